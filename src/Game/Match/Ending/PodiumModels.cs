/*
 * Builds the meshes of the winners' podium and the loser's stand from simple shapes and colours.
 * Both go through Step, which hangs a drum and its rims below a node at the middle of the top.
 * PodiumLayout uses StepTops and StandTop again to place characters, crown and name plates, so
 * moving a step moves these with it.
 */
using MainGame.Scenery;

namespace MainGame.Match.Ending;

/// <summary>The podium and the stand beside it. Both face +z and have their floor at the origin.</summary>
public static class PodiumModels
{
    /// <summary>The middle of the top of each step, by place.</summary>
    public static readonly IReadOnlyList<Vector3> StepTops = [new(0, 1.2f, -0.1f), new(1.48f, 0.85f, 0), new(-1.48f, 0.62f, 0)];

    public static readonly Vector3 StandTop = Vector3.Up * 0.5f;

    private const float StepRadius = 0.72f;
    private const int FloorBulbs = 30;

    /// <summary>
    /// Indexed by place minus one, like StepTops, so it needs a colour for each step.
    /// </summary>
    private static readonly Color[] Metals = [Palette.Sun, Color.Rgb(0xD6E2FF), Palette.Orange];
    private static readonly Material Polished = new() { Gloss = 0.7f, Glow = 0.25f };
    private static readonly Material Carpet = new() { Pattern = Pattern.Checks, PatternSize = 0.9f, Glow = 0.15f };
    private static readonly Material Striped = new() { Pattern = Pattern.Diagonals, PatternSize = 0.38f, Glow = 0.2f };

    public static Node Podium()
    {
        var podium = new Node("Podium");
        // The cylinder is centred on its node, so sinking it by half its height of 0.32 puts its
        // upper face at y = 0, where the steps stand.
        podium.Child("Floor", Vector3.Up * -0.16f).Show(Shapes.Cylinder(2.42f, 0.32f, segments: 40), Carpet, Palette.Pink);
        podium.Child("Plinth").Show(Plinth(), Polished);
        podium.Child("Balloons").Show(Balloons(), Polished with { CastsShadow = false });
        for (var place = 1; place <= StepTops.Count; place++)
        {
            var step = Step(podium, StepTops[place - 1], place == 1 ? Palette.Violet : Tone.Info, Metals[place - 1]);
            // The step's node is at its top, so the badge goes down by half the height and a
            // little more: -0.62 for the first step. At z = 0.92 it stands clear of the rim, whose
            // radius is 0.76.
            var badge = step.Child("Place", new Vector3(0, step.LocalPosition.Y / -2 - 0.02f, StepRadius + 0.2f));
            badge.Add(new Label3D($"{place}") { Size = place == 1 ? 0.75f : 0.48f, Color = Metals[place - 1] });
        }

        return podium;
    }

    public static Node Stand()
    {
        var stand = new Node("Stand");
        Step(stand, StandTop, Tone.Quiet.Darker(0.2f), Tone.Quiet.Lighter(0.5f));
        stand.Child("Cloud", new Vector3(0, -0.3f, 0)).Show(Props.Cloud.Placed(scale: new Vector3(0.27f, 0.16f, 0.42f)), Props.Vapour);
        return stand;
    }

    /// <summary>A striped drum between two metal rims; its node is the middle of its top.</summary>
    private static Node Step(Node parent, Vector3 top, Color color, Color metal)
    {
        var step = parent.Child("Step", top);
        var rim = Shapes.Cylinder(StepRadius + 0.04f, 0.14f, rounding: 0.06f, segments: 28);
        // The upper rim ends flush with the top, where the feet stand. The lower one is centred
        // 0.05 above the floor, so it reaches slightly into it.
        step.Show(new MeshBuilder().Add(rim, metal, Vector3.Up * -0.07f).Add(rim, metal, Vector3.Up * (0.05f - top.Y)).Build(), Polished);
        // Centred at half height and 0.1 shorter than the step, so its ends hide inside the wider
        // rims. For a top at 1.2 it runs from 0.05 to 1.15. A top must be higher than 0.1 for any
        // drum to remain.
        step.Child("Drum", Vector3.Up * top.Y / -2)
            .Show(Shapes.Cylinder(StepRadius - 0.02f, top.Y - 0.1f, 0, segments: 28), Striped, color);
        return step;
    }

    private static Mesh Plinth()
    {
        var model = new MeshBuilder()
            .Add(Shapes.Torus(2.42f, 0.06f, segments: 40), Palette.Sun, Vector3.Up * -0.03f)
            .Add(Shapes.Cylinder(2.35f, 0.4f, segments: 40, topRadius: 2.5f), Palette.Violet, Vector3.Up * -0.3f)
            .Add(Shapes.Torus(2.36f, 0.06f, segments: 40), Palette.Sun, Vector3.Up * -0.5f);
        // The bulb is moved out to the edge within its own mesh, so each turn below swings it
        // around the plinth's axis, 12 degrees at a time for 30 bulbs.
        var bulb = Shapes.Sphere(0.075f, segments: 8).Placed(new Vector3(0, -0.28f, 2.47f));
        for (var i = 0; i < FloorBulbs; i++)
            model.Add(bulb, Palette.Cream, turn: Vector3.Up * 360f * i / FloorBulbs);
        return model.Build();
    }

    /// <summary>A bunch behind each outer step.</summary>
    private static Mesh Balloons()
    {
        var model = new MeshBuilder();
        for (var i = 0; i < 6; i++)
        {
            // Even numbers go to +x and odd ones to -x, while i / 2 - 1 runs through -1, 0 and 1.
            // Each side thus gets a raised upright balloon between two that lean 11 degrees either
            // way.
            var (side, fan) = (i % 2 == 0 ? 1 : -1, i / 2 - 1);
            var balloon = Props.Balloon(Palette.Party[i]).Placed(scale: new Vector3(0.4f));
            model.Add(balloon, at: new Vector3(side * 2.2f, fan == 0 ? 0.3f : -0.1f, -0.9f), turn: new Vector3(0, 0, fan * 11));
        }

        return model.Build();
    }
}
