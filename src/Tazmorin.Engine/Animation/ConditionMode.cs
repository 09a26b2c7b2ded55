namespace Tazmorin.Engine.Animation;

/// <summary>How a transition's condition tests its parameter.</summary>
public enum ConditionMode
{
    /// <summary>The flag is on.</summary>
    If,
    /// <summary>The flag is off.</summary>
    IfNot,
    Greater,
    Less,
    Equals,
    NotEqual,
}
