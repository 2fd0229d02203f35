/*
 * Checks that a skyscape with a sea leaves out just those triangles of its floating rings that lie
 * wholly under the surface. The same rings are strewn twice, with and without the sea, and the
 * triangles of the two sets of meshes are compared.
 */
namespace MainGame.Tests.Game.Scenery;

public sealed class SkyscapeTests : IDisposable
{
    private const float SeaLevel = -4;

    private readonly Sandbox sandbox = new();

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void RingsAfloatKeepAllThatShowsAboveTheSeaAndNothingWhollyUnderIt()
    {
        // Some rings float on the surface and some higher, at several sizes, so that each is cut at its own depth.
        var above = StrewnRings(withSea: true);
        var whole = StrewnRings(withSea: false);

        Assert.All(above, triangle => Assert.True(triangle.Top > SeaLevel, $"a triangle whose top is at {triangle.Top} lies under the sea"));
        // A triangle that crosses the surface is kept whole, since its top is above. Both lists
        // are sorted because the order in the meshes does not matter. The comparison needs both
        // skyscapes to place their rings alike.
        Assert.Equal(whole.Where(triangle => triangle.Top > SeaLevel).Select(triangle => triangle.Corners).Order(), above.Select(triangle => triangle.Corners).Order());
        Assert.True(above.Count < whole.Count, "the sea hid no triangle");
    }

    /// <summary>The triangles of the rings, as placed, from a skyscape with or without the sea.</summary>
    private List<(string Corners, float Top)> StrewnRings(bool withSea)
    {
        var root = sandbox.Root.Child(withSea ? "Over the sea" : "In the air");
        var scenery = new SceneryBatch(root);
        var sky = new Skyscape(scenery, new Bounds(Vector3.Zero, new Vector3(10)));
        // The sea has to be there before the rings are strewn, and the batch flushed before their
        // meshes are read.
        if (withSea)
            sky.Sea(SeaLevel, Palette.Sky);
        sky.Strew([Shapes.Torus(2, 1, segments: 12, sides: 6)], 12, distance: (2, 20), height: (SeaLevel, SeaLevel + 1.5f), scale: (1, 2));
        scenery.Flush();

        return [.. root.GetAllBelow<MeshRenderer>().Where(part => part.Material == Props.Distant).SelectMany(part => Triangles(part.Mesh))];
    }

    private static IEnumerable<(string Corners, float Top)> Triangles(Mesh mesh)
    {
        var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        for (var i = 0; i < indices.Length; i += 3)
        {
            // Three indices make a triangle; its corners become text rounded to three decimals,
            // which can be sorted and compared.
            var corners = indices[i..(i + 3)].Select(index => vertices[index].Position).ToList();
            yield return (string.Join(" ", corners.Select(corner => $"{corner.X:F3},{corner.Y:F3},{corner.Z:F3}")), corners.Max(corner => corner.Y));
        }
    }
}
