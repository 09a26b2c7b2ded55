namespace Tazmorin.Engine.Audio;

/// <summary>Turns a sound recipe into samples; the same recipe always gives the same samples.</summary>
public static class Synthesiser
{
    /// <summary>Renders the whole sound now.</summary>
    public static AudioClip Render(string name, SoundRecipe recipe)
    {
        var job = new SynthesisJob(name, recipe);
        job.Advance(long.MaxValue);
        return job.Clip!;
    }
}
