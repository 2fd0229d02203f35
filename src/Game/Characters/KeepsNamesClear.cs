namespace MainGame.Characters;

/// <summary>
/// Marks a part of the interface that the bots' names give way to while it shows, such as the big numbers of the countdown over a
/// crowded start, where a name under a number would leave neither readable.
/// </summary>
public sealed class KeepsNamesClear : Component
{
    /// <summary>About half the width and height of a name, in world units.</summary>
    private static readonly Vector2 NameHalfSize = new(0.8f, 0.2f);

    /// <summary>Whether a name at <paramref name="point"/> would lie under any of the interface that keeps names clear.</summary>
    public static bool Covers(Vector3 point)
    {
        var marked = App.State<Marked>().Widgets;
        if (marked.Count == 0 || Camera.Main.ToScreen(point) is not var (pixel, depth))
            return false;
        var halfName = NameHalfSize * Stage.Current.ScreenSize.Y / 2 / (Camera.Main.HalfSlopes(Stage.Current.ScreenSize).Y * depth);
        foreach (var widget in marked)
        {
            var rect = widget.ScreenRect;
            if (rect.Size.X > 0 && rect.Size.Y > 0 && new Rect(rect.Min - halfName, rect.Size + 2 * halfName).Contains(pixel))
                return true;
        }

        return false;
    }

    protected override void OnEnable() => App.State<Marked>().Widgets.Add((Widget)Node);

    protected override void OnDisable() => App.State<Marked>().Widgets.Remove((Widget)Node);

    /// <summary>The marked widgets that show now; a widget leaves when it is switched off, and with it its scene.</summary>
    private sealed class Marked
    {
        public List<Widget> Widgets { get; } = [];
    }
}
