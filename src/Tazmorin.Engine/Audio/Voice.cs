namespace Tazmorin.Engine.Audio;

/// <summary>One clip sounding in the mixer: where it is in the clip, how fast it moves, and the source it belongs to.</summary>
internal sealed class Voice
{
    public AudioSource? Owner;
    public AudioClip Clip = null!;
    public double Position;
    public float Scale = 1;
    public bool Loop;
    public bool Paused;
    /// <summary>Frames left of the fade that ends a stopped voice; -1 while it plays on.</summary>
    public int FadeLeft = -1;
    public float LastGain = -1;
    public bool Ended;

    public void Reset()
    {
        Owner = null;
        Clip = null!;
        Position = 0;
        Scale = 1;
        Loop = false;
        Paused = false;
        FadeLeft = -1;
        LastGain = -1;
        Ended = false;
    }
}
