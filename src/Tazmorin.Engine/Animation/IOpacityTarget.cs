namespace Tazmorin.Engine.Animation;

/// <summary>A component whose opacity tweens and clips can drive (a group fade, say).</summary>
public interface IOpacityTarget
{
    float Opacity { get; set; }
}
