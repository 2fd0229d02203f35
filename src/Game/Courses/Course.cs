namespace MainGame.Courses;

/// <summary>
/// Lays a race course along +z, piece after piece, from the origin. Bots run at the nearest waypoint ahead, jump a unit before the far
/// edge of whatever they last landed on, and fly nearly eight: so a gap of 3 or 4 wants a landing at least 6 long.
/// </summary>
public sealed class Course(Node root, SceneryBatch scenery, CourseTheme theme)
{
    public const float FloorThickness = 1;

    private const float WaypointSpacing = 9;
    private const float WaypointWidth = 3;

    private int section;

    public Node Root => root;
    public SceneryBatch Scenery => scenery;
    public CourseTheme Theme => theme;

    /// <summary>The middle of the edge that the next piece is joined to.</summary>
    public Vector3 Cursor { get; set; }

    /// <summary>The width of the next pieces.</summary>
    public float Width { get; set; } = 20;

    public Color FloorColor => theme.Floors[section % theme.Floors.Count];

    /// <summary>The box round everything laid so far.</summary>
    public Bounds Extent => root.GetAllBelow<Collider>().Select(collider => collider.Bounds).Aggregate((all, next) => all.Including(next));

    public Course Widen(float width)
    {
        Width = width;
        return this;
    }

    /// <summary>Goes on in the theme's next colour.</summary>
    public Course NextSection()
    {
        section++;
        return this;
    }

    /// <summary>Leaves a gap, after which the course may go on higher or lower.</summary>
    public Course Gap(float length, float rise = 0)
    {
        Claim(length, rise);
        return this;
    }

    public Course Runway(float length, params Feature[] features) => Ramp(length, rise: 0, features);

    public Course Ramp(float length, float rise, params Feature[] features)
    {
        var stretch = Claim(length, rise);
        Floor(stretch, FloorColor, theme.FloorMaterial);
        foreach (var along in Stretch.Rows((int)MathF.Ceiling(length / WaypointSpacing)))
            WaypointRow(stretch, along);
        foreach (var feature in features)
            feature(stretch);
        return this;
    }

    /// <summary>Lays ways side by side, each from its own offset. They must end level with each other; the course goes on from there.</summary>
    public Course Fork(params (float Offset, float Width, Action<Course> Lay)[] ways)
    {
        var start = Cursor;
        foreach (var (offset, width, lay) in ways)
        {
            var way = new Course(root, scenery, theme) { Cursor = start + Vector3.Right * offset, Width = width, section = section };
            lay(way);
            Cursor = way.Cursor with { X = start.X };
        }

        return this;
    }

    /// <summary>Takes the next piece of the way, for the caller to fill.</summary>
    public Stretch Claim(float length, float rise = 0)
    {
        var stretch = new Stretch(this, Cursor, Width, length, rise);
        Cursor = stretch.End;
        return stretch;
    }

    /// <summary>A slab whose top is a stretch, on a belly in the theme's colour.</summary>
    public Node Floor(Stretch stretch, Color color, Material material, Node? parent = null)
    {
        var down = Quaternion.Euler(stretch.Slope) * -Vector3.Up;
        var size = new Vector3(stretch.Width, FloorThickness, float.Hypot(stretch.Length, stretch.Rise));
        var belly = Shapes.RoundedBox(size + new Vector3(-0.5f, 0.5f, -0.3f), radius: 0.6f);
        scenery.Add(belly, Placement.At(stretch.Middle + down * 1.3f, stretch.Slope), Props.Distant, theme.Underside);
        return scenery.Block(parent ?? root, stretch.Middle + down * FloorThickness / 2, size, color, material, stretch.Slope);
    }

    /// <summary>A waypoint for each lane of a stretch; bots keep to the lane they are in.</summary>
    public void WaypointRow(Stretch stretch, float along, Node? parent = null)
    {
        var row = parent ?? root.Child("Waypoints");
        foreach (var across in Stretch.Lanes(Math.Clamp((int)(stretch.Width / 5), 1, 4)))
            Waypoint(stretch.At(across, along), MathF.Min(WaypointWidth, stretch.Width / 3), row);
    }

    /// <summary>A place that bots run at; each aims at a point of its own within the width.</summary>
    public Node Waypoint(Vector3 position, float width = WaypointWidth, Node? parent = null)
    {
        var waypoint = (parent ?? root).Attach(new Node("Waypoint") { Tag = Tags.Destination });
        waypoint.Position = position;
        waypoint.Add(MeshRenderer.Unseen(new Vector3(width, 0, 0.2f)));
        return waypoint;
    }
}
