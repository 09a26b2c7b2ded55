/*
 * Walks up from the test's folder to content/sounds, renders each recipe SoundLibrary lists there
 * and measures the decoded samples: peak, overall RMS, loudest window and mean offset.
 * Clip.Loopable decides which level is held against which band, and loops also go through
 * SeamJump. Faults are gathered as text and asserted at the end, so one run reports all bad sounds
 * instead of stopping at the first. The log must stay empty as well.
 */
using Tazmorin.Engine.Audio;
using Tazmorin.Engine.Services;
using Xunit.Abstractions;

namespace Tazmorin.Engine.Tests.Audio;

/// <summary>Renders every sound of the game and holds it to the same standard: never clipped, never silent, evenly loud, loops seamless.</summary>
public class SoundContentTests(ITestOutputHelper output)
{
    const float MaxPeak = 0.98f;
    /// <summary>
    /// RMS floor for a whole clip, about -50 dB on the scale Db uses.
    /// </summary>
    const double MinRms = 0.003;
    /// <summary>Largest offset from zero a sound may carry on average.</summary>
    const double MaxOffset = 0.01;
    /// <summary>Band for the loudest 50 ms of an effect, in dB below full scale.</summary>
    const double EffectLoudest = -8, EffectQuietest = -20;
    /// <summary>Band for the whole of a loop: beds sit well under the effects.</summary>
    const double LoopLoudest = -22, LoopQuietest = -42;
    /// <summary>
    /// Frames in 50 ms, counted per channel; it has to be multiplied by the channel count before it
    /// can index decoded samples.
    /// </summary>
    const int Window = AudioClip.SampleRate / 20;

    /// <summary>
    /// Must be a subset of the folder's names: extra recipes are allowed, a missing one fails the
    /// test before anything is rendered.
    /// </summary>
    static readonly string[] NamedByTheGame =
    [
        "click", "popup_open", "danger_open", "coin_collect", "coin_collect_end", "ruby_collect", "ruby_collect_end",
        "level_expand", "build", "upgrade", "upgraded", "empty", "general_buy", "ruby_buy", "collect_product", "unlock",
        "update_task", "load_fail", "change_map", "zombie_pop", "zombie_splash", "destroy", "boat", "tip",
        "time_skip_start", "time_skip_loop", "ambient_day", "ambient_night",
    ];

    static string SoundsFolder()
    {
        // The test runs from a build output folder of unknown depth, so the nearest ancestor that
        // holds content/sounds wins.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content", SoundLibrary.FolderName);
            if (Directory.Exists(candidate)) return candidate;
        }
        throw new DirectoryNotFoundException("No content/sounds folder above the test's folder.");
    }

    /// <summary>
    /// The floor of 1e-9 turns complete silence into -180 dB, where the logarithm of 0 would give
    /// minus infinity.
    /// </summary>
    static double Db(double rms) => 20 * Math.Log10(Math.Max(rms, 1e-9));

    /// <summary>
    /// Both from and count are array elements, not frames, and the caller keeps their sum within
    /// the array. A count of 0 gives 0.
    /// </summary>
    static double Rms(float[] s, int from, int count)
    {
        double sum = 0;
        for (var i = from; i < from + count; i++) sum += s[i] * (double)s[i];
        return Math.Sqrt(sum / Math.Max(1, count));
    }

    [Fact]
    public void EverySoundRendersCleanAndInItsLoudnessBand()
    {
        var log = new MemoryLogSink();
        var library = new SoundLibrary(SoundsFolder(), log);
        Assert.Empty(NamedByTheGame.Except(library.FileNames));
        var faults = new List<string>();
        foreach (var name in library.FileNames)
        {
            var clip = library.Get(name);
            if (clip == null) { faults.Add($"{name}: does not render"); continue; }
            var s = clip.Decode();
            var peak = s.Max(MathF.Abs);
            var rms = Rms(s, 0, s.Length);
            double loudest = 0;
            // Windows overlap by half, so a burst that straddles the edge of one window falls
            // inside the next. A clip shorter than one window leaves loudest at 0.
            for (var at = 0; at + Window * clip.Channels <= s.Length; at += Window * clip.Channels / 2)
                loudest = Math.Max(loudest, Rms(s, at, Window * clip.Channels));
            output.WriteLine($"{name,-18} {clip.Length,5:0.00} s  peak {peak:0.000}  rms {Db(rms),6:0.0} dB  loudest {Db(loudest),6:0.0} dB");
            if (peak >= MaxPeak) faults.Add($"{name}: clips (peak {peak:0.000})");
            if (rms < MinRms) faults.Add($"{name}: nearly silent (rms {rms:0.0000})");
            var offset = s.Average(static x => (double)x);
            if (Math.Abs(offset) > MaxOffset) faults.Add($"{name}: sits off zero by {offset:0.000}");
            // An effect is judged by its loudest window, because a long tail pulls down the
            // average of a sound that is heard as loud; a loop is steady enough for its overall
            // RMS.
            var (high, low, level) = clip.Loopable ? (LoopLoudest, LoopQuietest, Db(rms)) : (EffectLoudest, EffectQuietest, Db(loudest));
            if (level > high || level < low) faults.Add($"{name}: {level:0.0} dB lies outside [{low}, {high}]");
            if (clip.Loopable && SeamJump(clip) is { } jump) faults.Add($"{name}: clicks at the seam ({jump})");
        }
        Assert.Empty(log.Lines);
        Assert.Empty(faults);
    }

    /// <summary>Compares the step across the loop's seam with the clip's typical step from sample to sample.</summary>
    static string? SeamJump(AudioClip clip)
    {
        for (var ch = 0; ch < clip.Channels; ch++)
        {
            double sum = 0;
            for (var i = 1; i < clip.FrameCount; i++)
            {
                var d = clip.Sample(i, ch) - clip.Sample(i - 1, ch);
                sum += d * d;
            }
            // Root mean square of the steps between neighbouring samples, so a bright or loud loop
            // is allowed a larger step at its seam.
            var typical = Math.Sqrt(sum / (clip.FrameCount - 1));
            // Playback goes from the last frame straight to the first, so this is the step heard
            // on each repeat.
            var seam = Math.Abs(clip.Sample(0, ch) - clip.Sample(clip.FrameCount - 1, ch));
            // With a typical step of 0.01 the seam may reach 0.0401. The added 1e-4 keeps a nearly
            // flat loop, whose typical step is close to 0, from failing on rounding.
            if (seam > 4 * typical + 1e-4) return $"channel {ch}: {seam:0.0000} against a typical {typical:0.0000}";
        }
        return null;
    }
}
