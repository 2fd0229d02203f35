/*
 * Builds the open button and a hidden row of emote slots that ends in a close button, and hands
 * them to one EmojiUI, which fills the slots and swaps button and row.
 */
using static MainGame.Engine.Widgets.Layout;
using static MainGame.UI.Kit;

namespace MainGame.Rounds.Hud;

/// <summary>The emote button over the jump button, and the row of emojis that it opens.</summary>
public static class EmojiBarLayout
{
    private const int Slots = 4;
    private const float ButtonSize = 68;

    public static Widget Build()
    {
        var open = IconButton("Emotes", Picture.Art("round/emote"), Tone.Info, ButtonSize).CenteredAt(Anchor.BottomRight, -80, 220);
        var close = IconButton("Close emotes", Icons.Close, Tone.Danger, ButtonSize);
        var slots = Enumerable.Range(1, Slots).Select(slot => IconButton($"Emote {slot}", Icons.Star, Tone.Paper, ButtonSize)).ToList();
        // Half of 68 turns the open button's centre (-80, 220) into its bottom right corner (-46,
        // 186), so the close button, last in the row, comes up where the open button was.
        var panel = Row([.. slots, close]).Spaced(8).At(Anchor.BottomRight, -80 + ButtonSize / 2, 220 - ButtonSize / 2).Hidden();
        var bar = Group(open, panel);
        // The cast to Image needs each slot button to keep its icon as its first child.
        bar.Add(new EmojiUI
        {
            btnOpenPanel = open,
            btnClosePanel = close,
            goPanel = panel,
            listEmojiButton = slots,
            listEmojiIconButton = [.. slots.Select(slot => (Image)slot.Node.Children[0])],
        });
        return bar;
    }
}
