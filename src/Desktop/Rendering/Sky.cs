/*
 * Draws the sky as three vertices with no vertex data behind them, lit by the atmosphere of the
 * current pass. Two programs are built once, and the one with stars is used only while the
 * atmosphere has any.
 */
using MainGame.Desktop.Gpu;
using Rlgl = Raylib_cs.Rlgl;

namespace MainGame.Desktop.Rendering;

/// <summary>Fills whatever the world has left uncovered with the sky.</summary>
internal sealed class Sky : IDisposable
{
    private readonly ShaderProgram byDay = new("sky");
    private readonly ShaderProgram starry = new("sky", "STARS");
    private readonly uint noVertices = Rlgl.LoadVertexArray();

    public void Draw(in Lighting lighting)
    {
        var (shader, view) = (lighting.Atmosphere.Stars > 0 ? starry : byDay, lighting.View);
        shader.Use();
        lighting.SetOn(shader);
        // Forward plus x times the first ray plus y times the second, with x and y from -1 to 1,
        // spans the directions in view.
        shader.Set("rays", [Ray(Vector3.Right * view.HalfSlopes.X), Ray(Vector3.Up * view.HalfSlopes.Y), Ray(Vector3.Forward)]);
        Rlgl.DisableDepthMask();
        Rlgl.EnableVertexArray(noVertices);
        Rlgl.DrawVertexArray(0, 3);

        Vector4 Ray(Vector3 direction) => new(view.Rotation * direction, 0);
    }

    public void Dispose()
    {
        byDay.Dispose();
        starry.Dispose();
        Rlgl.UnloadVertexArray(noVertices);
    }
}
