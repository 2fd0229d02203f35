using System.Text.RegularExpressions;

namespace MainGame.Desktop.Art;

/// <summary>A glyph of a word: its place in ems from the word's start, and where in the whole text its characters begin.</summary>
internal readonly record struct ShapedGlyph(ushort Id, Vector2 Offset, int TextIndex);

/// <summary>A shaped piece of text that is never broken: a word, a space, a line break or a sprite. Its width is in ems.</summary>
internal sealed partial record Word(TextRun Run, string Text, Face Face, ShapedGlyph[] Glyphs, float Width)
{
    public const float SpriteWidth = 1.5f;

    /// <summary>Heavy type is drawn fatter than the typeface is, so its letters need more room.</summary>
    private const float HeavyTracking = 0.035f;

    public bool IsSpace => Text == " ";
    public bool IsBreak => Text == "\n";
    public bool IsRightToLeft { get; } = RightToLeftScript().IsMatch(Text);

    public static List<Word> Shape(string richText, bool heavy, Typefaces typefaces)
    {
        var words = new List<Word>();
        var textIndex = 0;
        foreach (var run in RichText.Parse(richText))
        {
            if (run.Sprite is not null)
                words.Add(new Word(run, "", typefaces.For("", heavy), [], SpriteWidth));
            foreach (var piece in Pieces().Matches(run.Text).AsEnumerable())
                words.Add(Shape(run, piece.Value, textIndex + piece.Index, heavy || run.Bold, typefaces));
            textIndex += run.Text.Length;
        }

        return words;
    }

    private static Word Shape(TextRun run, string text, int textIndex, bool heavy, Typefaces typefaces)
    {
        var face = typefaces.For(text == "\n" ? "" : text, heavy);
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text == "\n" ? "" : text);
        buffer.GuessSegmentProperties();
        var shaped = face.Shaper.Shape(buffer, face.Font);
        var tracking = heavy && !RightToLeftScript().IsMatch(text) ? HeavyTracking : 0;
        var glyphs = shaped.Points.Select((point, i) => new ShapedGlyph(
            (ushort)shaped.Codepoints[i], new Vector2(point.X / Face.Em + (i + 0.5f) * tracking, -point.Y / Face.Em), textIndex + (int)shaped.Clusters[i]));
        return new Word(run, text, face, [.. glyphs], shaped.Width / Face.Em + shaped.Points.Length * tracking);
    }

    [GeneratedRegex("[ \n]|[^ \n]+")]
    private static partial Regex Pieces();

    [GeneratedRegex(@"[\u0590-\u08FF\uFB1D-\uFDFF\uFE70-\uFEFC]")]
    private static partial Regex RightToLeftScript();
}
