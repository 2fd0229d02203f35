/*
 * Measures rendered samples, so that music, effects and the countdown keep their length, loudness
 * and edges. RenderUnclipped fetches a clip and checks its peak, then Loudest and Decibels reduce
 * the samples to one level, and MusicCeiling separates the two groups. The names come from the
 * enums and the bank, so a newly added clip is tested without a change here.
 */
namespace MainGame.Tests.Game.Sound;

public sealed class SoundBankTests
{
    private const int Second = AudioClip.SampleRate * AudioClip.Channels;

    /// <summary>Music stays below this and effects above it, in decibels over the loudest tenth of a second.</summary>
    private const double MusicCeiling = -19.4;

    private static readonly string[] Music = Enum.GetNames<MusicClip>();

    public static TheoryData<string> Tracks => [.. Music];
    public static TheoryData<string> Effects => [.. Enum.GetNames<SoundFX>().Union(SoundBank.All.Select(clip => clip.Name)).Except(Music)];

    [Theory]
    [MemberData(nameof(Tracks))]
    public void A_track_is_long_stays_under_the_effects_and_loops_without_a_click(string name)
    {
        var samples = RenderUnclipped(name);

        Assert.True(samples.Length >= 30 * Second);
        Assert.InRange(Loudest(samples), -23, MusicCeiling);
        for (var ear = 0; ear < AudioClip.Channels; ear++)
        {
            // The samples of the two ears alternate, so with 1000 samples the last ones are 998
            // and 999. The jump from there back to the start may be at most twice the steepest of
            // that ear's last 100 steps.
            var last = samples.Length - AudioClip.Channels + ear;
            var steepestBefore = Enumerable.Range(0, 100).Select(back => last - 2 * back).Max(i => Math.Abs(samples[i] - samples[i - 2]));
            Assert.InRange(Math.Abs(samples[ear] - samples[last]), 0, 2 * steepestBefore);
        }
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_short_is_heard_over_the_music_and_begins_and_ends_in_silence(string name)
    {
        var samples = RenderUnclipped(name);

        Assert.True(samples.Length <= 5 * Second);
        Assert.InRange(Loudest(samples), MusicCeiling, -12);
        Assert.InRange(samples[0], -300, 300);
        Assert.Equal(0, samples[^1]);
    }

    [Fact]
    public void The_countdown_beeps_four_times_a_second_apart()
    {
        var loud = SoundBank.Clip("CountDown").Render().Chunk(Second / 10).Select(tenth => Decibels(tenth) > -25).ToList();

        // A beep starts at a loud tenth that follows a quiet one or opens the clip; tenths 0, 10,
        // 20 and 30 are a second apart.
        Assert.Equal([0, 10, 20, 30], Enumerable.Range(0, loud.Count).Where(tenth => loud[tenth] && (tenth == 0 || !loud[tenth - 1])));
    }

    private static short[] RenderUnclipped(string name)
    {
        var clip = SoundBank.Clip(name);
        var samples = clip.Render();
        Assert.Equal(clip.Length, (float)samples.Length / Second, tolerance: 0.001f);
        // The cast comes first because Math.Abs throws on short.MinValue.
        Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 1, 0.9 * short.MaxValue);
        return samples;
    }

    private static double Loudest(short[] samples) => samples.Chunk(Second / 10).Max(Decibels);

    /// <summary>
    /// Mean power against full scale: a steady 16384 gives about -6, and pure silence gives
    /// negative infinity.
    /// </summary>
    private static double Decibels(short[] samples) => 10 * Math.Log10(samples.Average(sample => Math.Pow(sample / 32768.0, 2)));
}
