namespace Tazmorin.Platform.Audio;

/// <summary>A sound shared by several named entries.</summary>
public sealed class AudioHitScriptable
{
    public AudioHit config = new();
}
