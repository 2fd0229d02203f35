/*
 * Stages one test scene of engine features twice, with and without a dialog over it. Open loads
 * the scene and runs it for 2.6 seconds, so that moving things are caught under way. Build lays
 * down the motor course, adds platforms, scenery, a sign and a camera, and finally attaches the
 * screen with the controls.
 */
using MainGame.Playtest.Benchmarks;
using MainGame.Playtest.Driving;
using static MainGame.Engine.Widgets.Layout;
using static MainGame.UI.Kit;

namespace MainGame.Playtest.Shots;

/// <summary>The engine by itself: light, shadow, platforms, text and every control of the theme in one picture.</summary>
public sealed class ProvingGroundShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("engine-course", game => Open(game, withDialog: false)), new("engine-dialog", game => Open(game, withDialog: true))];

    private static void Open(GameDriver game, bool withDialog)
    {
        SceneManager.Load(new SceneDefinition(-1, "ProvingGround", root => Build(root, withDialog)));
        game.Run(2.6f);
    }

    private static void Build(Node root, bool withDialog)
    {
        MotorCourse.Build(root);
        // The side mirrors the pair: the platforms start at x = -9 and 9 and glide to -4 and 4 and
        // back.
        foreach (var side in (int[])[-1, 1])
        {
            var platform = root.Child("Platform", new Vector3(side * 9, 0.15f, -73));
            platform.Add(new CylinderCollider(3.5f, 0.3f));
            platform.Show(Shapes.Cylinder(3.5f, 0.3f, segments: 32), Material.Toy with { Pattern = Pattern.Dots, PatternSize = 2 }, Palette.Pink);
            // The tween below moves the platform on fixed steps, so its drawn pose needs smoothing
            // between them.
            PoseSmoother.On(platform);
            platform.TweenLocalMoveX(side * 4, 2).Looped(LoopKind.Yoyo).On(TweenClock.FixedStep);
        }

        // Skyscape and the bunting both add to this one batch, so Flush has to follow the last
        // addition.
        var scenery = new SceneryBatch(root);
        new Skyscape(scenery, new Bounds(Vector3.Zero, new Vector3(30, 0, 100)))
            .Clouds(50, (15, 120), (-20, 35)).HotAirBalloons(10, (10, 60), (0, 25)).Islands(14, (15, 70), (-5, 15), Palette.Mint, Palette.Pink);
        scenery.Add(Props.Bunting(new Vector3(-16, 7, -55), new Vector3(16, 7, -55), Palette.Party), Vector3.Zero);
        scenery.Flush();
        root.Child("Sign", new Vector3(0, 8.5f, -55)).Add(new Label3D("Left to <color=#FFC93C>right</color>") { Size = 2 });
        root.Attach(new Node("Camera") { LocalPosition = new Vector3(0, 6, -84), LocalEulerAngles = new Vector3(14, 0, 0) }).Add(new Camera());

        // The field's text mixes accented, Greek and Cyrillic letters with a literal tag, to show
        // how typed text is drawn. It has the focus, so that state is in the picture too.
        var (bar, field) = (Bar(Tone.Reward, 340), TextField(460, 16));
        (bar.Value, field.Text, field.HasFocus) = (0.6f, "Việt <b> Ωж", true);
        var dialog = Dialog("Proving ground", CloseButton(),
            Label(TextStyle.Prose, "Text wraps, and then shrinks, to stay <b>inside</b> the rectangle that it was given.", 460).Sized(460, 64),
            Row(bar, Switch()), field,
            Row(Button("No thanks", Tone.Quiet), Button("Revive", Tone.Go, Icons.Advert)));
        // The dialog is built either way and only switched on or off, which keeps the rest of the
        // two shots the same.
        dialog.Node.Active = withDialog;
        var clock = Counter(Icons.Clock, Tone.Main, out var time).At(Anchor.Top, y: -16);
        time.Text = "1:17";
        root.Attach(Screen("Screen", clock, Joystick().At(Anchor.BottomLeft, 40, 40), dialog));
    }
}
