namespace MainGame.Lobby.Backdrops;

/// <summary>The lobby's round stage. Its top is at height 0, with a hatch through which the player drops into a match.</summary>
public static class PodiumBackdrop
{
    /// <summary>The height of the ground that it stands on.</summary>
    public const float Foot = -0.72f;

    private const float HatchRadius = 1.32f;
    private const int Segments = 48;
    private const int Bulbs = 22;

    public static void Build(Node parent)
    {
        var podium = parent.Child("Podium");
        podium.Show(new MeshBuilder()
            .Add(Shapes.Cylinder(2.15f, 0.26f, 0.11f, Segments), Palette.Pink, at: new Vector3(0, Foot + 0.1f, 0))
            .Add(Shapes.Cylinder(1.75f, 0.5f, 0.06f, Segments), Palette.Violet, at: new Vector3(0, -0.33f, 0))
            .Add(Shapes.Cylinder(1.85f, 0.15f, 0.075f, Segments), Palette.Sun, at: new Vector3(0, -0.1f, 0))
            .Add(Shapes.Torus(HatchRadius + 0.05f, 0.06f, Segments), Palette.Orange, at: new Vector3(0, -0.02f, 0))
            .Build());
        podium.Child("Shaft", new Vector3(0, -0.018f, 0)).Show(Shapes.Disc(HatchRadius, Segments), Material.Lamp, Palette.Ink);

        var bulb = Shapes.Sphere(0.085f, segments: 10);
        for (var i = 0; i < Bulbs; i++)
        {
            var socket = podium.Child("Bulb", Quaternion.Euler(0, i * 360f / Bulbs, 0) * new Vector3(0, -0.335f, 1.75f));
            var light = socket.Show(bulb, Material.Lamp, Palette.Orange);
            socket.TweenColor(() => Palette.Orange, Palette.Cream, 0.5f, color => light.Color = color)
                .Delayed(i % 2 * 0.5f).Looped(LoopKind.Yoyo);
        }
    }

    /// <summary>The lid of the hatch, on which a character stands and casts its shadow.</summary>
    public static Node Lid(Node parent)
    {
        var lid = parent.Child("Lid", new Vector3(0, -0.03f, 0));
        lid.Show(new MeshBuilder()
            .Add(Shapes.Cylinder(HatchRadius, 0.05f, 0.02f, Segments), Palette.Cream)
            .Add(Shapes.Prism(Shapes.Outline(5, 1.15f, 0.6f), 0.06f, 0.02f), Palette.Sun.Lighter(0.45f))
            .Build());
        return lid;
    }
}
