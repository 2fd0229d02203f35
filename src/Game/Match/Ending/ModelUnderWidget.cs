namespace MainGame.Match.Ending;

/// <summary>Keeps a model under a widget's pivot and at its scale, so that the two stay together on a screen of any shape.</summary>
/// <param name="distance">How far from the camera the model stands; it decides what hides what, and not how large the model looks.</param>
public sealed class ModelUnderWidget(Node model, float distance) : Control
{
    /// <summary>How many units of the canvas one unit of the model covers.</summary>
    public const float UnitsPerMetre = 119;

    protected override void OnEnable() => model.Active = true;

    protected override void OnDisable() => model.Active = false;

    protected override void LateUpdate()
    {
        var camera = Camera.Main;
        var worldPerUnit = 2 * distance * MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2)) / Canvas.DesignSize.Y;
        var fromCentre = (Widget.ToScreen.Translation - Stage.Current.ScreenSize / 2) / Canvas.PixelsPerUnit;
        model.Position = camera.Node.ToWorld(new Vector3(fromCentre * worldPerUnit, distance));
        model.LocalScale = Widget.LocalScale * UnitsPerMetre * worldPerUnit;
        model.Rotation = Quaternion.Look((camera.Node.Position - model.Position).Flat);
    }
}
