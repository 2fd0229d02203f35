/*
 * Assembles the interface of one round and returns the RoundHud through which the rules reach its
 * widgets. Counters and controls are visible from the start, whereas the plaque, the countdown and
 * the banners begin at scale 0 and the description begins off to the left, so they appear only
 * once something scales or moves them. The order of the arguments to Screen is the order of
 * drawing, with later ones on top. The emote bar and the guide bring their own components and need
 * no entry in the result.
 */
using static MainGame.Engine.Widgets.Layout;
using static MainGame.UI.Kit;

namespace MainGame.Rounds.Hud;

/// <summary>A round's interface: standings along the top, controls along the bottom, announcements in the middle.</summary>
public static class RoundHudLayout
{
    private const float Margin = 20;
    private const float DescriptionSlide = 800;
    private const float DescriptionCentre = 186;
    private const float DescriptionHeight = 120;
    /// <summary>
    /// 186 - 120 / 2 puts the card's upper edge 126 below the top of the screen; the plaque, 50
    /// high and centred there, covers 101 to 151.
    /// </summary>
    private const float DescriptionTop = DescriptionCentre - DescriptionHeight / 2; // The round's plaque sits across this edge, like a dialog's title.
    private const float CountAside = 400;

    public static RoundHud Build(Map map)
    {
        var place = Counter(Picture.Art("round/place"), Tone.Reward, out var rank, width: 150, height: 70).At(Anchor.TopLeft, Margin, -Margin);
        var clock = Counter(Icons.Clock, Tone.Main, out var time, width: 184, height: 70).At(Anchor.Top, y: -Margin);
        var counter = Counter(Icons.Flag, Tone.Go, out var finished, width: 204, height: 70).At(Anchor.TopRight, -Margin, -Margin);
        time.Text = "0:00";

        var stick = Joystick().At(Anchor.BottomLeft, 2 * Margin, 1.5f * Margin);
        // Add returns the Button and not the image, so it has to come last in the chain for jump
        // to be what RoundHud.Jump takes.
        var jump = Icon(Theme.Disc(Palette.Pink), 130).Named("Jump").With(Icon(Picture.Art("round/jump"), 74).At(Anchor.Center, y: 5))
            .CenteredAt(Anchor.BottomRight, -110, 100).Add(new Button());
        foreach (var control in (IWidget[])[stick, jump])
            control.Widget.Add(new KeepsNamesClear()); // A name on a control would make both hard to read.

        var extras = Group();
        // Its holder below is itself 800 left of the middle, so the card starts at -1600 and is
        // centred when its own x reaches +800.
        var description = Description(map).At(Anchor.Center, -DescriptionSlide);
        var plaque = Counter(icon: null, Tone.Main, out var round, width: 210, height: 50).CenteredAt(Anchor.Top, y: -DescriptionTop).Scaled(0);
        round.Color = Palette.Sun;
        var count = Label(new TextStyle(120), width: 400).CenteredAt(Anchor.Center, -CountAside, 40).Scaled(0); // Beside the player, not over the name.
        count.Add(new KeepsNamesClear());
        var (qualified, eliminated) = (Banner("QUALIFIED!", Tone.Go, Icons.Star), Banner("ELIMINATED!", Tone.Danger, Icons.KnockedOut));
        var flag = Banner("ROUND OVER!", Tone.Main, Icons.Flag);

        // The finish image is looked up as the first Image directly under the counter; First
        // throws if Counter stops placing one there.
        return new RoundHud
        {
            Canvas = Screen("Round",
                place, clock, counter, extras, stick, jump, EmojiBarLayout.Build(), GuideLayout.Build(),
                new Widget("Slide").At(Anchor.Top, -DescriptionSlide, -DescriptionCentre).With(description),
                plaque, count, flag, qualified, eliminated), // The last to qualify gets the flag too; the good news goes on top.
            Extras = extras,
            rectMapDesc = description,
            txtRounds = round,
            RoundPlaque = plaque,
            txtCountDown = count,
            txtRoundTimer = time,
            txtRank = rank,
            txtFinished = finished,
            FinishCounter = counter,
            imgFinishCount = counter.Children.OfType<Image>().First(),
            imgQualified = qualified,
            imgEliminated = eliminated,
            imgFinishedFlag = flag,
            Joystick = stick,
            Jump = jump,
        };
    }

    /// <summary>
    /// The two texts share the height of 120 without overlap: the title stops 52 above the bottom,
    /// which is 68 below the top, just where the goal begins.
    /// </summary>
    private static Image Description(Map map) => new Image(Theme.Panel(Tone.Paper, radius: 26)).Sized(640, DescriptionHeight).With(
        new Label(TextStyle.Prose with { Size = 36, Heavy = true, Color = Tone.Main }, map.Title).Filling(20, 22, 20, 52),
        new Label(TextStyle.Prose with { Heavy = true }, map.Goal).Filling(20, 68, 20, 8 + Theme.Lip));

    /// <summary>
    /// All banners share one place and size, so when two are up at once, the later one in the
    /// Screen call covers the other.
    /// </summary>
    private static Image Banner(string text, Color tone, Picture icon) =>
        Ribbon(text, tone, icon, width: 760, height: 130).CenteredAt(Anchor.Center, y: 130).Scaled(0);
}
