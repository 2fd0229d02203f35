namespace MainGame.Engine.Animation;

/// <summary>A joint: the bone it hangs from (-1 for none, and always an earlier one) and where it sits in the model at rest.</summary>
public readonly record struct Bone(int Parent, Vector3 Pivot);

/// <summary>How far a bone is from rest: moved, turned (in Euler degrees) and scaled about its pivot.</summary>
public record struct BonePose(Vector3 Offset, Vector3 Turn, Vector3 Scale)
{
    public static BonePose Rest => new(Vector3.Zero, Vector3.Zero, Vector3.One);
}

/// <summary>Poses the bones, which arrive at rest, for a moment of a state; the phase runs from 0 to 1.</summary>
public delegate void Motion(Span<BonePose> bones, float phase);

/// <summary>The bones of a model.</summary>
public sealed class Skeleton(params Bone[] bones)
{
    public const int MaxBones = 16;

    /// <summary>For an animator that moves one thing as a whole.</summary>
    public static readonly Skeleton Single = new(new Bone(-1, Vector3.Zero));

    public IReadOnlyList<Bone> Bones { get; } =
        bones.Length <= MaxBones ? bones : throw new ArgumentException($"A skeleton has {MaxBones} bones at the most.");
}
