/*
 * Checks the samples of the sound bank as plain numbers, without playing them. ShortClips gathers
 * an effect for each SFX value and three clips from each of two voices; the music is added where a
 * rule holds for it too.
 */
using Crustworks.Content.Sounds;

namespace Crustworks.Tests.Content;

public sealed class SoundTests
{
    private static readonly SoundClip[] ShortClips =
    [
        .. Enum.GetValues<SFX>().Select(SoundBank.Effect),
        .. new[] { SoundBank.LowVoice, SoundBank.HighVoice }.SelectMany(voice => new[] { voice.Ordering, voice.Eating, voice.Thanks }),
    ];

    [Fact]
    public void EveryClipIsAudibleAndNeitherClipsNorClicks() => Assert.All([.. ShortClips, SoundBank.Music], clip =>
    {
        float[] samples = clip.Samples;
        // Max passes over NaN among other numbers, so the finite check after this one is still
        // needed.
        Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.9f);
        Assert.True(samples.All(float.IsFinite), clip.Name);

        // A click is a step between neighbours. The last sample's neighbour is the first, which covers the music's seam.
        float steepest = samples.Select((sample, i) => Math.Abs(sample - samples[(i + 1) % samples.Length])).Max();
        Assert.True(steepest < 0.2f, $"{clip.Name} steps by {steepest}");
    });

    [Fact]
    public void ShortClipsBeginAndEndInSilenceAndAllDiffer()
    {
        Assert.All(ShortClips, clip => Assert.True(Math.Abs(clip.Samples[0]) + Math.Abs(clip.Samples[^1]) < 0.001f, clip.Name));
        // Two clips count as the same only if both their length and their summed loudness agree.
        Assert.Distinct(ShortClips.Select(clip => (clip.Samples.Length, clip.Samples.Sum(Math.Abs))));
    }

    [Fact]
    public void TheMusicPlaysForHalfAMinuteWithoutAGap()
    {
        float[][] seconds = [.. SoundBank.Music.Samples.Chunk(SoundClip.SampleRate)];
        // The last chunk may be shorter, so 31 chunks prove 30 full seconds.
        Assert.True(seconds.Length > 30);
        Assert.All(seconds, second => Assert.True(second.Max() > 0.1f));
    }
}
