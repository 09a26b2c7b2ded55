namespace Tazmorin.Engine.Services;

/// <summary>The three kinds of value an analytics parameter carries.</summary>
public enum AnalyticsValueKind
{
    Integer,
    Real,
    Text,
}
