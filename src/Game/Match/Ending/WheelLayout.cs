/*
 * Draws the reward wheel from a table of slots and wires it to a SpinnerDialog. A slot's index in
 * the table ties together its wedge, its prize widget and the number the dialog draws, so all of
 * them must keep the table's order. The face is one SVG picture, with the prizes laid over it as
 * widgets that turn with the wheel.
 */
using static MainGame.Engine.Widgets.Layout;
using static MainGame.UI.Kit;

namespace MainGame.Match.Ending;

/// <summary>The card of the reward wheel.</summary>
public static class WheelLayout
{
    private const float Diameter = 316;
    private const int Bulbs = 18;
    private const float PrizeY = 87;
    private const float PrizeSpread = 21;

    public static SpinnerDialog Build(float width, float height)
    {
        var slots = Content.Json<SpinnerDialog.ItemSpinner[]>("tables/wheel.json");
        // SpinnerDialog uses the same whole-degree angle to stop the wheel, so picture and result
        // agree. A slot count that divides 360 fills the circle: 8 slots give 45 degrees each.
        var angle = SpinnerDialog.AnglePerItem(slots.Length);
        var prizes = new Widget[slots.Length];
        // The spread runs the Select at once, which fills prizes through the out argument before
        // the dialog receives it below.
        var wheel = Icon(Face(slots, angle), Diameter).With([.. slots.Select((slot, i) => Slot(slot.spinnerType, i * angle, out prizes[i]))]);
        var pointer = Icon(Picture.Art("ending/pointer"), 54).At(Anchor.Top, y: 16);
        var spin = Button("SPIN", Tone.Go, width: 200, height: 88);

        // The hub disc and the pointer are siblings of the wheel rather than children, so they
        // stay still while it turns.
        return Panel(Tone.Main, width, height,
            new Widget().Sized(Diameter, Diameter).At(Anchor.Left, 10, 0).With(wheel, Icon(Theme.Disc(Tone.Paper), 58), pointer),
            Column(new Label(TextStyle.Heading, "Lucky wheel").Sized(200, 76),
                new Label(TextStyle.Small, "Multiply your reward!").Sized(200, 48),
                spin).Spaced(10).At(Anchor.Right, -22, 4))
            .Named("Lucky wheel").Add(new SpinnerDialog(slots) { btnSpin = spin, wheelSpinner = wheel, Pointer = pointer, Slots = prizes });
    }

    /// <summary>Slots follow each other clockwise, so that turning the wheel by a slot's angle brings it under the pointer.
    /// Its prize sits on a widget of its own, so that it can swell in place when it is won.</summary>
    private static Widget Slot(SpinnerDialog.SpinnerType prize, int degrees, out Widget shown)
    {
        var factor = Label(TextStyle.Heading, width: 80).CenteredAt(Anchor.Center, y: PrizeSpread);
        factor.Format("X{0}", prize.Factor);
        shown = new Widget("Prize").Sized(90, 100).CenteredAt(Anchor.Center, y: PrizeY)
            .With(Icon(prize.IsGold ? Icons.Coin : Icons.Star, 46).CenteredAt(Anchor.Center, y: -PrizeSpread), factor);
        var slot = Group(shown);
        // Widgets turn anticlockwise for positive angles and SVG turns clockwise, hence the minus
        // here and none in Face. With 60-degree slots, slot 2 sits at -120, and a final turn of
        // 1800 + 120 brings it to the top.
        slot.LocalEulerAngles = new Vector3(0, 0, -degrees);
        return slot;
    }

    private static Picture Face(SpinnerDialog.ItemSpinner[] slots, int angle)
    {
        // Half the angle on either side of straight up centres wedge 0 under the pointer. At 60
        // degrees it runs from (-43, -74.5) to (43, -74.5), as y points down in SVG.
        var (sin, cos) = float.SinCos(float.DegreesToRadians(angle / 2f));
        // Invariant formatting keeps a decimal comma out of the path, where it would separate
        // numbers. The arc flags ask for the short way round, which suits wedges of up to 180
        // degrees.
        var wedge = FormattableString.Invariant($"M0 0 {-86 * sin} {-86 * cos}A86 86 0 0 1 {86 * sin} {-86 * cos}Z");
        var wedges = slots.Select((slot, i) =>
            $"""<path d="{wedge}" transform="rotate({i * angle})" fill="{ColorOf(slot.spinnerType).Hex}"/>""");
        // Bulbs fall at 10, 30, 50 degrees and so on, so none lies straight up behind the resting
        // pointer.
        var bulbs = Enumerable.Range(0, Bulbs).Select(i => $"""<circle cy="-92" r="3.2" transform="rotate({i * 360 / Bulbs + 10})"/>""");
        return Picture.Svg($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 200">
              <g transform="translate(100 100)" stroke="{Palette.Ink.Hex}" stroke-width="2.4" stroke-linejoin="round">
                <circle r="98.5" fill="{Palette.Sun.Hex}"/>
                {string.Concat(wedges)}
                <circle r="81" fill="none" stroke-width="8" opacity=".14"/>
                <g fill="#fff" stroke="{Palette.Orange.Hex}" stroke-width="1.2">{string.Concat(bulbs)}</g>
              </g>
            </svg>
            """);
    }

    /// <summary>
    /// Factor yields 3, 4 or 5, so the open arms stand for 5.
    /// </summary>
    private static Color ColorOf(SpinnerDialog.SpinnerType prize) => (prize.IsGold, prize.Factor) switch
    {
        (true, 3) => Palette.Orange,
        (true, 4) => Palette.Pink,
        (true, _) => Palette.Coral,
        (false, 3) => Tone.Info,
        (false, 4) => Palette.Mint,
        (false, _) => Palette.Violet.Lighter(0.25f),
    };
}
