/*
 * Tests widgets on a canvas in a sandbox, through simulated pointer and keyboard input and the
 * texts that are shown. The constructor attaches the canvas before a test adds its widgets. The
 * cases cover screen scaling, clicks, text entry, rich text and a scrolling list that reuses its
 * rows.
 */
using static MainGame.Engine.Widgets.Layout;

namespace MainGame.Tests.Engine.Widgets;

public sealed class WidgetTests : IDisposable
{
    private readonly Sandbox world = new();
    private readonly Canvas canvas;

    public WidgetTests() => canvas = world.Root.Attach(new Canvas("Test"));

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The scales are the smaller of width / 1280 and height / 720: for 1024 × 768 that is 0.8
    /// rather than 1.07, for 2560 × 1080 it is 1.5 rather than 2.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 0.8)]
    [InlineData(2560, 1080, 1.5)]
    public void AnAnchoredWidgetKeepsItsCornerOnAnyScreen(float width, float height, float scale)
    {
        world.App.Stage.ScreenSize = new Vector2(width, height);
        var corner = canvas.Attach(new Widget().Sized(100, 50).At(Anchor.TopRight, -20, -20));

        Assert.Equal(0, Vector2.Distance(new Vector2(width, height) - new Vector2(20 * scale), corner.ScreenRect.Max), 0.01);
        Assert.Equal(100 * scale, corner.ScreenRect.Size.X, 0.01);
    }

    [Fact]
    public void OnlyAWholeClickOnAnUncoveredUsableButtonCounts()
    {
        var (button, clicks) = (canvas.Attach(new Widget().Sized(100, 100)).Add(new Button()), 0);
        button.Clicked += () => clicks++;

        // Pressed on the button but released elsewhere. This and the three attempts below each
        // break one condition, and the count is checked only after all four.
        world.Drag(button.Widget.ScreenRect.Center, Vector2.Zero);
        world.Click(button, PointerButton.Secondary);
        button.Interactable = false;
        world.Click(button);
        button.Interactable = true;
        var scrim = canvas.Attach(Scrim());
        world.Click(button);
        Assert.Equal(0, clicks);

        scrim.Active = false;
        world.Click(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AFieldEditsWholeCharactersAndTakesNoControlCodes()
    {
        var field = TextField(300, maxCharacters: 4);
        canvas.With(field);
        world.Step();
        world.Click(field);

        // The tab and the line break are dropped, and the emoji and the e with its combining
        // accent count as one character each, so z is the fourth and the rest is cut off.
        world.Type("a\t🦖e\u0301\nz and more");
        Assert.Equal("a🦖e\u0301z", field.Text);

        // Left and Backspace remove the accented e before z, then Left and Delete remove the
        // emoji. The caret is left between a and z, where ß goes in.
        foreach (var key in (Key[])[Key.Left, Key.Backspace, Key.Left, Key.Delete])
            world.Press(key);
        world.Type("ß");
        Assert.Equal("aßz", field.Text);
    }

    [Fact]
    public void RichTextNestsItsTagsAndLeavesEscapedOnesAsWritten()
    {
        // The closing color tag without an opening one yields nothing, while the i tag is not
        // taken as markup and stays in the text.
        Assert.Equal(
            [new("a", Bold: true), new("b", Bold: true, Size: 40), new TextRun("", Sprite: 2), new("<i>c")],
            RichText.Parse("<b>a<size=40>b</size></b><sprite=2></color><i>c"));
        Assert.Equal("<b><lt>", string.Concat(RichText.Parse(RichText.Escape("<b><lt>")).Select(run => run.Text)));
    }

    [Fact]
    public void ALongListScrollsWithAHandfulOfRows()
    {
        var list = ScrollList(200, 300);
        canvas.With(list);
        list.Source = new NumberedRows();
        world.Step();

        var middle = list.Widget.ScreenRect.Center;
        // The drag of 140 is longer than a row of 100, so row 0 is carried out of view.
        world.Drag(middle, middle + Vector2.UnitY * 140);
        world.Run(2);
        Assert.DoesNotContain("0", world.Texts);

        list.JumpTo(999);
        // The view of 300 holds three rows, so the jump to the last row stops with it at the end
        // and two rows before it.
        Assert.Equal(["997", "998", "999"], world.Texts.Order());
        Assert.InRange(list.Widget.Children.Count, 3, 6);
    }

    private sealed class NumberedRows : IRowSource
    {
        public int RowCount => 1000;
        public float RowSize => 100;

        public Widget CreateRow() => Label(TextStyle.Body);

        /// <summary>
        /// Rows are used again for other indices, so the text has to be set anew on each call.
        /// </summary>
        public void ShowRow(Widget row, int index) => ((Label)row).Text = $"{index}";
    }
}
