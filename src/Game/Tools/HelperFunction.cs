namespace MainGame.Tools;

/// <summary>Distances on the level, and shuffling.</summary>
public static class HelperFunction
{
    /// <summary>The squared distance between two points, whatever their heights.</summary>
    public static float DistanceCheck(Vector3 a, Vector3 b) => (b - a).Flat.LengthSquared();

    /// <inheritdoc cref="DistanceCheck"/>
    public static float SeeSawDistanceCheck(Vector3 a, Vector3 b) => DistanceCheck(a, b);

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var n = list.Count; n > 1; n--)
        {
            var k = ThreadSafeRandom.ThisThreadsRandom.Next(n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    /// <summary>Each thread has its own run, and so its own generator.</summary>
    public static class ThreadSafeRandom
    {
        public static Random ThisThreadsRandom => Rng.Game;
    }
}
