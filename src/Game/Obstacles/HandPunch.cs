namespace MainGame.Obstacles;

/// <summary>Punches a hand out along its local x and draws it back, for ever.</summary>
public sealed class HandPunch(Node handTransform) : Component
{
    public const float Reach = 4;

    private const float StrokeSeconds = 0.4f;

    public float timeDelay { get; init; }

    protected override void Start() => this.DelayFunction(Punch, timeDelay);

    private void Punch()
    {
        handTransform.LocalPosition = Vector3.Zero;
        Node.Sequence().Append(Stroke(Reach)).AppendInterval(0.5f).Append(Stroke(0)).AppendInterval(1).Looped(LoopKind.Restart);
    }

    private Tween Stroke(float x) => handTransform.TweenLocalMoveX(x, StrokeSeconds).Eased(Ease.InOutQuad);
}
