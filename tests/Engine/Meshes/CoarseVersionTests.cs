/*
 * Checks the reduced version of a mesh in two ways: the Coarse mesh that a built model offers, and
 * direct welding by Coarsened with a chosen grain. Both tests build small shapes, then compare
 * triangle counts, bounds, slots and colours with the full mesh.
 */
namespace MainGame.Tests.Engine.Meshes;

public sealed class CoarseVersionTests
{
    private static int Triangles(Mesh mesh) => mesh.Indices.Length / 3;

    [Fact]
    public void AModelIsCoarseWhereItsPartsAreAndKeepsItsSlots()
    {
        var model = new MeshBuilder()
            .Add(Shapes.Box(Vector3.One), Color.White)
            .NextSlot()
            .Add(Shapes.Sphere(1, segments: 16), Color.White, at: Vector3.Up * 2)
            .Build();

        var coarse = model.Coarse!;
        Assert.Equal(model.SlotEnds.Length, coarse.SlotEnds.Length);
        Assert.Equal(model.SlotEnds[0], coarse.SlotEnds[0]); // the box has no coarse version, so it is kept whole
        Assert.True(Triangles(coarse) < Triangles(model) / 2);
        Assert.Equal(model.Bounds.Size.Y, coarse.Bounds.Size.Y, 0.01f);
        Assert.NotNull(model.Painted(_ => Color.Black).Coarse);
        // A model made only of parts without a coarse version has none itself, so callers of
        // Coarse must expect null.
        Assert.Null(new MeshBuilder().Add(Shapes.Box(Vector3.One)).Build().Coarse);
    }

    [Fact]
    public void WeldingDropsWhatIsSmallerThanTheGrainAndKeepsCornersAndColours()
    {
        var grain = 0.6f;
        var crate = Shapes.Box(new Vector3(4));
        var pebble = Shapes.Sphere(0.1f, segments: 12);
        // The pebble, 0.1 in size, sits on top of the crate at a height of 2, well under the grain
        // of 0.6, so welding should all but remove it.
        var welded = new MeshBuilder().Add(crate, Color.White).Add(pebble, Color.Black, at: new Vector3(0.3f, 2.1f, 0.3f)).Build().Coarsened(grain);

        var white = welded.Vertices.ToArray().Count(vertex => vertex.Color == Color.White.Packed);
        Assert.Equal(crate.Vertices.Length, white);
        // Up to 8 triangles more than the crate has may remain of the pebble.
        Assert.InRange(Triangles(welded), Triangles(crate), Triangles(crate) + 8);

        var rounded = Shapes.RoundedBox(new Vector3(4), radius: 0.25f, smoothness: 2);
        var smoothed = rounded.Coarsened(grain);
        Assert.InRange(Triangles(smoothed), 12, Triangles(rounded) - 1);
        Assert.True(Vector3.Distance(rounded.Bounds.Size, smoothed.Bounds.Size) < grain);
    }
}
