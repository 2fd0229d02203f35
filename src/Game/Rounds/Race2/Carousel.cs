/*
 * Builds one turning deck that fills a stretch, with its roof, column and cupcakes hung on the
 * deck's node, so a single rotator carries them all round together. Ride is run with the stretch
 * it is to fill and takes the deck's size from the stretch's width. Roof makes the canopy as one
 * mesh whose origin is the middle of its rim, ready to be lifted to the eaves.
 */
namespace MainGame.Rounds.Race2;

/// <summary>The great carousel that the course runs straight through. It gathers speed for as long as the race lasts.</summary>
public static class Carousel
{
    /// <summary>
    /// Twelve degrees a second is one turn in 30 seconds.
    /// </summary>
    private const float StartDegreesPerSecond = 12;
    private const float EavesHeight = 10.5f;
    private const int Mounts = 8;
    /// <summary>
    /// Keep this even: the colours alternate by index, and an odd count would put two pink gores
    /// side by side where the ring closes.
    /// </summary>
    private const int Gores = 16;

    /// <summary>The roof casts no shadow, or nobody under it would have one.</summary>
    private static readonly Material Canvas = Props.Distant with { DoubleSided = true, Glow = 0.35f };

    public static readonly Feature Ride = stretch =>
    {
        // A width of 30 gives a radius of 14.4. The length is not consulted, so the stretch must
        // be at least as long as the deck's 28.8.
        var radius = stretch.Width / 2 - 0.6f;
        var deck = Rides.Disc(stretch.Course, stretch.Middle + Vector3.Up * 0.2f, radius, Palette.Violet.Lighter(0.15f));
        deck.Add(new RotatorPhysic(StartDegreesPerSecond));
        deck.Show(Roof(radius + 1.5f).Placed(Vector3.Up * EavesHeight), Canvas);
        // Centred at 5.25 and 18.5 long, the column runs from 4 below the deck's top to 14.5 above
        // it, which hides both ends in the deck and the roof.
        deck.Prop("Column", Vector3.Up * EavesHeight / 2, new CylinderCollider(1.1f, EavesHeight + 8))
            .Show(Shapes.Cylinder(1.1f, EavesHeight + 8), Surfaces.Hazard with { Pattern = Pattern.Diagonals, PatternSize = MathF.Tau * 1.1f / 3 }, Palette.Sun);

        var (cupcake, pole) = (Sweets.Cupcake(Palette.Pink), Shapes.Cylinder(0.11f, EavesHeight, rounding: 0, segments: 6).Placed(Vector3.Up * EavesHeight / 2));
        for (var i = 0; i < Mounts; i++)
        {
            // Even mounts stand on an outer ring and odd ones on an inner ring, at 11.8 and 7.2
            // from the middle when the radius is 14.4.
            var foot = Quaternion.Euler(Vector3.Up * 360f * i / Mounts) * Vector3.Forward * radius * (i % 2 == 0 ? 0.82f : 0.5f);
            var mount = deck.Prop("Cupcake", foot, new CapsuleCollider(1.1f, 3) { Center = Vector3.Up }, Tags.ObstacleBouncing);
            mount.Show(pole, color: Palette.Sun);
            // Only the cupcake's own child node is handed to Wobble; the pole and the collider
            // belong to the mount itself.
            mount.Add(new Wobble(mount.Child("Look").Show(cupcake).Node));
        }
    };

    private static Mesh Roof(float radius)
    {
        var gore = Shapes.Lathe([new(radius, 0), new(radius * 0.62f, 1.8f), new(radius * 0.28f, 4.4f), new(0, 8.5f)], segments: 2, degrees: 360f / Gores);
        // The half-width along z is half of one gore's arc, so sixteen scallops close the rim
        // without gaps.
        var scallop = Shapes.Ellipsoid(new Vector3(0.3f, 1.5f, MathF.PI * radius / Gores), segments: 10);
        var bulb = Shapes.Sphere(0.5f, segments: 8).Placed(Vector3.Right * radius);
        var roof = new MeshBuilder().Add(Shapes.Sphere(1.4f, segments: 12), Palette.Coral, Vector3.Up * 9);
        for (var i = 0; i < Gores; i++)
        {
            var (color, turn) = (i % 2 == 0 ? Palette.Pink : Palette.Cream, Vector3.Up * 360f * i / Gores);
            // The scallop is turned back by half a gore, 11.25 degrees, to hang under the gore's
            // middle, while the bulb marks its edge.
            roof.Add(gore, color, turn: turn)
                .Add(bulb, Palette.Sun, turn: turn)
                .Add(scallop.Placed(new Vector3(radius - 0.3f, -0.2f, 0)), color, turn: turn - Vector3.Up * 180f / Gores);
        }

        return roof.Build();
    }
}
