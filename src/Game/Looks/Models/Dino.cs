/*
 * Builds the dino's mesh once, from a design that Sculptor.Sculpt runs for a fine and a coarse
 * version. Head, torso and tail are shaped here, while Limbs, Plate and Face come from Reptile.
 * The ovals and the tail's curve stand above Mesh because its initializer already reads them.
 */
using MainGame.Looks.Painting;

namespace MainGame.Looks.Models;

/// <summary>The dino: a round snout, a pear of a body, and plates from its brow to the end of a fat tail.</summary>
internal static class Dino
{
    private static readonly Oval Skull = new(new(0, 1.17f, 0), new(0.45f, 0.4f, 0.41f));
    private static readonly Oval Snout = new(new(0, 0.99f, 0.24f), new(0.35f, 0.19f, 0.31f));
    private static readonly Oval Torso = new(new(0, 0.58f, 0), new(0.36f, 0.42f, 0.34f));
    private static readonly Func<float, Vector3> Tail = Sculptor.Bend(new(0, 0.45f, -0.1f), new(0, 0.22f, -0.55f), new(0, 0.42f, -0.86f));

    public static readonly Mesh Mesh = Sculptor.Sculpt(model =>
    {
        model.On(Rig.Head).Add(Atlas.Head, Skull, segments: 20).Add(Atlas.Snout, Snout, segments: 14)
            .Plate(Skull.Spine(-4), 0.17f).Plate(Skull.Spine(34), 0.22f).Plate(Skull.Spine(72), 0.2f).Plate(Skull.Spine(108), 0.16f);
        model.On(Rig.Torso).Add(Atlas.Torso, Torso, segments: 15, taper: 0.25f).Plate(Torso.Spine(78), 0.16f);
        // The plates share the tail's weights, which depend on z, and so bend with the hose
        // beneath them. Their outward directions are about one long, as Plate multiplies them by
        // the height.
        model.On(Rig.AlongTail)
            .Hose(Atlas.Limb, Tail, (0.26f, 0.055f), steps: 6, sides: 10)
            .Plate((new(0, 0.5f, -0.5f), new(0, 0.97f, -0.25f)), 0.14f);
        if (model.IsFine)
            model.Plate((new(0, 0.45f, -0.7f), Vector3.Up), 0.11f);
        model.Limbs();
        model.Face(Skull, Snout);
    });
}
