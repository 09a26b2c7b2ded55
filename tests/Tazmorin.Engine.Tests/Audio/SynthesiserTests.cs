/*
 * Tests sound synthesis by measuring rendered samples instead of comparing them with stored
 * recordings. Pitch is read from zero crossings, while echo, panning and loop wrapping are read
 * from peaks and sums over chosen stretches of a clip. The last two tests cover what comes before
 * rendering: the errors SoundRecipeReader gives for bad recipes, and the note names NotePitch
 * turns into hertz.
 */
using Tazmorin.Engine.Audio;

namespace Tazmorin.Engine.Tests.Audio;

public class SynthesiserTests
{
    /// <summary>
    /// Half a second of one layer. Without endHertz, FrequencyEnd stays null and the pitch holds
    /// steady.
    /// </summary>
    static SoundRecipe Tone(Waveform wave, double hertz, double? endHertz = null) => new()
    {
        Length = 0.5,
        Layers = [new SoundLayer { Wave = wave, Frequency = hertz, FrequencyEnd = endHertz, Gain = 0.5 }],
    };

    /// <summary>
    /// Counts rises from below zero to zero or above. A plain wave has one per cycle, so the count
    /// divided by the stretch's length in seconds is its pitch.
    /// </summary>
    static int Crossings(ReadOnlySpan<float> s)
    {
        var n = 0;
        for (var i = 1; i < s.Length; i++) if (s[i - 1] < 0 && s[i] >= 0) n++;
        return n;
    }

    [Theory]
    [InlineData(Waveform.Sine, 440)]
    [InlineData(Waveform.Square, 220)]
    [InlineData(Waveform.Saw, 330)]
    [InlineData(Waveform.Triangle, 110)]
    public void AToneSoundsAtItsPitch(Waveform wave, double hertz)
    {
        var clip = Synthesiser.Render("tone", Tone(wave, hertz));
        // Skips the first 0.1 s, where the note sets in, and takes the next 0.2 s. That holds
        // hertz / 5 cycles: 88 for 440 Hz, with 2 either way for cycles cut at the edges.
        var middle = clip.Decode().AsSpan(AudioClip.SampleRate / 10, AudioClip.SampleRate / 5);
        Assert.InRange(Crossings(middle), hertz / 5 - 2, hertz / 5 + 2);
    }

    [Fact]
    public void ASweepEndsHigherThanItStarts()
    {
        var clip = Synthesiser.Render("sweep", Tone(Waveform.Sine, 200, 800));
        var tenth = AudioClip.SampleRate / 10;
        // Compares the last tenth of a second with the first. The pitch rises fourfold in all, so
        // asking for more than double leaves room for the change within each stretch.
        Assert.True(Crossings(clip.Decode().AsSpan(tenth * 4, tenth)) > 2 * Crossings(clip.Decode().AsSpan(0, tenth)));
    }

    [Fact]
    public void TheSameRecipeRendersTheSameSamplesAndNoiseFollowsItsSeed()
    {
        var noise = new SoundRecipe { Length = 0.2, Layers = [new SoundLayer { Wave = Waveform.Noise, Frequency = 0, LowPass = 3000, Seed = 4 }] };
        // The clips bear different names, which shows that the name has no influence on the noise.
        Assert.Equal(Synthesiser.Render("a", noise).Decode(), Synthesiser.Render("b", noise).Decode());
        var other = noise with { Layers = [noise.Layers[0] with { Seed = 5 }] };
        Assert.NotEqual(Synthesiser.Render("a", noise).Decode(), Synthesiser.Render("c", other).Decode());
    }

    [Fact]
    public void AnEchoRepeatsANoteAfterItHasDied()
    {
        // The note is over long before 0.2 s, when its first echo is due, so sound around 0.22 s
        // can come from the echo alone.
        var dry = new SoundLayer { Frequency = 600, Start = 0, Duration = 0.05, Envelope = new SoundEnvelope { Release = 0.01 } };
        var recipe = new SoundRecipe { Length = 0.6, Layers = [dry] };
        var wet = recipe with { Layers = [dry with { Echo = new SoundEcho { Delay = 0.2, Feedback = 0.3, Mix = 0.5 } }] };
        // The stretch starts at the given time and runs on for 2000 samples; it is not centred on
        // it.
        static float PeakAround(AudioClip c, double at) => c.Decode().AsSpan((int)(at * AudioClip.SampleRate), 2000).ToArray().Max(MathF.Abs);
        Assert.Equal(0, PeakAround(Synthesiser.Render("dry", recipe), 0.22));
        Assert.InRange(PeakAround(Synthesiser.Render("wet", wet), 0.22), 0.1, 0.3);
    }

