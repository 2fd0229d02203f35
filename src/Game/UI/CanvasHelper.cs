namespace MainGame.UI;

/// <summary>Fits a canvas's child named "SafeArea" to the safe part of the screen, once.</summary>
public sealed class CanvasHelper : Component
{
    protected override void OnCreate()
    {
        if (Node.Children.FirstOrDefault(child => child.Name == nameof(SafeArea)) is Widget safeAreaTransform)
            SafeArea.Fit(safeAreaTransform, Stage.Current.SafeArea);
    }
}
