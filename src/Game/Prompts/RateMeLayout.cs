/*
 * Builds the rate popup on its own canvas and hands its three buttons to a new RateMeDialog, which
 * gives them their handlers.
 */
using static MainGame.Engine.Widgets.Layout;
using static MainGame.UI.Kit;

namespace MainGame.Prompts;

/// <summary>The rate prompt: an arch of stars over its three answers.</summary>
public static class RateMeLayout
{
    public static Node Build()
    {
        var rate = Button("Rate", Tone.Go, PlatformArt.Star, width: 340, height: 88);
        var notNow = Button("Not now", Tone.Info, width: 230, height: 64);
        var never = Button("Never", Tone.Quiet, width: 230, height: 64);
        var popup = Dialog(
            "Enjoying Tumblix?",
            StarArch(),
            new Label(TextStyle.Prose with { Size = 26 }, "A few stars from you would make our day!").Sized(580, 44),
            rate,
            Row(never, notNow));

        var canvas = new Canvas("RateMeDialog", CanvasOrder.Prompt).With(popup);
        canvas.Add(new RateMeDialog { popup = popup, btnRate = rate, btnNotNow = notNow, btnNever = never });
        return canvas;
    }

    private static Widget StarArch()
    {
        var arch = new Widget("Stars").Sized(560, 160);
        // Runs from the outer pair inwards, so the largest star, in the middle, is added after its
        // neighbours, which it overlaps.
        foreach (var place in (int[])[-2, 2, -1, 1, 0])
        {
            var fromMiddle = Math.Abs(place);
            // One step from the middle gives size 118 at x 118, y -8; two steps give size 96 at x
            // 224, y -32. The square makes the drop steepen outwards, which bends the row into an
            // arch.
            var star = Icon(PlatformArt.Star, 140 - 22 * fromMiddle).At(Anchor.Center, place * (124 - 6 * fromMiddle), -8 * place * place);
            star.LocalRotation = Quaternion.Euler(0, 0, -10 * place);
            arch.With(star);
        }

        return arch;
    }
}
