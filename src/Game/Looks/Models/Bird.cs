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
        if (model.IsFine)
            model.Drop(Atlas.Beak, new(0, 1.01f, 0.3f), new(0, 0.9f, 0.55f), (0.1f, 0.05f), taper: 0.35f);
        model.On(Rig.Torso).Add(Atlas.Torso, Torso, segments: 18, taper: 0.1f);
        model.On(Rig.Crest).Feather(new(0, 1.38f, 0.08f), new(0, 1.8f, 0.02f), (0.075f, 0.085f));
        model.On(Rig.Tail).Feather(new(0, 0.48f, -0.34f), new(0, 0.86f, -0.84f), (0.11f, 0.05f));
        foreach (var side in Rig.Sides)
        {
            model.On(Rig.Crest).Feather(side.At(0.01f, 1.38f, 0.06f), side.At(0.2f, 1.69f, -0.06f), (0.06f, 0.07f));
            model.On(Rig.Tail).Feather(side.At(0.02f, 0.46f, -0.34f), side.At(0.28f, 0.72f, -0.77f), (0.1f, 0.05f));
            Wing(model.On(side.Arm), side);
            model.On(side.Leg)
                .Hose(Atlas.Beak, Sculptor.Bend(side.At(0.18f, 0.36f, 0), side.At(0.19f, 0.2f, -0.04f), side.At(0.19f, 0.06f, 0)), (0.055f, 0.045f), steps: 2, sides: 6)
                .Drop(Atlas.Beak, side.At(0.18f, 0.055f, -0.1f), side.At(0.23f, 0.055f, 0.28f), (0.125f, 0.06f), taper: -0.4f, segments: 8);
        }

        model.Eyes(Skull);
    });

    private static void Wing(Sculptor model, Side side)
    {
        model.Drop(Atlas.Trim, side.At(0.35f, 0.88f, 0.02f), side.At(0.62f, 0.4f, -0.02f), (0.07f, 0.16f), taper: 0.1f, segments: 8);
        if (model.IsFine)
            model.Feather(side.At(0.38f, 0.82f, -0.02f), side.At(0.56f, 0.46f, -0.27f), (0.05f, 0.09f));
    }

    private static void Feather(this Sculptor model, Vector3 root, Vector3 tip, (float X, float Z) girth) =>
        model.Drop(Atlas.Trim, root, tip, girth, taper: -0.45f);
}
