namespace MainGame.Courses;

/// <summary>The colours and the roadside furniture of a course.</summary>
/// <param name="Floors">Sections take these in turn.</param>
/// <param name="Underside">The rim and the belly of every floor.</param>
/// <param name="Roadside">Stood in turn along the rails.</param>
public sealed record CourseTheme(IReadOnlyList<Color> Floors, Color Underside, Color Rails, Color Posts, IReadOnlyList<Mesh> Roadside)
{
    public Material FloorMaterial { get; init; } = Surfaces.Chevrons;
    public Material RailMaterial { get; init; } = Surfaces.Hazard with { PatternSize = 6 };

    /// <summary>What a post beside the course stands on.</summary>
    public Mesh PostFoot { get; init; } = Props.Cloud.Placed(scale: new Vector3(0.4f));
}
