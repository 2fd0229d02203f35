namespace MainGame.Rounds.StatuesGame;

/// <summary>
/// The giant teddy that watches the meadow. It sits facing +z with its back to the field while it counts, turns round to look,
/// and shoots corks from the toy gun in its right paw.
/// </summary>
public sealed class TeddyBear : Component
{
    private const float AimSeconds = 0.15f;
    private const float RecoilDegrees = 28;

    /// <summary>A deep honey brown, which stands out against the green hills and the pale sky behind it.</summary>
    private static readonly Color Fur = Color.Rgb(0xB86E34);
    private static readonly Color Muzzle = Color.Rgb(0xF6D9AE);
    private static readonly Color Pads = Color.Rgb(0xF7A3B7);
    private static readonly Color Button = Color.Rgb(0x3A2440);

    private static readonly Material Plush = new()
    {
        Gloss = 0.08f,
        Pattern = Pattern.Dots,
        PatternSize = 0.9f,
        PatternColor = Color.Rgb(0x7A4A2A).WithAlpha(0.16f),
    };

    /// <summary>How far the beam from the bear's eyes swings either way as it looks over the meadow.</summary>
    private const float SweepDegrees = 26;

    private static readonly Color Beam = Color.Rgb(0xFFE9A8);

    private readonly Node gunArm = new("Gun arm");
    private readonly Node head = new("Head");

    public Node gunPoint { get; } = new("Gun point");

    /// <summary>The bear's eyes, which shine in the light's colour.</summary>
    public MeshRenderer Eyes { get; private set; } = null!;

    /// <summary>A searchlight from the bear's eyes that sweeps the meadow while it looks.</summary>
    public Node Gaze { get; private set; } = null!;

    /// <summary>Seats a bear of some height with its feet at a point.</summary>
    public static TeddyBear Sit(Node parent, Vector3 at, float scale)
    {
        var node = parent.Child("Bear", at);
        node.LocalScale = new Vector3(scale);
        var bear = node.Add(new TeddyBear());
        node.Show(Body(), Plush);
        node.Attach(bear.head).LocalPosition = Vector3.Up * 19.5f;
        bear.head.Show(Head(), Plush);
        bear.Eyes = bear.head.Child("Eyes").Show(EyesMesh(), Material.Lamp);
        bear.Gaze = bear.head.Child("Gaze", new Vector3(0, 1.1f, 5));
        bear.Gaze.Add(new ObstacleRotateLoop(Vector3.Up * -SweepDegrees, Vector3.Up * SweepDegrees) { timeRotate = 1.7f });
        bear.Gaze.Child("Beam").Show(BeamMesh(), Material.Lamp with { Blending = Blending.Additive }, Beam.WithAlpha(0.16f));

        // The right paw (left as the field sees it when the bear looks) holds the gun out in front.
        node.Attach(bear.gunArm).LocalPosition = new Vector3(-6.2f, 12.5f, 0.5f);
        bear.gunArm.Show(GunArm(), Plush);
        bear.gunArm.Attach(bear.gunPoint).LocalPosition = new Vector3(0, 1.7f, 11.5f);
        return bear;
    }

    /// <summary>Turns the whole bear about y; the round waits on the tween.</summary>
    public Tween Turn(Vector3 eulerAngles, float seconds)
    {
        Node.KillTweens();
        return Node.TweenRotate(Quaternion.Euler(eulerAngles), seconds);
    }

    /// <summary>Swings round to face someone and fires, with a kick of the paw.</summary>
    public void Shoot(Vector3 at)
    {
        var toward = (at - Node.Position).OnPlane(Vector3.Up);
        Node.KillTweens();
        Node.TweenRotate(Quaternion.Look(toward), AimSeconds);
        gunArm.KillTweens(complete: true);
        var rest = gunArm.LocalRotation;
        gunArm.LocalRotation = Quaternion.Euler(-RecoilDegrees, 0, 0) * rest;
        gunArm.TweenLocalRotate(rest, 0.35f);
        head.KillTweens(complete: true);
        head.LocalScale = new Vector3(1.06f, 0.94f, 1.06f);
        head.TweenScale(1, 0.3f);
    }

