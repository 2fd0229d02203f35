/*
 * Checks the score language by ear: a score is read, rendered and cut into quarter seconds, and
 * the pitch of each is measured by counting waves. Scores with a slip must fail while being read,
 * with a message that names both the score and the slip.
 */
using MainGame.Engine.Audio.Synthesis;

namespace MainGame.Tests.Engine.Audio;

public sealed class NotationTests
{
    private const int Quarter = AudioClip.SampleRate / 4;

    private static readonly Dictionary<string, IInstrument> Instruments = new() { ["tone"] = new Patch(Release: 0.01f, [new Layer()]) };

    /// <summary>
    /// A dash holds the note and a dot rests. In the third score the numbers are chord steps
    /// counted from the first root at or above E3: 1 and 3 of Am give 220 and 262 Hz, then 5 and 8
    /// of F give 262 and 349.
    /// </summary>
    [Theory]
    [InlineData("tone A4 - . A3", new[] { 440, 440, 0, 220 })]
    [InlineData("bar 0.5\ntone Bb4 | C#5\ntone . A5", new[] { 466, 466, 554, 554, 0, 880 })]
    [InlineData("player low tone from E3\nchords Am F\nlow 1 3 5 8", new[] { 220, 262, 262, 349 })]
    [InlineData("bar 0.25\nsection a\nchords A | E\ntone 1\nsection b like a\nchords D\nloop a b a", new[] { 440, 330, 294, 440, 330 })]
    public void The_written_notes_sound_at_their_pitch_and_time(string score, int[] hertzByQuarterSecond)
    {
        var left = Notation.Read("Test", score, Instruments).Render().Where((_, i) => i % AudioClip.Channels == 0);

        // A shorter last chunk is dropped, so a tail after the final note is not measured.
        var heard = left.Chunk(Quarter).Where(chunk => chunk.Length == Quarter).Select(Hertz).ToList();

        Assert.Equal(hertzByQuarterSecond.Length, heard.Count);
        // Counting over a fifth of a second resolves steps of 5 Hz, hence the tolerance.
        Assert.All(hertzByQuarterSecond.Zip(heard), pair => Assert.InRange(pair.Second, pair.First - 5, pair.First + 5));
    }

    [Theory]
    [InlineData("tone H4", "H4")]
    [InlineData("tuba C4", "tuba")]
    [InlineData("chords Cx\ntone 1", "Cx")]
    [InlineData("section a\ntone C4\nloop a verse", "verse")]
    [InlineData("chords C | F\ntone 1 | 3 | 5", "2 bars")]
    public void A_slip_is_named_as_soon_as_the_score_is_read(string score, string slip)
    {
        var message = Assert.Throws<FormatException>(() => Notation.Read("Waltz", score, Instruments)).Message;

        Assert.Contains("Waltz", message);
        Assert.Contains(slip, message);
    }

    /// <summary>Counts the waves in the last fifth of a second, after the note before has died away.</summary>
    private static int Hertz(short[] samples)
    {
        var steady = samples[^(AudioClip.SampleRate / 5)..];
        // Only rising crossings count, one per wave: 440 Hz gives about 88, times 5.
        return 5 * steady.Zip(steady.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);
    }
}
