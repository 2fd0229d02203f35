/*
 * Assembles the scene between two rounds as a tree of nodes and widgets, then leaves the running
 * of it to BoxPool. One SeatingPlan, made from the current round and map, sets the size of the
 * scenery, the camera's place and the headline, and then goes to BoxPool itself, so that all of
 * them agree on one grid. The verdicts and the button for the next round are built hidden and
 * handed over as references.
 */
using static MainGame.Engine.Widgets.Layout;
using static MainGame.UI.Kit;

namespace MainGame.Match.Elimination;

/// <summary>The scene between two rounds, in which those who are out fall into the lagoon.</summary>
public static class KnockOutScene
{
    private const float VerdictWidth = 460;
    private const float VerdictHeight = 100;

    /// <summary>
    /// Each eye stands at the middle of its grid's width: ten columns, 2 apart, end at x = 18,
    /// hence 9; five end at x = 8, hence 4.
    /// </summary>
    private static readonly Vector3 EyeOnWideGrid = new(9, 9, -9.3f);
    private static readonly Vector3 EyeOnSmallGrid = new(4, 5, -9);

    public static void Build(Node root)
    {
        var plan = new SeatingPlan(ScenesManager.Instance.currentRound, ScenesManager.CurrentMap);
        KnockOutSet.Build(root, plan.FarCorner);
        var eye = root.Child("Camera", plan.currentRound == Round.First ? EyeOnWideGrid : EyeOnSmallGrid);
        // Half the far corner is the middle of the grid when the last row is full: 40 seats in ten
        // columns end at (18, 0, 6), so the camera looks at (9, 0, 3).
        eye.LookAt(plan.FarCorner / 2);

        var headline = plan.currentRound == Round.Final ? "Time is up!" : "Who goes on?";
        var question = Banner(headline, icon: null, Tone.Main).CenteredAt(Anchor.Top, y: -64);
        var qualified = Verdict(Ribbon("Qualified!", Tone.Go, Icons.Star, VerdictWidth, VerdictHeight));
        var knockedOut = Verdict(Ribbon("Knocked out", Tone.Danger, Icons.KnockedOut, VerdictWidth, VerdictHeight));
        var next = InstantButton("Next round", Tone.Reward, Icons.Play, width: 330).CenteredAt(Anchor.BottomRight, -180, 64).Hidden();
        PopupMotion.On(next.Widget);
        var placePanel = PlacePanel(out var place);
        root.Attach(Screen("KnockOut", question, placePanel, qualified, knockedOut, next));

        root.Child("Seats").Add(new BoxPool(plan)
        {
            mainCamera = eye.Add(new Camera { FieldOfView = 50, ShadowDistance = 32, Atmosphere = KnockOutSet.Evening }),
            rectRank = placePanel,
            txtRank = place,
            btnNextRound = next,
            Question = question,
            Qualified = qualified,
            KnockedOut = knockedOut,
        });
    }

    /// <summary>The player's verdict, dressed like the one at the end of a round.</summary>
    private static Image Verdict(Image ribbon)
    {
        PopupMotion.On(ribbon);
        return ribbon.CenteredAt(Anchor.Bottom, y: 70).Hidden();
    }

    private static Image Banner(string text, Picture? icon, Color tone)
    {
        var banner = Counter(icon, tone, out var caption, width: 440, height: 84);
        caption.Text = text;
        PopupMotion.On(banner);
        return banner;
    }

    /// <summary>
    /// The label is assigned to place inside the expression, so the caller holds the very one that
    /// lies on the disc.
    /// </summary>
    private static Widget PlacePanel(out Label place) => new Widget("Place").Sized(440, 130).At(Anchor.Top).With(
        Panel(Tone.Main, 400, 84, new Label(TextStyle.Heading, "Your place").Filling(24, 8, 110, 8 + Theme.Lip)).At(Anchor.Left, y: -4),
        Icon(Theme.Disc(Tone.Reward), 116).At(Anchor.Right, -20, -4).With(place = new Label(new TextStyle(60)).Filling(14, 10, 14, 18)));
}