    private static Mesh Body()
    {
        var model = new MeshBuilder()
            .Add(Shapes.Ellipsoid(new Vector3(7, 8.2f, 6.2f), segments: 24), Fur, Vector3.Up * 9)
            .Add(Shapes.Ellipsoid(new Vector3(4.8f, 5.6f, 2), segments: 20), Muzzle, new Vector3(0, 8.4f, 4.9f))
            .Add(Shapes.Torus(3.1f, 0.9f, segments: 20, sides: 8), Palette.Coral, new Vector3(0, 16.3f, 0.4f), scale: new Vector3(1, 0.6f, 1))
            .Add(Shapes.Ellipsoid(new Vector3(1.9f, 1.3f, 1)), Palette.Coral, new Vector3(-1.8f, 16.4f, 3.6f), Vector3.Up * 20)
            .Add(Shapes.Ellipsoid(new Vector3(1.9f, 1.3f, 1)), Palette.Coral, new Vector3(1.8f, 16.4f, 3.6f), Vector3.Up * -20)
            .Add(Shapes.Sphere(0.9f), Palette.Sun, new Vector3(0, 16.4f, 4.2f));
        foreach (var side in Stretch.Sides)
        {
            model.Add(Shapes.Ellipsoid(new Vector3(3.2f, 3, 5.2f), segments: 18), Fur, new Vector3(side * 4.3f, 2.8f, 4.2f))
                .Add(Shapes.Cylinder(2.3f, 0.6f, rounding: 0.25f), Pads, new Vector3(side * 4.3f, 2.8f, 9.1f), Vector3.Right * 90)
                .Add(Shapes.Ellipsoid(new Vector3(2.2f, 5, 2.4f), segments: 16), Fur, new Vector3(side * 7.2f, 9.5f, 1.5f), Vector3.Forward * side * -22)
                .Add(Shapes.Sphere(0.6f), Button, new Vector3(0, 6 + side * 2.6f, 6.6f));
        }

        // The left arm rests; the right one is its own node, for the gun.
        return model.Build();
    }

    private static Mesh Head()
    {
        var model = new MeshBuilder()
            .Add(Shapes.Ellipsoid(new Vector3(6, 5.4f, 5.4f), segments: 24), Fur)
            .Add(Shapes.Ellipsoid(new Vector3(2.7f, 2, 2), segments: 16), Muzzle, new Vector3(0, -1.6f, 4.4f))
            .Add(Shapes.Ellipsoid(new Vector3(1.1f, 0.75f, 0.7f)), Button, new Vector3(0, -0.9f, 6.3f))
            .Add(Shapes.Torus(0.7f, 0.16f, segments: 12, sides: 6, degrees: 180), Button, new Vector3(0, -2.3f, 6), new Vector3(90, 0, 180));
        foreach (var side in Stretch.Sides)
        {
            model.Add(Shapes.Sphere(2.3f, segments: 16), Fur, new Vector3(side * 4.6f, 4.1f, -0.4f))
                .Add(Shapes.Ellipsoid(new Vector3(1.4f, 1.4f, 0.6f)), Pads, new Vector3(side * 4.6f, 4.1f, 1.2f))
                .Add(Shapes.Ellipsoid(new Vector3(1.05f, 1.2f, 0.5f)), Button, new Vector3(side * 2.1f, 1.1f, 4.8f))
                .Add(Shapes.Ellipsoid(new Vector3(1, 0.6f, 0.3f)), Pads, new Vector3(side * 3.4f, -1.1f, 4.3f));
        }

        return model.Build();
    }

    /// <summary>Round white eyes with a glint, in front of their dark rims; the renderer's colour tints them.</summary>
    private static Mesh EyesMesh()
    {
        var model = new MeshBuilder();
        foreach (var side in Stretch.Sides)
        {
            model.Add(Shapes.Ellipsoid(new Vector3(0.75f, 0.9f, 0.4f)), Color.White, new Vector3(side * 2.1f, 1.1f, 5.05f))
                .Add(Shapes.Sphere(0.22f), Color.White, new Vector3(side * 2.1f + 0.3f, 1.5f, 5.4f));
        }

        return model.Build();
    }

    /// <summary>A cone of light from the eyes, down and out toward the start line, as the bear sits looking.</summary>
    private static Mesh BeamMesh()
    {
        const float length = 34;
        return Shapes.Cone(0.5f, 4, length, segments: 20).Placed(Vector3.Up * length / 2).Placed(turn: Vector3.Right * 126);
    }

    private static Mesh GunArm() => new MeshBuilder()
        .Add(Shapes.Ellipsoid(new Vector3(2.2f, 2.2f, 5), segments: 16), Fur, new Vector3(0, 0, 3))
        .Add(Shapes.Sphere(2.1f, segments: 14), Fur, new Vector3(0, 0.2f, 7.4f))
        .Add(Shapes.RoundedBox(new Vector3(1.4f, 3, 1.6f), radius: 0.5f), Palette.Violet, new Vector3(0, 0.4f, 8.2f))
        .Add(Shapes.Cylinder(1.1f, 5.2f, rounding: 0.3f), Palette.Sun, new Vector3(0, 1.7f, 9.2f), Vector3.Right * 90)
        .Add(Shapes.Cylinder(1.3f, 0.8f, rounding: 0.3f), Palette.Coral, new Vector3(0, 1.7f, 11.6f), Vector3.Right * 90)
        .Build();
}
