/*
 * Checks how AudioClip keeps its samples: clipped to -1 to 1, NaN as silence, read back to within
 * one storage step, and two channels interleaved frame by frame.
 */
using Tazmorin.Engine.Audio;

namespace Tazmorin.Engine.Tests.Audio;

public class AudioClipTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(-0.7f, -0.7f)]
    [InlineData(1f, 1f)]
    [InlineData(1.8f, 1f)]
    [InlineData(-3f, -1f)]
    [InlineData(float.NaN, 0f)]
    public void AStoredSampleReadsBackWithinOneStepAndBeyondFullScaleIsClipped(float rendered, float heard)
    {
        var clip = new AudioClip("one", new[] { rendered, 0f }, 1);
        Assert.InRange(clip.Sample(0, 0), heard - 1 / AudioClip.FullScale, heard + 1 / AudioClip.FullScale);
        // A mono clip answers for the second channel with its only one; the 0 in the array is the
        // next frame, not the right channel.
        Assert.Equal(clip.Sample(0, 1), clip.Sample(0, 0));
    }

    [Fact]
    public void TwoChannelsAreInterleavedAsTheyAreStored()
    {
        var clip = new AudioClip("pair", new[] { 0.1f, 0.2f, 0.3f }, new[] { -0.1f, -0.2f, -0.3f });
        Assert.Equal(2, clip.Channels);
        Assert.Equal(3, clip.FrameCount);
        Assert.Equal(-0.3f, clip.Sample(2, 1), 4);
        Assert.Equal([0.1f, -0.1f, 0.2f, -0.2f, 0.3f, -0.3f], clip.Decode().Select(static s => MathF.Round(s, 4)));
        // Channels of unequal length are refused.
        Assert.Throws<ArgumentException>(() => new AudioClip("odd", new[] { 0f }, new[] { 0f, 0f }));
    }
}
