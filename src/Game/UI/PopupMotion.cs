/*
 * Gives a widget an animator whose two states scale it as a whole; the graph is shared, the
 * animator is not.
 */
namespace MainGame.UI;

/// <summary>How every dialog springs open and shrinks away.</summary>
public static class PopupMotion
{
    public const string Open = "Open";
    public const string Close = "Close";

    /// <summary>
    /// Open runs from 0.4 to 1 and overshoots before settling; Close runs from 1 to 0.
    /// </summary>
    private static readonly AnimatorGraph Graph = new(
    [
        new AnimatorState(Open, 0.35f, (bones, phase) => bones[0].Scale = new Vector3(float.Lerp(0.4f, 1, Ease.OutBack.Evaluate(phase)))),
        new AnimatorState(Close, 0.28f, (bones, phase) => bones[0].Scale = new Vector3(1 - Ease.InBack.Evaluate(phase))),
    ], []);

    public static Animator On(Widget body) => body.Add(new Animator(Skeleton.Single, Graph) { Puppet = body, InRealTime = true });
}
