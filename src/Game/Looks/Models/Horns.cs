/*
 * Builds the mesh for a pair of horns or other headgear from its name. Build looks the name up in
 * Design, which gives an action that adds the shapes to a sculptor already bound to the head.
 * Curved and Straight make such actions from points on the right half, and Pair runs a one-sided
 * design for both sides. The remaining helpers add a single shape or describe a curve for a hose.
 */
using MainGame.Looks.Painting;

namespace MainGame.Looks.Models;

/// <summary>What a dragon can wear on its head, by the names in the table of looks.</summary>
internal static class Horns
{
    public static readonly Mesh None = new([], []);

    /// <summary>
    /// The name is looked up once for the fine and once for the coarse version. It must match a
    /// case of Design to the letter, or the build ends in an InvalidDataException.
    /// </summary>
    public static Mesh Build(string name) => Sculptor.Sculpt(model => Design(name)(model.On(Rig.Head)));

    private static Action<Sculptor> Design(string name) => name switch
    {
        "Classic" => Curved(new(0.18f, 1.43f, 0.02f), new(0.33f, 1.6f, 0), new(0.27f, 1.8f, -0.06f), radius: 0.105f),
        "Nubs" => Straight(new(0.16f, 1.4f, 0.05f), new(0.27f, 1.68f, 0.05f), girth: (0.1f, 0.1f), taper: 0.25f),
        "Bull" => Curved(new(0.24f, 1.38f, 0.04f), new(0.64f, 1.44f, 0.04f), new(0.53f, 1.76f, 0.14f), radius: 0.115f),
        "Swept" => Curved(new(0.17f, 1.42f, 0.12f), new(0.24f, 1.76f, -0.04f), new(0.32f, 1.68f, -0.46f), radius: 0.1f),
        "Rhino" => Rhino,
        "Feelers" => Pair(Feeler),
        "Bunny" => Straight(new(0.13f, 1.4f, 0), new(0.29f, 2, -0.06f), girth: (0.11f, 0.055f), taper: -0.2f),
        "Ram" => Pair(RamHorn),
        "Antlers" => Pair(Antler),
        "Unicorn" => Unicorn,
        "Halo" => Halo,
        "Crown" => Crown,
        _ => throw new InvalidDataException($"There is no design for the horns '{name}'."),
    };

    private static Action<Sculptor> Pair(Action<Sculptor, Side> horn) => model => Array.ForEach(Rig.Sides, side => horn(model, side));

    private static Action<Sculptor> Curved(Vector3 root, Vector3 toward, Vector3 tip, float radius) =>
        Pair((model, side) => model.Horn(root * side.Mirror, toward * side.Mirror, tip * side.Mirror, radius));

    private static Action<Sculptor> Straight(Vector3 root, Vector3 tip, (float X, float Z) girth, float taper) =>
        Pair((model, side) => model.Drop(Atlas.Horn, root * side.Mirror, tip * side.Mirror, girth, taper, segments: 9));

    private static Sculptor Horn(this Sculptor model, Vector3 root, Vector3 toward, Vector3 tip, float radius) =>
        model.Hose(Atlas.Horn, Sculptor.Bend(root, toward, tip), (radius, 0.028f), steps: 5);

    /// <summary>
    /// Small beads get fewer segments: the feelers' 0.09 takes 8, the crown's 0.05 takes 5.
    /// </summary>
    private static Sculptor Bead(this Sculptor model, Vector3 center, float radius) =>
        model.Add(Atlas.Trim, new Oval(center, new Vector3(radius)), segments: radius > 0.06f ? 8 : 5);

    private static Sculptor Star(this Sculptor model, Vector3 center, float radius) =>
        model.Cushion(Atlas.Trim, Shapes.Outline(5, radius, radius / 2), radius * 0.8f, Placement.At(center));

    /// <summary>
    /// One turn as t goes from 0 to 1, starting at the front, so 0 and 1 give the same point. The
    /// tilt is applied after the turn and leans the ring as a whole.
    /// </summary>
    private static Func<float, Vector3> Ring(Vector3 center, float radius, float tiltDegrees = 0) =>
        t => center + Quaternion.Euler(tiltDegrees, 0, 0) * (Quaternion.Euler(0, 360 * t, 0) * Vector3.Forward * radius);

    private static void Rhino(Sculptor model) => model
        .Horn(new(0, 1.42f, 0.2f), new(0, 1.68f, 0.34f), new(0, 1.82f, 0.2f), 0.115f)
        .Horn(new(0, 1.48f, -0.04f), new(0, 1.63f, -0.02f), new(0, 1.7f, -0.11f), 0.09f);

