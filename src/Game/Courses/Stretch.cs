namespace MainGame.Courses;

/// <summary>Something put on a stretch of a course.</summary>
public delegate void Feature(Stretch stretch);

/// <summary>A straight piece of a course, from the middle of its near edge along +z.</summary>
public sealed record Stretch(Course Course, Vector3 Start, float Width, float Length, float Rise = 0)
{
    /// <summary>The left and the right edge.</summary>
    public static IReadOnlyList<int> Sides { get; } = [-1, 1];

    public Vector3 Middle => At(0, 0.5f);
    public Vector3 End => At(0, 1);

    /// <summary>The Euler angles of something that lies flat on it.</summary>
    public Vector3 Slope => new(-MathF.Atan2(Rise, Length) * Scalar.RadiansToDegrees, 0, 0);

    /// <summary>A point of the surface: across from -1 at the left edge to 1 at the right, and along from 0 to 1.</summary>
    public Vector3 At(float across, float along) => Start + new Vector3(across * Width / 2, along * Rise, along * Length);

    /// <summary>The middles of some equal lanes, from -1 to 1.</summary>
    public static IEnumerable<float> Lanes(int count) => Rows(count).Select(share => 2 * share - 1);

    /// <summary>The middles of some equal rows, from 0 to 1.</summary>
    public static IEnumerable<float> Rows(int count) => Enumerable.Range(0, count).Select(row => (row + 0.5f) / count);
}
