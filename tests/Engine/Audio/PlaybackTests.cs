/*
 * Checks what Playback puts out for an AudioSource, sample by sample. The constructor ties
 * Playback.Follow to the end of the sandbox's frames, so a change to the source is heard only
 * after a step; Hear takes that step and then fills a buffer. The clip has one constant level,
 * which makes a gap, jump or fade show up directly in the numbers.
 */
namespace MainGame.Tests.Engine.Audio;

public sealed class PlaybackTests : IDisposable
{
    /// <summary>
    /// Samples in one second over all channels, since the buffers are interleaved.
    /// </summary>
    private const int Second = AudioClip.SampleRate * AudioClip.Channels;
    private const float Level = 0.5f;

    private readonly Sandbox sandbox = new();
    private readonly AudioClip steady =
        new("Steady", seconds: 0.2f, () => [.. Enumerable.Repeat((short)(Level * short.MaxValue), Second / 5)]);
    private readonly AudioSource source = new() { Loop = true };
    private readonly Playback playback;

    public PlaybackTests()
    {
        sandbox.Root.Child("Sound").Add(source);
        playback = new Playback(sandbox.App.Audio);
        playback.Prepare([steady]);
        sandbox.App.FrameEnded += playback.Follow;
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("mute")]
    [InlineData("hold")]
    [InlineData("stop")]
    [InlineData("destroy")]
    public void A_loop_runs_on_without_frames_and_fades_when_it_is_cut(string cut)
    {
        source.Clip = steady;
        source.Play();
        Hear(0.1f);
        // One frame is followed by a full second of sound, so the 0.2 s clip must repeat five
        // times without help from further frames.
        Assert.All(Hear(1), sample => Assert.Equal(Level, sample, tolerance: 0.001f));

        Action act = cut switch
        {
            "pause" => source.Pause,
            "mute" => () => source.Mute = true,
            "hold" => () => sandbox.App.Held = true,
            "stop" => source.Stop,
            _ => () => source.Node.Destroy(),
        };
        act();
        var fade = Hear(0.1f);

        Assert.Equal(0, fade[^1]);
        // Prepending the loop's level also checks the step into the fade. No sample may rise or
        // drop by more than 0.01, which would be heard as a click.
        Assert.All(fade.Prepend(Level).Zip(fade), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
    }

    /// <summary>
    /// Double pitch plays the 0.2 s clip in 0.1 s; the frame of 0.3 s is longer than both.
    /// </summary>
    [Theory]
    [InlineData(1, 0.2f)]
    [InlineData(2, 0.1f)]
    public void An_effect_is_heard_whole_even_if_a_long_frame_outlasts_it(float pitch, float seconds)
    {
        source.Pitch = pitch;
        source.PlayOneShot(steady);
        sandbox.Step(0.3f);

        Assert.Equal(seconds, (float)Hear(1).Count(sample => sample > 0) / Second, tolerance: 0.001f);
    }

    [Fact]
    public void A_pile_of_effects_does_not_clip()
    {
        for (var i = 0; i < 50; i++)
            source.PlayOneShot(steady);

        // Plain addition would reach 50 × 0.5 = 25, far above full scale.
        Assert.InRange(Hear(0.1f).Max(), Level, 0.99f);
    }

    [Fact]
    public void Effects_that_pass_in_the_background_are_not_saved_up()
    {
        sandbox.App.SetInBackground(true);
        source.PlayOneShot(steady);
        sandbox.Run(0.5f);
        sandbox.App.SetInBackground(false);

        // The sound was due while the game was in the background, so nothing may be left to play
        // on return.
        Assert.Equal(0, Hear(0.1f).Max());
    }

    [Fact]
    public void A_source_is_playing_until_its_longest_effect_ends()
    {
        source.PlayOneShot(new AudioClip("Long", seconds: 1, () => new short[Second]));
        // The shorter effect starts last and must not cut the playing time to 0.2 s.
        source.PlayOneShot(steady);

        Assert.Equal(1, sandbox.RunUntil(() => !source.IsPlaying), tolerance: 0.05f);
    }

    public void Dispose() => sandbox.Dispose();

    private float[] Hear(float seconds)
    {
        sandbox.Step();
        var samples = new float[(int)MathF.Round(seconds * Second)];
        playback.Fill(samples);
        return samples;
    }
}
