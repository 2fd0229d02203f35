/*
 * Runs the passes of a frame over one shared draw list and one shared lighting. DrawShadows must
 * come first, because it fills the shadow map and sets the lighting that the later passes read.
 * DrawSolids then refills the list from the camera's view, and DrawSeeThrough draws the blended
 * part of that same list. Photograph refills the list too, so it must not run between those two.
 * NextFrame restarts the count of draw calls.
 */
using MainGame.Desktop.Art;
using MainGame.Desktop.Gpu;

namespace MainGame.Desktop.Rendering;

/// <summary>Draws the three-dimensional world, pass by pass, and photographs models.</summary>
internal sealed class WorldRenderer(SvgArt art, bool software, MadeTally made) : IDisposable
{
    private readonly RenderTarget shadowMap = new(software ? 1536 : 4096);
    private readonly BatchDrawer drawer = new(art, software, made);
    private readonly Sky sky = new();
    private readonly DrawList list = new();
    private Lighting lighting;

    public int DrawCalls => drawer.DrawCalls;

    public void DrawShadows(Stage stage, Camera camera, View view)
    {
        // The shadowed ball reaches from a little behind the camera to the shadow distance.
        var radius = camera.ShadowDistance * 0.56f;
        // The width of the ball spread over the map: a radius of 56 on 4096 texels gives about
        // 0.027.
        var texelWidth = 2 * radius / shadowMap.Depth.Width;
        // With a shadow distance of 100 the radius is 56 and the middle lies 44 ahead, so the ball
        // reaches from 12 behind the eye to 100 in front.
        var sun = View.FromSun(camera.Atmosphere.ToSun, view.Eye + camera.Node.Forward * (camera.ShadowDistance - radius), radius, texelWidth);
        // What casts a shadow only onto what is out of view is left out.
        list.Begin(sun, shadows: true, shadowsFallOn: (view, -camera.Atmosphere.ToSun.Normalized * View.ShadowReach));
        foreach (var renderer in stage.Renderers)
            list.Add(renderer);
        list.End();
        shadowMap.Begin();
        // No shadow projection is given, since this pass is what fills the shadow map.
        var fromSun = new Lighting(sun, camera.Atmosphere);
        drawer.Draw(list, fromSun, blended: false, depthOnly: true);
        drawer.Warm(fromSun, blended: false, depthOnly: true);
        // Kept for the solid and see-through passes, which look from the camera but need the sun's
        // projection to find their shadows.
        lighting = new Lighting(view, camera.Atmosphere, sun.ViewProjection, texelWidth);
    }

    public void DrawSolids(Stage stage)
    {
        list.Begin(lighting.View, shadows: false);
        foreach (var renderer in stage.Renderers)
            list.Add(renderer);
        foreach (var emitter in stage.Emitters)
            list.Add(emitter);
        list.End();
        drawer.Rasterise(list.Materials);
        shadowMap.Depth.Bind(ShaderProgram.ShadowUnit);
        drawer.Draw(list, lighting, blended: false);
        drawer.Warm(lighting, blended: false);
        // The sky follows the solids, so that it fills only what they leave open, and precedes the
        // see-through things, which must blend over it.
        sky.Draw(lighting);
    }

    public void DrawSeeThrough()
    {
        drawer.Draw(list, lighting, blended: true);
        drawer.Warm(lighting, blended: true);
    }

    /// <summary>
    /// The render target is let go on return, while the texture passes to the caller.
    /// </summary>
    public GpuTexture Photograph(Snapshot snapshot, int side)
    {
        var view = View.Of(snapshot);
        // The sun turns with the view, so each model is lit from the upper left, from behind the
        // viewer, whatever angle it is taken from.
        var studio = new Lighting(view, new Atmosphere { ToSun = view.Rotation * new Vector3(-0.45f, 0.75f, -0.8f) });
        list.Begin(view, shadows: false);
        foreach (var renderer in snapshot.BuildModel().SelfAndDescendants(activeOnly: true).SelectMany(node => node.Components).OfType<MeshRenderer>())
            list.Add(renderer);
        list.End();

        made.Add(Made.Texture);
        var photograph = new GpuTexture(side, side);
        using var target = new RenderTarget(side, photograph);
        target.Begin();
        drawer.Draw(list, studio, blended: false);
        drawer.Draw(list, studio, blended: true);
        return photograph;
    }

    /// <summary>Makes ahead what drawing a scene needs, so that none of it is made in play.</summary>
    public void Prepare(Node scene)
    {
        var parts = scene.SelfAndDescendants().SelectMany(node => node.Components).ToList();
        // Besides the meshes already in the scene, this covers materials that parts announce for
        // later and the styles of particle emitters.
        drawer.Prepare(
            [.. parts.OfType<MeshRenderer>()],
            [.. parts.OfType<IMaterialsToCome>().SelectMany(part => part.MaterialsToCome)],
            [.. parts.OfType<ParticleEmitter>().Select(emitter => emitter.Style)]);
    }

    public void NextFrame()
    {
        drawer.DrawCalls = 0;
        drawer.NextFrame();
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[shadowMap, drawer, sky])
            part.Dispose();
    }
}
