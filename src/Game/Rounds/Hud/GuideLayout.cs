/*
 * Lays out the three hint cards in a row at the bottom and gives the row and the camera card to
 * GuideManager, which switches each of them separately. The manager sits on the outer group, so it
 * stays active when it hides the row.
 */
using static MainGame.Engine.Widgets.Layout;

namespace MainGame.Rounds.Hud;

/// <summary>The first-play hints: a card for each control.</summary>
public static class GuideLayout
{
    public static Widget Build()
    {
        var camera = Card("Drag to look", Icon(Picture.Art("round/mouse"), 76));
        var cards = Row(
            Card("Run", Column(Keycap("W"), Row(Keycap("A"), Keycap("S"), Keycap("D")).Spaced(2)).Spaced(2)),
            Card("Jump", Keycap("Space", width: 136)),
            camera).At(Anchor.Bottom, y: 18);
        var guide = Group(cards);
        guide.Add(new GuideManager(cards, camera));
        cards.Add(new KeepsNamesClear());
        return guide;
    }

    private static Image Card(string action, Widget control) => new Image(Theme.Flat(20)) { Color = Palette.Ink.WithAlpha(0.6f) }.Sized(176, 134)
        .With(control.CenteredAt(Anchor.Top, y: -52), Label(TextStyle.Body, action, width: 164).At(Anchor.Bottom, y: 6));

    /// <summary>
    /// The bottom inset is larger by Theme.Lip, which keeps the letter centred on the face of the
    /// key, above the lip.
    /// </summary>
    private static Image Keycap(string key, float width = 42) => new Image(Theme.Panel(Color.White, radius: 11)).Sized(width, 42)
        .With(new Label(TextStyle.Prose with { Size = 19, Heavy = true }, key).Filling(4, 4, 4, 4 + Theme.Lip));
}
