/*
 * Builds one mesh of ten flat rays around a common hub and shows it under the given parent, far
 * behind the stage.
 */
namespace MainGame.Lobby.Backdrops;

/// <summary>The wheel of soft rays that turns behind the player's character.</summary>
public static class Sunburst
{
    private const int Rays = 10;
    private const float Radius = 30;

    private static readonly Material Light = Material.Lamp with { Blending = Blending.Alpha, ReceivesShadow = false, DoubleSided = true };

    public static void Build(Node parent, Color color)
    {
        var rays = new MeshBuilder();
        for (var ray = 0; ray < Rays; ray++)
        {
            // With side and outer running from 0 to 1, a ray covers 0.45 * 36 = 16.2 degrees, and
            // alpha falls from the color's own at the hub to 0 at radius 30.
            rays.AddGrid(2, 2, (side, outer) => new Vertex(
                Quaternion.Euler(0, 0, (ray - side * 0.45f) * 360 / Rays) * Vector3.Up * (outer * Radius), -Vector3.Forward, default,
                color.WithAlpha(color.A * (1 - outer)).Packed));
        }

        var burst = parent.Child("Sunburst", new Vector3(0, 2.5f, 52));
        burst.Show(rays.Build(), Light);
        burst.Add(new starGlare());
    }
}
