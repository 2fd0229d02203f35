/*
 * Builds the dragon's mesh once, from a design that Sculptor.Sculpt runs for a fine and a coarse
 * version. Limbs, plates and face come from Reptile; the wings are flat cushions with hoses laid
 * along them as spars. Face closes the design, because it switches to the face's material.
 */
using MainGame.Looks.Painting;

namespace MainGame.Looks.Models;

/// <summary>The dragon: scalloped wings, frilled ears and a tail that ends in a spade. Its horns are a mesh of their own.</summary>
internal static class Dragon
{
    private static readonly Oval Skull = new(new(0, 1.18f, 0.02f), new(0.43f, 0.37f, 0.39f));
    private static readonly Oval Snout = new(new(0, 1.02f, 0.27f), new(0.27f, 0.16f, 0.29f));
    private static readonly Oval Torso = new(new(0, 0.58f, 0), new(0.33f, 0.42f, 0.31f));
    private static readonly Func<float, Vector3> Tail = Sculptor.Bend(new(0, 0.44f, -0.12f), new(0, 0.08f, -0.7f), new(0, 0.5f, -0.86f));

    /// <summary>
    /// Has to stand above WingOutline, which copies its value; below it, the outline would get a
    /// zero point. The spars use it too, so wing and spars move together.
    /// </summary>
    private static readonly Vector2 Wrist = new(0.02f, 0.27f);
    private static readonly Vector2[] WingOutline =
    [
        new(-0.32f, -0.1f), new(-0.26f, -0.22f), new(-0.16f, -0.15f), new(-0.06f, -0.16f), new(0.03f, -0.27f), new(0.08f, -0.13f),
        new(0.17f, -0.08f), new(0.29f, -0.14f), new(0.27f, 0), new(0.32f, 0.1f), new(0.43f, 0.13f), new(0.25f, 0.24f), Wrist,
        new(-0.12f, 0.05f),
    ];

    /// <summary>
    /// Runs anticlockwise from the point of the spade, as Cushion expects, and both its faces fan
    /// out from the origin.
    /// </summary>
    private static readonly Vector2[] SpadeOutline =
    [
        new(0, 0.2f), new(-0.1f, 0.07f), new(-0.15f, -0.04f), new(-0.09f, -0.1f),
        new(0, -0.06f), new(0.09f, -0.1f), new(0.15f, -0.04f), new(0.1f, 0.07f),
    ];

    public static readonly Mesh Mesh = Sculptor.Sculpt(model =>
    {
        model.On(Rig.Head).Add(Atlas.Head, Skull, segments: 20).Add(Atlas.Snout, Snout, segments: 12);
        if (model.IsFine)
            model.Plate(Skull.Spine(62), 0.11f).Plate(Skull.Spine(92), 0.1f);
        model.On(Rig.Torso).Add(Atlas.Torso, Torso, segments: 14, taper: 0.25f);
        model.On(Rig.AlongTail)
            .Hose(Atlas.Limb, Tail, (0.18f, 0.04f), steps: 6, sides: 8)
            .Cushion(Atlas.Trim, SpadeOutline, thickness: 0.12f, Placement.At(new(0, 0.56f, -0.88f), new(-20, 0, 0)));
        foreach (var side in Rig.Sides)
        {
            model.On(Rig.Head)
                .Drop(Atlas.Trim, side.At(0.32f, 1.17f, -0.04f), side.At(0.6f, 1.32f, -0.14f), (0.1f, 0.045f), taper: 0.5f, segments: 6);
            Wing(model.On(side.Wing), side);
        }

        model.Limbs();
        model.Face(Skull, Snout);
    });

    private static void Wing(Sculptor model, Side side)
    {
        // Mirroring x reverses turns about y and z but not about x, so only those two angles take
        // the side's sign. The left wing is then the exact mirror image of the right one.
        var placement = Placement.At(side.At(0.38f, 0.82f, -0.4f), new(-10, 26 * side.Sign, 4 * side.Sign), scale: side.Mirror);
        model.Cushion(Atlas.Trim, WingOutline, thickness: 0.07f, placement);
        // The radii of 0.055 to 0.04 are larger than half the wing's thickness, 0.035, so the spar
        // stands out on both faces.
        Spar(new(-0.36f, -0.12f), new(-0.1f, 0), Wrist * 1.12f, (0.055f, 0.04f));
        if (model.IsFine)
            Spar(Wrist, new(0.26f, 0.28f), new(0.44f, 0.12f), (0.04f, 0.018f));

        void Spar(Vector2 from, Vector2 toward, Vector2 to, (float, float) radius) =>
            model.Hose(Atlas.Plain, Sculptor.Bend(OnWing(from), OnWing(toward), OnWing(to)), radius, steps: 3, sides: 5);

        // Takes a point of the flat outline to the creature's space, so that spars follow any
        // change of the wing's placement.
        Vector3 OnWing(Vector2 point) => Vector3.Transform(new Vector3(point, 0), placement);
    }
}
