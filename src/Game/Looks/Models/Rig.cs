namespace MainGame.Looks.Models;

/// <summary>The left or the right half of a creature: which way its x runs, and its bones.</summary>
internal readonly record struct Side(int Sign, int Arm, int Leg, int Wing)
{
    /// <summary>The scale that takes the right half to this one.</summary>
    public Vector3 Mirror => new(Sign, 1, 1);

    /// <summary>A point that is given for the right half, on this half.</summary>
    public Vector3 At(float x, float y, float z) => new(x * Sign, y, z);
}

/// <summary>The one skeleton of all three creatures, which lets them share every move. The bird's wings are its arms.</summary>
internal static class Rig
{
    /// <summary>Between the feet: squashes and hops.</summary>
    public const int Root = 0;

    /// <summary>At the centre of weight: somersaults.</summary>
    public const int Middle = 1;

    public const int Torso = 2;
    public const int Head = 3;
    public const int Crest = 4;
    public const int Tail = 5;
    public const int TailTip = 6;

    public static readonly Side Left = new(-1, Arm: 7, Leg: 8, Wing: 9);
    public static readonly Side Right = new(1, Arm: 10, Leg: 11, Wing: 12);
    public static readonly Side[] Sides = [Left, Right];

    public static readonly Skeleton Skeleton = new(
    [
        new(-1, Vector3.Zero),
        new(Root, new(0, 0.75f, 0)),
        new(Middle, new(0, 0.35f, 0)),
        new(Torso, new(0, 0.88f, 0)),
        new(Head, new(0, 1.48f, 0)),
        new(Torso, new(0, 0.42f, -0.22f)),
        new(Tail, new(0, 0.34f, -0.55f)),
        .. LimbsOf(Left),
        .. LimbsOf(Right),
    ]);

    /// <summary>A tail bends more and more toward its tip.</summary>
    public static BoneWeights AlongTail(Vector3 point) => BoneWeights.Between(Tail, TailTip, Scalar.SmoothStep(-0.4f, -0.75f, point.Z));

    private static Bone[] LimbsOf(Side side) =>
        [new(Torso, side.At(0.3f, 0.76f, 0.03f)), new(Middle, side.At(0.19f, 0.38f, 0)), new(Torso, side.At(0.1f, 0.72f, -0.25f))];
}
