namespace MainGame.Tests.Game.Rounds;

/// <summary>Where the main camera shows things, in the pixels of the screen's widgets.</summary>
public static class Screen
{
    /// <summary>Where a point of the world falls on the screen.</summary>
    public static Vector2 OnScreen(Vector3 point)
    {
        var eye = Camera.Main;
        var to = point - eye.Node.Position;
        var perUnit = Stage.Current.ScreenSize.Y / 2 / MathF.Tan(eye.FieldOfView / 2 * Scalar.DegreesToRadians) / to.Dot(eye.Node.Forward);
        return Stage.Current.ScreenSize / 2 + new Vector2(to.Dot(eye.Node.Right), to.Dot(eye.Node.Up)) * perUnit;
    }
}
