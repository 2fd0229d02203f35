namespace MainGame.Characters.Player;

/// <summary>The drag that turns the camera: a finger put down on the free right half of the screen, or the secondary button anywhere.</summary>
public sealed class CameraSwipe
{
    private const float smoothRotateFactor = 0.1f;

    private PointerButton? fingerRotateCamId;
    private Vector2 touchPrevPos;

    /// <summary>How far the drag went in this frame, the same on any size of screen.</summary>
    public Vector3 Detect()
    {
        var input = InputState.Current;
        for (var i = 0; i < input.PointerChanges.Count; i++)
        {
            var (button, down, position) = input.PointerChanges[i];
            if (down && fingerRotateCamId is null && MayTurnFrom(button, position))
                (fingerRotateCamId, touchPrevPos) = (button, position);
            else if (!down && button == fingerRotateCamId)
                fingerRotateCamId = null;
        }

        var moved = fingerRotateCamId is null ? Vector2.Zero : input.PointerPosition - touchPrevPos;
        touchPrevPos = input.PointerPosition;
        return new Vector3(moved / Canvas.PixelsPerUnit * smoothRotateFactor, 0);
    }

    private static bool MayTurnFrom(PointerButton button, Vector2 pixel) =>
        button == PointerButton.Secondary || (pixel.X > Stage.Current.ScreenSize.X / 2 && PointerRouter.WidgetAt(pixel) is null);
}
