/*
 * Builds scale animations from linear tweens played one after another, most of them through Steps.
 * The variants with a callback run it when the sequence is done.
 */
namespace MainGame.UI;

/// <summary>The pops with which counters, titles and rewards come and go.</summary>
public static class UIDotween
{
    private const float PopStepSeconds = 0.15f;

    public static Sequence Popup(Node node, float first = 1.2f, float second = 0.8f, float third = 1) =>
        Steps(node, PopStepSeconds, first, second, third);

    public static Tween PopUpWithCallBack(Node node, Action action) => Popup(node).Then(action);

    /// <summary>
    /// Swells to 1.2 in 0.1 seconds, then shrinks to nothing in 0.3.
    /// </summary>
    public static Sequence PopDown(Node node) => Steps(node, 0.1f, 1.2f).Append(node.TweenScale(0, 0.3f).Eased(Ease.Linear));

    public static Tween PopDownWithCallBack(Node node, Action action) => PopDown(node).Then(action);

    /// <summary>
    /// Leaves the node at 0.7; a later Popup brings it back to 1.
    /// </summary>
    public static void BounceDown(Node node) => Steps(node, 0.2f, 0.7f);

    /// <summary>Goes through some scales at an even pace.</summary>
    public static Sequence Steps(Node node, float secondsEach, params ReadOnlySpan<float> scales)
    {
        var sequence = node.Sequence();
        // Each value is a target scale, so the last one is where the node ends.
        foreach (var scale in scales)
            sequence.Append(node.TweenScale(scale, secondsEach).Eased(Ease.Linear));
        return sequence;
    }
}
