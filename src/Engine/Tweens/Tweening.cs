/*
 * Each method pairs a way to read a value with a way to write it and makes a tween, which
 * registers itself on construction and so needs no further call to start. The start value is read
 * when the tween first shows, not when it is made: a delayed tween, or one late in a sequence,
 * sets off from wherever the value is by then. That start is kept for later loops.
 */
namespace MainGame.Engine.Tweens;

/// <summary>The tweens that can be started on a node. They ease out (quadratically) unless told otherwise.</summary>
public static class Tweening
{
    extension(Node node)
    {
        public Sequence Sequence() => new(node);

        // Matches tweens whose host is this very node, not its children. A part of a sequence is
        // reached only through that sequence. With complete, a finite tween jumps to its end and
        // runs its end actions, while an endless one just stops.
        public void KillTweens(bool complete = false) => App.Current.Tweens.Kill(node, complete);

        // A constant reader pins the start. From 0 to 10, half the time writes 7.5 under the
        // default ease, since 1 - 0.5 * 0.5 is 0.75.
        public Tween TweenValue(float from, float to, float seconds, Action<float> write) => node.TweenValue(() => from, to, seconds, write);

        // The blend does not clamp, so an ease that overshoots carries the value past its target
        // before it settles.
        public Tween TweenValue(Func<float> read, float to, float seconds, Action<float> write) =>
            new ValueTween<float>(node, read, write, to, seconds, float.Lerp);

        public Tween TweenColor(Func<Color> read, Color to, float seconds, Action<Color> write) =>
            new ValueTween<Color>(node, read, write, to, seconds, Color.Lerp);

        public Tween TweenMove(Vector3 to, float seconds) =>
            new ValueTween<Vector3>(node, () => node.Position, value => node.Position = value, to, seconds, Vector3.Lerp);

        // The position is read afresh at each write and only Y is replaced, so X and Z stay free
        // for other tweens or code to change meanwhile.
        public Tween TweenMoveY(float to, float seconds) =>
            node.TweenValue(() => node.Position.Y, to, seconds, y => node.Position = node.Position with { Y = y });

        public Tween TweenLocalMove(Vector3 to, float seconds) =>
            new ValueTween<Vector3>(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds, Vector3.Lerp);

        public Tween TweenLocalMoveX(float to, float seconds) =>
            node.TweenValue(() => node.LocalPosition.X, to, seconds, x => node.LocalPosition = node.LocalPosition with { X = x });

        public Tween TweenLocalMoveY(float to, float seconds) =>
            node.TweenValue(() => node.LocalPosition.Y, to, seconds, y => node.LocalPosition = node.LocalPosition with { Y = y });

        /// <summary>Turns the shortest way.</summary>
        public Tween TweenRotate(Quaternion to, float seconds) =>
            new ValueTween<Quaternion>(node, () => node.Rotation, value => node.Rotation = value, to, seconds, Quaternion.Slerp);

        // Slerp takes the shorter arc here too.
        public Tween TweenLocalRotate(Quaternion to, float seconds) =>
            new ValueTween<Quaternion>(node, () => node.LocalRotation, value => node.LocalRotation = value, to, seconds, Quaternion.Slerp);

        public Tween TweenScale(Vector3 to, float seconds) =>
            new ValueTween<Vector3>(node, () => node.LocalScale, value => node.LocalScale = value, to, seconds, Vector3.Lerp);

        // The one number becomes the target of all three axes, so an uneven scale ends up even.
        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector3(to), seconds);
    }

    extension(Widget widget)
    {
        // Only X is replaced at each write, so this can run beside TweenAnchoredY on one widget.
        public Tween TweenAnchoredX(float to, float seconds) =>
            widget.TweenValue(() => widget.Anchored.X, to, seconds, x => widget.Anchored = widget.Anchored with { X = x });

        public Tween TweenAnchoredY(float to, float seconds) =>
            widget.TweenValue(() => widget.Anchored.Y, to, seconds, y => widget.Anchored = widget.Anchored with { Y = y });

        /// <summary>Fades the widget with everything in it.</summary>
        public Tween TweenAlpha(float to, float seconds) => widget.TweenValue(() => widget.Alpha, to, seconds, alpha => widget.Alpha = alpha);
    }

    /// <summary>Fades the alpha of a graphic's own colour.</summary>
    public static Tween TweenFade(this Graphic graphic, float to, float seconds) =>
        graphic.TweenValue(() => graphic.Color.A, to, seconds, alpha => graphic.Color = graphic.Color.WithAlpha(alpha));
}
