/*
 * Lays out a text around the middle of its box, with y running up. The constructor does the
 * layout: it shapes the words once, breaks them into lines, shrinks and breaks again until they
 * fit, then places each line from the top down. Word widths are in ems, so a new size needs no new
 * shaping. CaretAt reads the placed words afterwards.
 */
namespace MainGame.Desktop.Art;

/// <summary>A text and the box that it has to fit.</summary>
internal readonly record struct TextRequest(string Text, float Size, bool Heavy, Vector2 Box, TextAlign Align);

/// <summary>A word with the start of its baseline, from the middle of the box, and the size of its type.</summary>
internal readonly record struct PlacedWord(Word Word, Vector2 Origin, float Size);

/// <summary>Text broken into lines, and made smaller until it fits its box.</summary>
internal sealed class TextBlock
{
    public const float CapHeight = 0.73f;

    private const float LineHeight = 1.22f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestShare = 0.15f;

    /// <summary>Room for the outline, in ems.</summary>
    private const float SideMargin = 0.2f;

    private readonly TextRequest request;

    public TextBlock(TextRequest request, Typefaces typefaces)
    {
        this.request = request;
        var words = Word.Shape(request.Text, request.Heavy, typefaces);
        Size = request.Size;
        var lines = Break(words);
        // Text that still does not fit after 37 steps, just under 0.15 of the size asked for,
        // stays too large.
        while (!Fits(lines) && Size > request.Size * SmallestShare)
        {
            Size *= ShrinkStep;
            lines = Break(words);
        }

        var top = lines.Sum(TallestOf) * LineHeight / 2;
        foreach (var line in lines)
        {
            // Centres capitals on the line: a single one at size 100 has its top at 61 and its
            // baseline at 61 - 97.5 = -36.5, half a cap height below the middle.
            Place(line, baseline: top - (LineHeight + CapHeight) / 2 * TallestOf(line));
            top -= LineHeight * TallestOf(line);
        }
    }

    public List<PlacedWord> Words { get; } = [];
    public float Size { get; }

    private float Room => request.Box.X - SideMargin * Size;

    /// <summary>Where on the baseline a caret before some character stands.</summary>
    public Vector2 CaretAt(int textIndex)
    {
        foreach (var (word, origin, size) in Words)
        {
            foreach (var glyph in word.Glyphs.Where(glyph => glyph.TextIndex == textIndex))
                return origin + new Vector2(glyph.Offset.X * size, 0);
        }

        // An index at which no glyph starts, such as the text's end, lands after the last word
        // placed.
        return Words is [.., var last] ? last.Origin + new Vector2(WidthOf(last.Word), 0) : new Vector2(LineStart(0), -CapHeight / 2 * Size);
    }

    /// <summary>Right-to-left words that follow each other swap places.</summary>
    private static void OrderForReading(List<Word> line)
    {
        for (var first = line.FindIndex(word => word.IsRightToLeft); first >= 0;)
        {
            var end = line.FindIndex(first, word => !word.IsRightToLeft && !word.IsSpace) is >= 0 and var next ? next : line.Count;
            // Spaces after the last right-to-left word stay put: with A and B right-to-left, A,
            // space, B, space, x becomes B, space, A, space, x.
            line.Reverse(first, line.FindLastIndex(end - 1, word => word.IsRightToLeft) - first + 1);
            first = line.FindIndex(end, word => word.IsRightToLeft);
        }
    }

    /// <summary>
    /// A run's own size shrinks in step: 20 in a request of 40 is 19 once Size is 38.
    /// </summary>
    private float SizeOf(Word word) => Size * (word.Run.Size / request.Size ?? 1);

    private float WidthOf(Word word) => word.Width * SizeOf(word);

    private float TallestOf(List<Word> line) => line.Count == 0 ? Size : line.Max(SizeOf);

    /// <summary>
    /// One line counts without its spacing: two lines of 10 need 10 * 1.22 + 10 = 22.2.
    /// </summary>
    private bool Fits(List<List<Word>> lines) =>
        (lines.Sum(TallestOf) - Size) * LineHeight + Size <= request.Box.Y && lines.All(line => line.Sum(WidthOf) <= Room);

    private List<List<Word>> Break(List<Word> words)
    {
        List<List<Word>> lines = [[]];
        foreach (var word in words)
        {
            var line = lines[^1];
            if (word.IsBreak)
            {
                lines.Add([]);
                continue;
            }

            line.Add(word);
            // With no space past the line's start there is nowhere to break, so the word stays and
            // the shrinking has to make it fit.
            if (word.IsSpace || line.Sum(WidthOf) <= Room || line.FindLastIndex(other => other.IsSpace) is not (> 0 and var space))
                continue;
            // What follows the last space moves down together, so a word made of several styled
            // pieces is not split; the space itself is dropped.
            lines.Add(line[(space + 1)..]);
            line.RemoveRange(space, line.Count - space);
        }

        return lines;
    }

    private float LineStart(float width) => request.Align switch
    {
        TextAlign.Left => -Room / 2,
        TextAlign.Right => Room / 2 - width,
        _ => -width / 2,
    };

    private void Place(List<Word> line, float baseline)
    {
        OrderForReading(line);
        var x = LineStart(line.Sum(WidthOf));
        foreach (var word in line)
        {
            Words.Add(new PlacedWord(word, new Vector2(x, baseline), SizeOf(word)));
            x += WidthOf(word);
        }
    }
}
