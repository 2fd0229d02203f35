using System.Buffers;

namespace MainGame.Engine.Audio.Synthesis;

/// <summary>A note at its place in time and between the speakers (-1 is left, 1 is right).</summary>
internal readonly record struct Stroke(IInstrument Instrument, Note Note, float Start, float Level, float Pan)
{
    public float End => Start + Note.Seconds + Instrument.Release;
}

/// <summary>A piece of music or an effect, ready to be rendered.</summary>
internal sealed class Score
{
    private const int Channels = AudioClip.Channels;
    private const float HighestPeak = 0.85f;
    private const float LoudnessWindowSeconds = 0.1f;
    private const float FadeOutSeconds = 0.05f;

    public List<Stroke> Strokes { get; } = [];

    /// <summary>The length of a piece that repeats: what still rings at its end sounds on in its beginning.</summary>
    public float? LoopSeconds { get; set; }

    /// <summary>The level of the loudest moment, in decibels below full scale.</summary>
    public float Loudness { get; set; } = -14;

    public float RoomLevel { get; set; }
    public float Seconds => LoopSeconds ?? Strokes.Max(stroke => stroke.End) + (RoomLevel > 0 ? Room.TailSeconds : 0);

    public short[] Render()
    {
        var length = Frames(Seconds) * Channels;
        var rented = ArrayPool<float>.Shared.Rent(length);
        var mix = rented.AsSpan(0, length);
        mix.Clear();
        PlayNotes(mix);
        AddRoom(mix);
        var samples = Master(mix);
        ArrayPool<float>.Shared.Return(rented);
        return samples;
    }

    private static int Frames(float seconds) => (int)MathF.Round(seconds * AudioClip.SampleRate);

    /// <summary>Music repeats itself, so each different note is synthesised once and then stamped wherever it occurs.</summary>
    private void PlayNotes(Span<float> mix)
    {
        var scratch = new float[Strokes.Max(stroke => Frames(stroke.Note.Seconds + stroke.Instrument.Release))];
        foreach (var alike in Strokes.GroupBy(stroke => (stroke.Instrument, stroke.Note)))
        {
            var (instrument, note) = alike.Key;
            var sound = scratch.AsSpan(0, Frames(note.Seconds + instrument.Release));
            sound.Clear();
            instrument.Play(note, sound);
            FadeOut(sound[Frames(note.Seconds)..]);
            foreach (var stroke in alike)
                Stamp(sound, stroke, mix);
        }
    }

    private static void Stamp(ReadOnlySpan<float> sound, Stroke stroke, Span<float> mix)
    {
        var (right, left) = MathF.SinCos((stroke.Pan + 1) * MathF.PI / 4);
        var at = Frames(stroke.Start) * Channels;
        foreach (var sample in sound)
        {
            if (at >= mix.Length)
                at -= mix.Length;
            mix[at++] += sample * stroke.Level * left;
            mix[at++] += sample * stroke.Level * right;
        }
    }

    private void AddRoom(Span<float> mix)
    {
        // A loop's room is already ringing with the loop's end when the beginning comes round.
        var leadIn = LoopSeconds is null ? 0 : Math.Min(Frames(2 * Room.TailSeconds) * Channels, mix.Length);
        for (var ear = 0; ear < Channels; ear++)
        {
            var room = new Room(ear);
            for (var i = mix.Length - leadIn + ear; i < mix.Length; i += Channels)
                room.Answer(mix[i]);
            for (var i = ear; i < mix.Length; i += Channels)
                mix[i] += RoomLevel * room.Answer(mix[i]);
        }
    }

    /// <summary>Brings the mix to its loudness, or as near as it gets without clipping.</summary>
    private short[] Master(Span<float> mix)
    {
        if (LoopSeconds is null)
            FadeOut(mix[Math.Max(0, mix.Length - Frames(FadeOutSeconds) * Channels)..]);

        var window = Frames(LoudnessWindowSeconds) * Channels;
        double energy = 0, loudest = 0;
        float peak = 0;
        for (var i = 0; i < mix.Length; i++)
        {
            energy += mix[i] * mix[i] - (i < window ? 0 : mix[i - window] * mix[i - window]);
            loudest = Math.Max(loudest, energy);
            peak = MathF.Max(peak, MathF.Abs(mix[i]));
        }

        var gain = MathF.Min(MathF.Pow(10, Loudness / 20) / (float)Math.Sqrt(loudest / window), HighestPeak / peak);
        var samples = new short[mix.Length];
        for (var i = 0; i < mix.Length; i++)
            samples[i] = (short)MathF.Round(mix[i] * gain * short.MaxValue);
        return samples;
    }

    private static void FadeOut(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var left = 1 - (i + 1f) / samples.Length;
            samples[i] *= left * left;
        }
    }
}
