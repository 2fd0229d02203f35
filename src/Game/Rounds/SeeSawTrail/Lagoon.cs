/*
 * Dresses the surroundings of a finished course and holds the water level and colours that the
 * planks, toys and scene share. Surround strews toys, islets and hills over the sea, sets an
 * island beyond the course's end, puts piles under the jetties and lays the waterline. It reads
 * the course's extent, cursor and colliders, so it must run once the track is laid, and before the
 * scenery batch is flushed.
 */
namespace MainGame.Rounds.SeeSawTrail;

/// <summary>What lies under and round Tilt Trail: turquoise water, sandy islets, bath toys, and a helter-skelter behind the finish.</summary>
public static class Lagoon
{
    /// <summary>
    /// Trestle legs, piles and the camera's lower limit depend on this too; lowering it far would
    /// leave the piles, whose length is fixed, short of the water.
    /// </summary>
    public const float WaterLevel = -7;

    public static readonly Color Sand = Color.Rgb(0xFBDD9A);
    public static readonly Color Wood = Color.Rgb(0xC98A56);

    /// <summary>A pile that reaches from its origin down into the water.</summary>
    public static readonly Mesh Bollard = Shapes.Cylinder(0.75f, 10, rounding: 0.14f, segments: 8).Placed(Vector3.Up * -4.5f).Painted(_ => Wood);

    /// <summary>
    /// Keep the colours above the meshes: static fields are set in the order they are written, and
    /// Sandbank reads Water and Sand while it is being built.
    /// </summary>
    private static readonly Color Water = Color.Rgb(0x1FCFD6);

    /// <summary>
    /// The pale disc's top is 0.15 above the origin, clear of the sea's surface, and shows as a
    /// ring of shallows from about 7.2, where the sand ends, out to 9.
    /// </summary>
    private static readonly Mesh Sandbank = new MeshBuilder()
        .Add(Shapes.Cylinder(9, 0.3f, rounding: 0, segments: 18), Water.Lighter(0.5f))
        .Add(Shapes.Lathe([new(7.4f, 0), new(6, 0.9f), new(3.5f, 1.5f), new(0, 1.7f)], segments: 16), Sand)
        .Build();

    public static void Surround(Course course)
    {
        // Lowest and highest are the same, so what is strewn with this sits exactly at the water.
        var afloat = (WaterLevel, WaterLevel);
        Mesh[] hills = [Hill(Color.Rgb(0x3FC77F)), Hill(Color.Rgb(0x62D46F))];
        new Skyscape(course.Scenery, course.Extent, seed: 2)
            .Sea(WaterLevel, Water)
            .Strew([Islet(Palette.Pink), Islet(Palette.Violet)], 22, distance: (8, 55), afloat, scale: (1.2f, 2.1f))
            .Strew([.. Palette.Party.Select(BeachToys.SwimRing)], 26, distance: (-10, 10), afloat, scale: (0.9f, 1.3f))
            .Strew([BeachToys.Duck()], 11, distance: (0, 22), afloat, scale: (1.8f, 3.6f))
            .Strew([.. Palette.Party.Select(BeachToys.Sailboat)], 16, distance: (20, 90), afloat, scale: (1.5f, 2.4f))
            .Strew(hills, 16, distance: (120, 170), afloat, scale: (4, 8))
            .Clouds(26, distance: (50, 150), height: (26, 60));

        // The cursor's height is replaced, as the track climbs on its way and the island must
        // still lie in the water.
        var island = course.Cursor with { Y = WaterLevel } + Vector3.Forward * 26;
        course.Scenery.Add(Islet(Palette.Sun), Placement.At(island, scale: new Vector3(3.6f)), Props.Distant);
        // The sand's peak is 1.7 * 3.6 = 6.1 up, so at 5 the tower's foot is sunk a little and
        // shows no gap.
        course.Scenery.Add(BeachToys.HelterSkelter(), Placement.At(island + Vector3.Up * 5, scale: new Vector3(1.15f)), Props.Distant);
        StandOnPiles(course);
        Waterline.Under(course.Root, course.Extent, WaterLevel);
    }

    /// <summary>
    /// The sand is 1.2 to 1.35 high where the palms and the parasol stand, so a height of 1 buries
    /// their feet.
    /// </summary>
    private static Mesh Islet(Color parasol) => new MeshBuilder()
        .Add(Sandbank)
        .Add(BeachToys.Palm(), at: new Vector3(4, 1, 1))
        .Add(BeachToys.Palm(), at: new Vector3(-4, 1, 1.5f), turn: Vector3.Up * 160, scale: new Vector3(0.8f))
        .Add(BeachToys.Parasol(parasol), at: new Vector3(-3.6f, 1, -3), turn: Vector3.Forward * 12, scale: new Vector3(0.7f))
        .Build();

    private static Mesh Hill(Color green) => new MeshBuilder()
        .Add(Sandbank, scale: new Vector3(1, 0.4f, 1))
        .Add(Shapes.Cone(4, 1.6f, 10, segments: 10), green, new Vector3(-1.5f, 0, 0))
        .Add(Shapes.Sphere(3.2f, segments: 10), green.Lighter(0.15f), new Vector3(3, -0.3f, 0.5f))
        .Build();

    /// <summary>Puts a pile under each corner of every jetty.</summary>
    private static void StandOnPiles(Course course)
    {
        // Jetties are found by their colliders: one that is disabled or on another layer gets no
        // piles.
        foreach (var floor in course.Root.GetAllBelow<BoxCollider>().Where(collider => collider.Enabled && collider.Node.Layer == Layers.Ground))
        {
            // Piles have a radius of 0.75, so an inset of 1.2 keeps them 0.45 inside the edge. A
            // floor must be more than 2.4 wide and long, or the corners would change places.
            var reach = floor.Bounds.Extents.Flat - new Vector3(1.2f, 0, 1.2f);
            foreach (var corner in Stretch.Sides.SelectMany(x => Stretch.Sides.Select(z => new Vector3(x, 0, z))))
                course.Scenery.Add(Bollard, floor.Bounds.Center + corner * reach - Vector3.Up, Props.Distant);
        }
    }
}