    [Fact]
    public void APannedLayerMakesAStereoClipLouderOnItsSide()
    {
        var clip = Synthesiser.Render("pan", new SoundRecipe { Length = 0.2, Layers = [new SoundLayer { Pan = -0.5 }] });
        Assert.Equal(2, clip.Channels);
        double left = 0, right = 0;
        for (var i = 0; i < clip.FrameCount; i++) { left += Math.Abs(clip.Sample(i, 0)); right += Math.Abs(clip.Sample(i, 1)); }
        // Panned halfway to the left, the right channel should carry about half the left one's
        // level, summed over all frames.
        Assert.InRange(right / left, 0.45, 0.55);
    }

    [Fact]
    public void ALoopCarriesWhatRingsPastItsEndIntoItsStart()
    {
        // The note runs from 0.9 to 1.2 s in a loop of 1 s. Its last 0.2 s must be added at the
        // start, which would otherwise be silent as no other note plays.
        var late = new SoundLayer { Wave = Waveform.Sine, Frequency = 300, Notes = [new SoundNote { At = 0.9, Length = 0.3, Frequency = 300 }] };
        var clip = Synthesiser.Render("loop", new SoundRecipe { Length = 1, Loop = true, Layers = [late] });
        Assert.True(clip.Loopable);
        Assert.True(clip.Decode().AsSpan(0, 4000).ToArray().Max(MathF.Abs) > 0.2f);
    }

    /// <summary>
    /// Each row pairs one mistake with the place the message must name; indexes count from 0. In
    /// "C4 H2" the first note is good, so the second is quoted. In the last row 6000 Hz lies above
    /// half the rate, 5512.5 Hz.
    /// </summary>
    [Theory]
    [InlineData("""{ "length": 0 , "layers": [ {} ] }""", "length")]
    [InlineData("""{ "layers": [] }""", "layers")]
    [InlineData("""{ "layers": [ { "wave": "buzz" } ] }""", "layers[0].wave")]
    [InlineData("""{ "layers": [ { "volume": 1 } ] }""", "volume")]
    [InlineData("""{ "layers": [ { "notes": [ { "note": "C4 H2" } ] } ] }""", "layers[0].notes[0].note: 'H2'")]
    [InlineData("""{ "layers": [ { "echo": { "feedback": 1.2 } } ] }""", "layers[0].echo")]
    [InlineData("""{ "layers": [ { "pan": 3 } ] }""", "layers[0].pan")]
    [InlineData("""{ "rate": 32000, "layers": [ {} ] }""", "rate")]
    [InlineData("""{ "rate": 11025, "layers": [ { "lowPass": 6000 } ] }""", "layers[0].lowPass")]
    public void AFaultyRecipeNamesItsFileAndPlace(string json, string place)
    {
        var e = Assert.Throws<InvalidDataException>(() => SoundRecipeReader.Parse(json, "sounds/bad.json"));
        Assert.StartsWith("sounds/bad.json: ", e.Message);
        Assert.Contains(place, e.Message);
    }

    /// <summary>
    /// A4 is 440 Hz and each semitone is a factor of 2^(1/12): F#3 lies three below A3, so 220 /
    /// 2^(3/12) = 185.00. The expected values are rounded to two decimals, hence the tolerance of
    /// 0.01.
    /// </summary>
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("A3", 220)]
    [InlineData("C4", 261.63)]
    [InlineData("F#3", 185.0)]
    [InlineData("Bb2", 116.54)]
    public void NoteNamesGiveTheirPitch(string name, double hertz)
    {
        Assert.True(NotePitch.TryParse(name, out var found));
        Assert.Equal(hertz, found, 0.01);
    }
}
