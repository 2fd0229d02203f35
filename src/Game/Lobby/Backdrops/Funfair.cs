/*
 * Models a turning big wheel and a still castle on a node that the caller provides. Both collect
 * coloured shapes in mesh builders and show the result, with separate meshes for parts that need
 * their own material or movement. The wheel's rim, spokes and star turn as one node, driven by an
 * endless tween, while its cabins are child nodes that turn back against it.
 */
namespace MainGame.Lobby.Backdrops;

/// <summary>The landmarks on the far islands, which every season paints in its own colours.</summary>
public static class Funfair
{
    private const float WheelRadius = 4.2f;
    /// <summary>
    /// Leaves the lowest rim point 5.6 - 4.2 = 1.4 above the origin. A cabin hangs about 1.23 below
    /// its pivot, so it clears the origin by less than 0.2; change radius, height and cabin
    /// together.
    /// </summary>
    private const float HubHeight = 5.6f;
    private const float SecondsPerTurn = 50;
    private const int Gondolas = 8;

    private static readonly Vector3 Upright = new(90, 0, 0);

    public static void BigWheel(Node place, Color frame, IReadOnlyList<Color> cabins, Material cabinMaterial)
    {
        var stand = new MeshBuilder();
        // The legs lean inwards by 21 degrees, so their tops meet near x 0 at a height of about
        // 5.8, close to the hub. They stand 0.5 behind the wheel.
        foreach (var side in new[] { -1, 1 })
            stand.Add(Shapes.Cone(0.34f, 0.2f, 6.6f, 10), Palette.Violet, new(side * 1.1f, 2.7f, 0.5f), turn: new(0, 0, side * 21));
        place.Show(stand.Build());

        var spokes = new MeshBuilder()
            .Add(Shapes.Torus(WheelRadius, 0.16f, 36, 6), frame, turn: Upright)
            .Add(Shapes.Torus(WheelRadius * 0.55f, 0.1f, 24, 6), frame, turn: Upright)
            .Add(Shapes.Prism(Shapes.Outline(5, 1.1f, 0.6f), 0.5f), Palette.Sun, turn: -Upright);
        var wheel = place.Child("Wheel", new Vector3(0, HubHeight, 0));
        var gondolas = new List<Node>();
        for (var i = 0; i < Gondolas; i++)
        {
            var turn = new Vector3(0, 0, i * 360f / Gondolas);
            // The cabin's pivot on the rim. For i = 2 the turn is 90 degrees and the point is
            // (-4.2, 0, 0); the spoke, centred at half of that, runs from hub to rim.
            var rim = Quaternion.Euler(turn) * Vector3.Up * WheelRadius;
            spokes.Add(Shapes.Capsule(0.08f, WheelRadius, 6), frame, at: rim / 2, turn);
            gondolas.Add(wheel.Child("Gondola", rim - Vector3.Forward * 0.6f));
            // Colours repeat in order, so the list needs at least one, or the remainder divides by
            // zero.
            gondolas[i].Show(Gondola(cabins[i % cabins.Count]), cabinMaterial);
        }

        wheel.Show(spokes.Build());
        // 360 degrees look the same as 0, so the restart doesn't show, and linear easing keeps the
        // speed at 7.2 degrees a second.
        wheel.TweenValue(0, 360, SecondsPerTurn, degrees =>
        {
            wheel.LocalRotation = Quaternion.Euler(0, 0, -degrees);
            // Cancels the turn inherited from the wheel, so the cabins stay upright.
            foreach (var gondola in gondolas)
                gondola.LocalRotation = wheel.LocalRotation.Inverted;
        }).Eased(Ease.Linear).Looped(LoopKind.Restart);
    }

    public static void Castle(Node place, Color wall, Color roof, Color window)
    {
        var stone = new MeshBuilder().Add(Shapes.RoundedBox(new Vector3(5.4f, 2.8f, 2.6f), 0.25f), wall, at: new Vector3(0, 1.3f, 0));
        // Places four battlements, at x -1.5, -0.5, 0.5 and 1.5.
        for (var x = -1.5f; x < 2; x++)
            stone.Add(Shapes.RoundedBox(new Vector3(0.62f, 0.7f, 0.5f), 0.12f), wall, at: new Vector3(x, 2.85f, -1.05f));
        var openings = new MeshBuilder()
            .Add(Shapes.Capsule(0.7f, 3, 12), window, at: new Vector3(0, 0.4f, -1.25f), scale: new Vector3(1, 1, 0.2f));
        // Towers add to both builders, so they must come before either is built.
        Tower(new Vector3(-2.8f, 0, -0.6f), radius: 0.95f, height: 3.8f);
        Tower(new Vector3(2.8f, 0, -0.6f), radius: 0.95f, height: 4.4f);
        Tower(new Vector3(0, 0, 1), radius: 1.25f, height: 5.6f);
        place.Show(stone.Build());
        place.Child("Windows").Show(openings.Build(), Material.Lamp);

        void Tower(Vector3 foot, float radius, float height)
        {
            var eaves = foot + Vector3.Up * height;
            // The roof's height follows the radius: the tower of radius 1.25 and height 5.6 ends
            // at about 8.2.
            var tip = eaves + Vector3.Up * radius * 2.1f;
            stone.Add(Shapes.Cylinder(radius, height, 0.1f, 14), wall, at: (foot + eaves) / 2)
                .Add(Shapes.Cylinder(radius * 1.35f, radius * 2.1f, 0.1f, 14, topRadius: 0.1f), roof, at: (eaves + tip) / 2)
                .Add(Shapes.Capsule(0.06f, 1.3f, 6), Palette.Cream, at: tip + Vector3.Up * 0.4f)
                .Add(Shapes.Prism(Shapes.Outline(3, 0.5f), 0.1f, 0.03f), Palette.Sun, tip + new Vector3(0.28f, 0.65f, 0), new(0, 90, 90));
            openings.Add(Shapes.Capsule(0.26f, 0.95f, 8), window, at: eaves + new Vector3(0, -1, -radius), scale: new Vector3(1, 1, 0.3f));
        }
    }

    private static Mesh Gondola(Color color) => new MeshBuilder()
        .Add(Shapes.Cylinder(0.5f, 0.55f, 0.18f, 10, topRadius: 0.68f), color, at: new Vector3(0, -0.95f, 0))
        .Add(Shapes.Capsule(0.07f, 0.9f, 6), Palette.Cream, at: new Vector3(0, -0.4f, 0))
        .Add(Shapes.Ellipsoid(new Vector3(0.66f, 0.3f, 0.66f), 10), color.Lighter(0.3f))
        .Build();
}
