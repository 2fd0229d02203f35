/*
 * Keeps the text and a caret, and edits them from the frame's input while the field has focus. A
 * click gives focus and a press elsewhere takes it away; Update then applies typing and keys, and
 * sets the label's caret. Typed text and text set by code both pass through Insert, which filters
 * characters and enforces the limit.
 */
using System.Globalization;
using System.Text;

namespace MainGame.Engine.Widgets;

/// <summary>One line of text to type in. A character is what a reader sees as one, however many code points it takes.</summary>
public sealed class InputField(Label label) : Pressable
{
    private const float BlinkSeconds = 0.5f;

    private string text = "";
    /// <summary>
    /// Counts UTF-16 units, from 0 to the text's length, not characters as a reader sees them.
    /// </summary>
    private int caret;

    public event Action<string>? Changed;

    public event Action? Submitted;

    public int MaxCharacters { get; init; } = int.MaxValue;
    public bool HasFocus { get; set; }

    public string Text
    {
        get => text;
        set
        {
            (text, caret) = ("", 0);
            // Text set by code is filtered and cut to the limit like typing, but does not raise
            // Changed.
            Insert(value);
            label.ShowAsWritten(text);
        }
    }

    /// <summary>
    /// With no character start before the caret the answer is 0, so Backspace and Left do nothing
    /// there.
    /// </summary>
    private int CharacterBefore => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);
    private int CharacterAfter => caret + StringInfo.GetNextTextElementLength(text, caret);

    protected override void Press() => (HasFocus, caret) = (true, text.Length);

    protected override void Update()
    {
        var input = InputState.Current;
        // Focus goes before editing, so keys from the same frame are not taken in.
        if (input.PointerChanges is [{ Down: true } press, ..] && !Widget.ScreenRect.Contains(press.Position))
            HasFocus = false;
        if (HasFocus && Interactable)
            Edit(input);
        // Shows for the first half of each second of real time, whatever the game's time scale.
        label.Caret = HasFocus && Scalar.Repeat(Time.RealNow, 2 * BlinkSeconds) < BlinkSeconds ? caret : null;
    }

    private void Edit(InputState input)
    {
        var before = text;
        Insert(input.TypedText);
        // Both right-hand values are worked out before either field changes, so they refer to the
        // same old text.
        if (input.WasTyped(Key.Backspace))
            (text, caret) = (text[..CharacterBefore] + text[caret..], CharacterBefore);
        if (input.WasTyped(Key.Delete))
            text = text[..caret] + text[CharacterAfter..];
        if (input.WasTyped(Key.Left))
            caret = CharacterBefore;
        if (input.WasTyped(Key.Right))
            caret = CharacterAfter;
        if (input.WasPressed(Key.Home))
            caret = 0;
        if (input.WasPressed(Key.End))
            caret = text.Length;

        // All edits of a frame raise Changed once, and none if they cancel out.
        if (text != before)
        {
            label.ShowAsWritten(text);
            Changed?.Invoke(text);
        }

        if (input.WasPressed(Key.Enter))
            Submitted?.Invoke();
    }

    private void Insert(string typed)
    {
        foreach (var rune in typed.EnumerateRunes())
        {
            if (Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator)
                continue;
            var longer = text.Insert(caret, rune.ToString());
            // The whole text is counted again because a combining mark joins the character before
            // it: an accent still fits after the last allowed letter. At the limit the rest of the
            // input is dropped.
            if (new StringInfo(longer).LengthInTextElements > MaxCharacters)
                return;
            (text, caret) = (longer, caret + rune.Utf16SequenceLength);
        }
    }
}
