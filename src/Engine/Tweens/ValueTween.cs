namespace MainGame.Engine.Tweens;

/// <summary>Moves one value from wherever it is when the tween begins to a target.</summary>
internal sealed class ValueTween<T>(Node host, Func<T> read, Action<T> write, T target, float seconds, Func<T, T, float, T> blend)
    : Tween(host, Ease.OutQuad)
    where T : struct
{
    private T? start;

    internal override float Duration => seconds;

    private protected override void Show(float easedProgress) => write(blend(start ??= read(), target, easedProgress));
}
