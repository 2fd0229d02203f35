/*
 * Builds the bird's mesh once, from a design that Sculptor.Sculpt runs twice, fine and coarse. The
 * design binds each group of shapes to a bone with On, and Wing, Leg and Feather add to whatever
 * bone was bound last. Skull and Torso have to stay above Mesh, because static fields are set in
 * the order they are written and the design reads both at once.
 */
using MainGame.Looks.Painting;

namespace MainGame.Looks.Models;

/// <summary>The bird: a plump ball on twig legs, with a beak, a bouncing crest and a fan of a tail.</summary>
internal static class Bird
{
    private static readonly Oval Skull = new(new(0, 1.1f, 0.04f), new(0.41f, 0.38f, 0.39f));
    private static readonly Oval Torso = new(new(0, 0.63f, -0.02f), new(0.46f, 0.42f, 0.46f));

    public static readonly Mesh Mesh = Sculptor.Sculpt(model =>
    {
        model.On(Rig.Head).Add(Atlas.Head, Skull, segments: 20)
            .Drop(Atlas.Beak, new(0, 1.07f, 0.3f), new(0, 1.01f, 0.64f), (0.135f, 0.075f), taper: 0.5f, segments: 9);
        // The lower beak keeps the binding to the head from the statement before, so no other On
        // may come between them.
        if (model.IsFine)
            model.Drop(Atlas.Beak, new(0, 1.01f, 0.3f), new(0, 0.9f, 0.55f), (0.1f, 0.05f), taper: 0.35f);
        model.On(Rig.Torso).Add(Atlas.Torso, Torso, segments: 18, taper: 0.1f);
        model.On(Rig.Crest).Feather(new(0, 1.38f, 0.08f), new(0, 1.8f, 0.02f), (0.075f, 0.085f));
        model.On(Rig.Tail).Feather(new(0, 0.42f, -0.4f), new(0, 1, -0.76f), (0.12f, 0.05f));
        foreach (var side in Rig.Sides)
        {
            model.On(Rig.Crest).Feather(side.At(0.01f, 1.38f, 0.06f), side.At(0.2f, 1.69f, -0.06f), (0.06f, 0.07f));
            model.On(Rig.Tail).Feather(side.At(0, 0.42f, -0.38f), side.At(0.27f, 0.88f, -0.7f), (0.105f, 0.05f));
            if (model.IsFine)
                model.Feather(side.At(0, 0.42f, -0.38f), side.At(0.39f, 0.63f, -0.64f), (0.08f, 0.05f));
            Wing(model.On(side.Arm), side);
            Leg(model.On(side.Leg), side);
        }

        // Comes last, since Eyes moves on to the face's material and anything added after it would
        // be drawn with that.
        model.Eyes(Skull);
    });

    private static void Wing(Sculptor model, Side side)
    {
        model.Drop(Atlas.Plain, side.At(0.35f, 0.88f, 0.02f), side.At(0.56f, 0.52f, 0), (0.085f, 0.17f), taper: -0.15f, segments: 8)
            .Feather(side.At(0.44f, 0.76f, 0.03f), side.At(0.64f, 0.38f, 0.02f), (0.05f, 0.1f));
        if (model.IsFine)
            model.Feather(side.At(0.44f, 0.76f, 0), side.At(0.6f, 0.44f, -0.24f), (0.05f, 0.085f));
    }

    private static void Leg(Sculptor model, Side side)
    {
        var shin = Sculptor.Bend(side.At(0.18f, 0.36f, 0), side.At(0.19f, 0.2f, -0.04f), side.At(0.19f, 0.06f, 0));
        model.Hose(Atlas.Beak, shin, (0.055f, 0.045f), steps: 2, sides: 6)
            .Drop(Atlas.Beak, side.At(0.18f, 0.055f, -0.1f), side.At(0.23f, 0.055f, 0.28f), (0.125f, 0.06f), taper: -0.4f, segments: 8);
    }

    /// <summary>
    /// The negative taper makes a feather broad at its tip: the girth is scaled by up to 1.45 there
    /// and by as little as 0.55 at the root.
    /// </summary>
    private static void Feather(this Sculptor model, Vector3 root, Vector3 tip, (float X, float Z) girth) =>
        model.Drop(Atlas.Trim, root, tip, girth, taper: -0.45f, segments: 6);
}
