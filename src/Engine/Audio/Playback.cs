using System.Collections.Concurrent;

namespace MainGame.Engine.Audio;

/// <summary>
/// Turns what an <see cref="AudioMixer"/> says is sounding into samples. The game's thread calls <see cref="Follow"/> and the
/// sound device's thread calls <see cref="Fill"/>, so the sound goes on however long a frame takes.
/// </summary>
public sealed class Playback
{
    /// <summary>A crowd that splashes in one moment should be no louder than a few.</summary>
    private const int MostOfOneClip = 4;

    private const float Ceiling = 0.95f;
    private const float RecoveryPerSample = 1 / (0.3f * AudioClip.SampleRate * AudioClip.Channels);

    private readonly AudioMixer mixer;
    private readonly ConcurrentDictionary<AudioClip, Lazy<short[]>> rendered = new();
    private readonly List<Playhead> playheads = [];
    private readonly Lock gate = new();
    private float limiter = 1;

    public Playback(AudioMixer mixer)
    {
        this.mixer = mixer;
        foreach (var voice in mixer.Voices)
            Begin(voice);
        mixer.VoiceStarted += Begin;
    }

    /// <summary>Renders clips ahead of their use. It takes a while, so call it on a thread that nothing waits for.</summary>
    public void Prepare(IEnumerable<AudioClip> clips)
    {
        foreach (var clip in clips)
            _ = SamplesOf(clip).Value;
    }

    /// <summary>Takes over the state of the voices; call it after every frame.</summary>
    public void Follow()
    {
        lock (gate)
        {
            foreach (var playhead in playheads)
                playhead.Follow(mixer.Silenced);
            playheads.RemoveAll(playhead => playhead.IsOver);
        }
    }

    /// <summary>Writes the next interleaved stereo samples.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var playhead in playheads)
                playhead.AddTo(output);
        }

        // When effects pile up, everything is turned down at once and comes back slowly, which is far kinder than clipping.
        foreach (ref var sample in output)
        {
            limiter = MathF.Min(MathF.Min(limiter + RecoveryPerSample, 1), Ceiling / MathF.Abs(sample));
            sample *= limiter;
        }
    }

    private Lazy<short[]> SamplesOf(AudioClip clip) => rendered.GetOrAdd(clip, static clip => new Lazy<short[]>(clip.Render));

    private void Begin(Voice voice)
    {
        var samples = SamplesOf(voice.Clip);
        if (!samples.IsValueCreated)
            Task.Run(() => samples.Value);

        lock (gate)
        {
            var alike = playheads.FindAll(playhead => playhead.Clip == voice.Clip && !playhead.Dismissed);
            if (alike.Count >= MostOfOneClip)
                alike[0].Dismissed = true;
            playheads.Add(new Playhead(voice, samples));
        }
    }
}
