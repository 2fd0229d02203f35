/*
 * Adds shared parts to a sculptor that a creature's design passes in. Limbs binds to the arm and
 * leg bones itself and leaves the last leg bound, so a design has to call On before adding more to
 * the body. Plate uses the binding it finds.
 */
using MainGame.Looks.Painting;

namespace MainGame.Looks.Models;

/// <summary>The parts that the dino and the dragon have in common.</summary>
internal static class Reptile
{
    public static void Limbs(this Sculptor model)
    {
        foreach (var side in Rig.Sides)
        {
            model.On(side.Arm)
                .Drop(Atlas.Limb, side.At(0.24f, 0.82f, 0.02f), side.At(0.5f, 0.46f, 0.13f), (0.095f, 0.1f), taper: -0.15f, segments: 8);
            model.On(side.Leg)
                .Add(Atlas.Limb, new Oval(side.At(0.2f, 0.26f, 0), new(0.15f, 0.21f, 0.165f)), segments: 8, taper: -0.15f)
                .Add(Atlas.Foot, new Oval(side.At(0.21f, 0.09f, 0.07f), new(0.15f, 0.1f, 0.22f)), segments: 9, taper: 0.2f);
        }
    }

    /// <summary>A plump plate that stands out of the skin by its height.</summary>
    public static Sculptor Plate(this Sculptor model, (Vector3 Point, Vector3 Outward) place, float height) => model.Drop(
        Atlas.Trim, place.Point - place.Outward * height * 0.55f, place.Point + place.Outward * height, (height * 0.42f, height * 0.62f),
        taper: 0.42f, segments: 6);

    /// <summary>
    /// Eyes must run first: it starts the face's material and binds to the head, and the mouth
    /// relies on both. Calling it again would start yet another material.
    /// </summary>
    public static void Face(this Sculptor model, Oval skull, Oval snout) =>
        model.Eyes(skull).Sticker(Atlas.Mouth, snout, bottom: -44, top: 40);

    public static Sculptor Eyes(this Sculptor model, Oval skull) => model.StartFace().Sticker(Atlas.Eyes, skull, bottom: -24, top: 56);
}
