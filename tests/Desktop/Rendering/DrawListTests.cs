/*
 * Checks which renderers a DrawList keeps for the shadow map and how it batches them. Both tests
 * follow the order the list needs: Begin with the sun's view and the camera's view plus a sweep,
 * then Add for the renderers, then End, after which the results are read.
 */
using MainGame.Desktop.Rendering;

namespace MainGame.Tests.Desktop.Rendering;

public sealed class DrawListTests
{
    /// <summary>A camera at the origin looks along +z, under a sun straight overhead; light goes past the caster along a sweep.</summary>
    [Theory]
    [InlineData(-10, 1, true)] // Behind the camera, but its shadow reaches forward into view.
    [InlineData(-10, -1, false)] // Behind the camera, and its shadow falls farther behind.
    [InlineData(10, -1, true)] // In view itself.
    public void OnlyCastersWhoseShadowCanBeSeenAreDrawnIntoTheShadowMap(float z, float sweepForward, bool cast)
    {
        using var world = new Sandbox();
        var camera = world.Root.Child("Eye").Add(new Camera());
        var caster = world.Root.Child("Caster", new Vector3(0, 0, z)).Show(Shapes.Box(Vector3.One));
        var list = new DrawList();

        // A radius of 50 around the origin takes in casters at both z = -10 and z = 10, so the
        // outcome turns on the camera and the sweep.
        var sun = View.FromSun(Vector3.Up, Vector3.Zero, radius: 50, texelWidth: 0.1f);
        // The sweep is 100 units along z: from -10 it reaches 90 and crosses the view, or with the
        // sign turned it ends at -110 and never does.
        list.Begin(sun, shadows: true, (View.Of(camera, new Vector2(1280, 720)), Vector3.Forward * 100 * sweepForward));
        list.Add(caster);

        Assert.Equal(cast, list.End().Length == 1);
    }

    [Fact]
    public void OnlyCharactersNearTheEyeCastTheirOwnShapeAndTheCrowdBeyondCastsBallsInOneCall()
    {
        using var world = new Sandbox();
        var camera = world.Root.Child("Eye").Add(new Camera());
        var near = world.Root.Child("Near", new Vector3(0, 0, 6)).Attach(CharacterModel.Build());
        var crowd = Enumerable.Range(0, 3).Select(i => world.Root.Child("Far", new Vector3(i * 3, 0, 30)).Attach(CharacterModel.Build())).ToList();
        var list = new DrawList();

        list.Begin(View.FromSun(Vector3.Up, new Vector3(0, 0, 20), radius: 50, texelWidth: 0.1f), shadows: true, (View.Of(camera, new Vector2(1280, 720)), Vector3.Zero));
        foreach (var renderer in crowd.Prepend(near).SelectMany(model => model.GetAllBelow<MeshRenderer>()))
            list.Add(renderer);
        list.End();

        var batches = list.Batches.ToArray();
        // A batch with an Animator is drawn in its character's own shape, so it must belong to the
        // near one. The next assertion keeps this one from passing on an empty set.
        Assert.All(batches.Where(batch => batch.Key.Animator is not null), batch => Assert.Contains(batch.Key.Animator, near.GetAllBelow<Animator>()));
        Assert.Contains(batches, batch => batch.Key.Animator is not null);
        // Single proves that the whole crowd shares one batch, with one instance for each of its
        // skinned renderers.
        var balls = Assert.Single(batches, batch => batch.Key.Animator is null);
        Assert.Equal(crowd.Sum(model => model.GetAllBelow<SkinnedMeshRenderer>().Count), balls.Instances.Count);
    }
}
