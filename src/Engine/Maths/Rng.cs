namespace MainGame.Engine.Maths;

/// <summary>The run's seeded random sources.</summary>
public static class Rng
{
    /// <summary>The source of every draw that decides something.</summary>
    public static Random Game => App.Current.Random;

    /// <summary>The source for what only changes the look, so that adding a sparkle never changes a match.</summary>
    public static Random Cosmetic => App.Current.CosmeticRandom;

    extension(Random random)
    {
        /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
        public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

        public float Range(float min, float max) => min + (max - min) * random.NextSingle();

        /// <summary>True when a whole-number draw from 0 to 99 falls below <paramref name="percent"/>.</summary>
        public bool Chance(int percent) => random.Next(100) < percent;

        public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

        public Vector3 InsideUnitSphere()
        {
            while (true)
            {
                var point = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f));
                if (point.LengthSquared() <= 1)
                    return point;
            }
        }

        /// <summary>A point on the level through the centre of a box, at least <paramref name="margin"/> inside its sides.</summary>
        public Vector3 PointOn(Bounds area, float margin = 0) => new(
            random.Range(area.Min.X + margin, area.Max.X - margin),
            area.Center.Y,
            random.Range(area.Min.Z + margin, area.Max.Z - margin));
    }
}
