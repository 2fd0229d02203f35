using MainGame.Looks.Painting;

namespace MainGame.Looks.Models;

/// <summary>What a dragon can wear on its head, by the names in the table of looks.</summary>
internal static class Horns
{
    public static readonly Mesh None = new([], []);

    public static Mesh Build(string name) => Sculptor.Sculpt(model => Design(name)(model.On(Rig.Head)));

    private static Action<Sculptor> Design(string name) => name switch
    {
        "Classic" => Pair((model, side) => model.Horn(side.At(0.18f, 1.43f, 0.02f), side.At(0.33f, 1.6f, 0), side.At(0.27f, 1.8f, -0.06f), 0.105f)),
        "Nubs" => Pair((model, side) => model.Drop(Atlas.Horn, side.At(0.16f, 1.4f, 0.05f), side.At(0.27f, 1.68f, 0.05f), (0.1f, 0.1f), 0.25f, 8)),
        "Bull" => Pair((model, side) => model.Horn(side.At(0.24f, 1.38f, 0.04f), side.At(0.64f, 1.44f, 0.04f), side.At(0.53f, 1.76f, 0.14f), 0.115f)),
        "Swept" => Pair((model, side) => model.Horn(side.At(0.17f, 1.42f, 0.12f), side.At(0.24f, 1.76f, -0.04f), side.At(0.32f, 1.68f, -0.46f), 0.1f)),
        "Rhino" => Rhino,
        "Feelers" => Pair(Feeler),
        "Bunny" => Pair((model, side) => model.Drop(Atlas.Horn, side.At(0.13f, 1.4f, 0), side.At(0.29f, 2, -0.06f), (0.11f, 0.055f), -0.2f, 9)),
        "Ram" => Pair(RamHorn),
        "Antlers" => Pair(Antler),
        "Unicorn" => Unicorn,
        "Halo" => Halo,
        "Crown" => Crown,
        _ => throw new InvalidDataException($"There is no design for the horns '{name}'."),
    };

    private static Action<Sculptor> Pair(Action<Sculptor, Side> horn) => model => Array.ForEach(Rig.Sides, side => horn(model, side));

    private static Sculptor Horn(this Sculptor model, Vector3 root, Vector3 toward, Vector3 tip, float radius) =>
        model.Hose(Atlas.Horn, Sculptor.Bend(root, toward, tip), (radius, 0.028f), steps: 5);

    private static Sculptor Bead(this Sculptor model, Vector3 center, float radius) =>
        model.Add(Atlas.Trim, new Oval(center, new Vector3(radius)), segments: radius > 0.06f ? 8 : 5);

    private static Sculptor Star(this Sculptor model, Vector3 center, float radius) =>
        model.Cushion(Atlas.Trim, Shapes.Outline(5, radius, radius / 2), radius * 0.8f, Placement.At(center));

    private static Func<float, Vector3> Ring(Vector3 center, float radius, float tiltDegrees = 0) =>
        t => center + Quaternion.Euler(tiltDegrees, 0, 0) * (Quaternion.Euler(0, 360 * t, 0) * Vector3.Forward * radius);

    private static void Rhino(Sculptor model) => model
        .Horn(new(0, 1.42f, 0.2f), new(0, 1.68f, 0.34f), new(0, 1.82f, 0.2f), 0.115f)
        .Horn(new(0, 1.48f, -0.04f), new(0, 1.63f, -0.02f), new(0, 1.7f, -0.11f), 0.09f);

    private static void Feeler(Sculptor model, Side side) => model
        .Hose(Atlas.Horn, Sculptor.Bend(side.At(0.12f, 1.48f, 0.05f), side.At(0.13f, 1.74f, 0.02f), side.At(0.29f, 1.82f, 0.08f)), (0.035f, 0.025f), sides: 5)
        .Bead(side.At(0.31f, 1.83f, 0.08f), 0.09f);

    private static void RamHorn(Sculptor model, Side side) => model.Hose(Atlas.Horn, t =>
    {
        var (sin, cos) = MathF.SinCos(float.Lerp(-0.9f, 5.6f, t));
        var coil = float.Lerp(0.24f, 0.1f, t);
        return side.At(0.17f + 0.42f * t, 1.38f + cos * coil, -0.04f - sin * coil);
    }, (0.115f, 0.035f), steps: 13);

    private static void Antler(Sculptor model, Side side) => model
        .Horn(side.At(0.15f, 1.45f, 0), side.At(0.46f, 1.66f, -0.04f), side.At(0.44f, 2, -0.08f), 0.06f)
        .Drop(Atlas.Horn, side.At(0.3f, 1.57f, -0.02f), side.At(0.17f, 1.88f, 0.03f), (0.042f, 0.042f), segments: 5)
        .Drop(Atlas.Horn, side.At(0.37f, 1.7f, -0.04f), side.At(0.64f, 1.84f, -0.04f), (0.042f, 0.042f), segments: 5);

    private static void Unicorn(Sculptor model) => model
        .Hose(Atlas.Horn, t => Ring(Vector3.Lerp(new(0, 1.45f, 0.14f), new(0, 1.98f, 0.32f), t), 0.022f * (1 - t), 20)(t * 3), (0.11f, 0.02f), steps: 14)
        .Star(new(0, 2.03f, 0.335f), 0.1f);

    private static void Halo(Sculptor model)
    {
        model.Hose(Atlas.Trim, Ring(new(0, 1.78f, -0.03f), 0.27f, tiltDegrees: -14), (0.048f, 0.048f), steps: 16, sides: 6);
        foreach (var side in Rig.Sides)
            model.Star(side.At(0.42f, 1.68f, 0), 0.11f);
    }

    private static void Crown(Sculptor model)
    {
        const int Points = 5;
        var (band, tips) = (Ring(new(0, 1.52f, 0.02f), 0.2f), Ring(new(0, 1.84f, 0.02f), 0.28f));
        model.Hose(Atlas.Horn, band, (0.06f, 0.06f), steps: 12, sides: 5);
        for (var point = 0f; point < Points; point++)
        {
            model.Drop(Atlas.Horn, band(point / Points) - Vector3.Up * 0.05f, tips(point / Points), (0.075f, 0.075f), taper: 0.6f, segments: 5);
            if (model.IsFine)
                model.Bead(tips(point / Points), 0.05f);
        }
    }
}
