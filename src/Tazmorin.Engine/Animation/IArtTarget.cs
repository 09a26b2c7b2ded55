namespace Tazmorin.Engine.Animation;

/// <summary>A component that shows an art piece by key, which clips can switch (the frames of a walk, say).</summary>
public interface IArtTarget
{
    string? Art { get; set; }
}
