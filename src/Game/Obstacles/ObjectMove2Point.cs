/*
 * Waits durationDelayStartMove, then loops one sequence on the fixed-step clock: callback, rest,
 * move to endPos, rest, move back. With the default times a cycle lasts 0.5 + 2.5 + 0.5 + 1.5 = 5
 * seconds.
 */
namespace MainGame.Obstacles;

/// <summary>Shuttles between two local positions for ever, resting at each. It moves in fixed steps, so it can be ridden smoothly.</summary>
public class ObjectMove2Point(Vector3 startPos, Vector3 endPos) : Component
{
    public float durationDelayStartMove { get; init; }
    public float durationMove2End { get; init; } = 2.5f;
    public float timeDelayMove2End { get; init; } = 0.5f;
    public float durationMove2Start { get; init; } = 1.5f;
    public float timeDelayMove2Start { get; init; } = 0.5f;
    public Ease ease { get; init; } = Ease.OutCubic;

    protected override void Start()
    {
        Node.LocalPosition = startPos;
        PoseSmoother.On(Node);
        this.DelayFunction(Shuttle, durationDelayStartMove);
    }

    /// <summary>
    /// Runs at startPos as each cycle begins, the first included, before the rest there; SleighMove
    /// restarts its children here.
    /// </summary>
    protected virtual void OnCycleStart() { }

    /// <summary>
    /// The last move ends on startPos, so restarting the loop causes no jump.
    /// </summary>
    private void Shuttle() => Node.Sequence()
        .AppendCallback(OnCycleStart)
        .AppendInterval(timeDelayMove2End)
        .Append(Node.TweenLocalMove(endPos, durationMove2End).Eased(ease))
        .AppendInterval(timeDelayMove2Start)
        .Append(Node.TweenLocalMove(startPos, durationMove2Start).Eased(ease))
        .Looped(LoopKind.Restart)
        .On(TweenClock.FixedStep);
}
