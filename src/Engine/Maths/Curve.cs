namespace MainGame.Engine.Maths;

/// <summary>A designed curve through keys in rising order of time; it holds its end values outside them.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly bool smooth;

    private Curve((float Time, float Value)[] keys, bool smooth) => (this.keys, this.smooth) = (keys, smooth);

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, smooth: false);

    /// <summary>A curve that comes to rest at every key.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, smooth: true);

    public float Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time >= to.Time)
                continue;
            var t = smooth ? Scalar.SmoothStep(from.Time, to.Time, time) : Scalar.InverseLerp(from.Time, to.Time, time);
            return float.Lerp(from.Value, to.Value, t);
        }

        return keys[^1].Value;
    }
}
