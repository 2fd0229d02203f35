namespace MainGame.Tools;

/// <summary>Distances on the level, and shuffling.</summary>
public static class HelperFunction
{
    /// <summary>The squared distance between two points, whatever their heights.</summary>
    public static float DistanceCheck(Vector3 a, Vector3 b) => (b - a).Flat.LengthSquared();

    /// <inheritdoc cref="DistanceCheck"/>
    public static float SeeSawDistanceCheck(Vector3 a, Vector3 b) => DistanceCheck(a, b);

    /// <summary>Puts a list in a random order drawn from the run's rules source, so that a seed replays it.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var n = list.Count; n > 1; n--)
        {
            var k = Rng.Game.Next(n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }
}