    private static void Feeler(Sculptor model, Side side)
    {
        var stalk = Sculptor.Bend(side.At(0.12f, 1.48f, 0.05f), side.At(0.13f, 1.74f, 0.02f), side.At(0.3f, 1.83f, 0.08f));
        model.Hose(Atlas.Horn, stalk, (0.035f, 0.025f), sides: 5).Bead(stalk(1), 0.09f);
    }

    private static void RamHorn(Sculptor model, Side side) => model.Hose(Atlas.Horn, t =>
    {
        // The angle covers 7.4 radians, a little more than one turn, while the coil shrinks from
        // 0.25 to 0.09. At t = 0 this gives x = 0.17 and y = 1.43, inside the dragon's skull,
        // which hides the open root. The drift in x and z keeps the end clear of the start.
        var (sin, cos) = MathF.SinCos(float.Lerp(-1.6f, 5.8f, t));
        var coil = float.Lerp(0.25f, 0.09f, t);
        return side.At(0.42f + sin * coil + 0.08f * t, 1.44f + cos * coil, 0.18f * t);
    }, (0.12f, 0.04f), steps: 13);

    /// <summary>
    /// The two tines start on the beam's curve, at about t = 0.3 and t = 0.5, so they have to be
    /// moved along with it.
    /// </summary>
    private static void Antler(Sculptor model, Side side) => model
        .Horn(side.At(0.15f, 1.45f, 0), side.At(0.46f, 1.66f, -0.04f), side.At(0.44f, 2, -0.08f), 0.06f)
        .Drop(Atlas.Horn, side.At(0.3f, 1.57f, -0.02f), side.At(0.17f, 1.88f, 0.03f), (0.042f, 0.042f), segments: 5)
        .Drop(Atlas.Horn, side.At(0.37f, 1.7f, -0.04f), side.At(0.64f, 1.84f, -0.04f), (0.042f, 0.042f), segments: 5);

    private static void Unicorn(Sculptor model)
    {
        var (root, tip) = (new Vector3(0, 1.45f, 0.14f), new Vector3(0, 1.96f, 0.31f));
        model.Hose(Atlas.Horn, Twist, (0.11f, 0.02f), steps: 14).Star(tip, 0.11f);

        // Winds three times round the line from root to tip. The radius falls to 0 at t = 1, so
        // the hose meets the star at the tip; the tilt of 20 degrees is close to the line's own
        // lean of about 18.
        Vector3 Twist(float t) => Ring(Vector3.Lerp(root, tip, t), radius: 0.022f * (1 - t), tiltDegrees: 20)(t * 3);
    }

    private static void Halo(Sculptor model)
    {
        // Root and tip need the same radius here, because the ring closes on itself and the
        // rounded end fills the open one.
        model.Hose(Atlas.Trim, Ring(new(0, 1.78f, -0.03f), 0.27f, tiltDegrees: -14), (0.048f, 0.048f), steps: 16, sides: 6);
        foreach (var side in Rig.Sides)
            model.Star(side.At(0.42f, 1.68f, 0), 0.11f);
    }

    private static void Crown(Sculptor model)
    {
        const int Points = 6;
        // The rings widen upward to follow the lean of the panels. A panel's top is 0.24 above its
        // origin; leaning 14 degrees, it ends near height 1.83 and radius 0.29, where the beads
        // sit.
        var (band, panels, tips) = (Ring(new(0, 1.51f, 0.02f), 0.22f), Ring(new(0, 1.6f, 0.02f), 0.23f), Ring(new(0, 1.85f, 0.02f), 0.29f));
        Vector2[] panel = [new(0, 0.24f), new(-0.15f, 0.04f), new(-0.13f, -0.1f), new(0.13f, -0.1f), new(0.15f, 0.04f)];
        model.Hose(Atlas.Horn, band, (0.055f, 0.055f), steps: 12, sides: 5);
        for (var point = 0f; point < Points; point++)
        {
            // A float, so this is no integer division: point 1 gives 1/6, and its panel is turned
            // by 60 degrees.
            var around = point / Points;
            model.Cushion(Atlas.Trim, panel, thickness: 0.1f, Placement.At(panels(around), new(14, 360 * around, 0)));
            if (model.IsFine)
                model.Bead(tips(around), 0.05f);
        }
    }
}
