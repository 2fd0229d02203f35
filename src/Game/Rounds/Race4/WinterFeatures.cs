namespace MainGame.Rounds.Race4;

/// <summary>What stands still on the road of Sleigh Way.</summary>
public static class WinterFeatures
{
    private const float PresentWidth = 2.6f;
    private const float LightsHeight = 9;

    /// <summary>Walls of presents, low enough to jump onto, that leave a way round on the left and the right in turn.</summary>
    public static Feature Presents(int rows) => stretch =>
    {
        var places = (int)(stretch.Width / PresentWidth);
        foreach (var (row, along) in Stretch.Rows(rows).Index())
        {
            foreach (var (i, across) in Stretch.Lanes(places).Skip(1).Index())
            {
                var size = new Vector3(PresentWidth - 0.1f, 1.2f + (row + i) % 3 * 0.15f, 2.2f);
                var foot = stretch.At(row % 2 == 0 ? across : -across, along);
                stretch.Course.Root.Prop("Present", foot + Vector3.Up * size.Y / 2, new BoxCollider(size), Tags.Obstacle);
                stretch.Course.Scenery.Add(WinterProps.Present(size, Palette.Party[(3 * row + 2 * i) % Palette.Party.Count]), foot);
            }
        }
    };

    /// <summary>
    /// Rows of snowmen to run round, on the lower part of a stretch only: whoever comes off the start has its first seconds free, and
    /// sees the snowmen down the slope before reaching them, instead of meeting one as soon as they are under way.
    /// </summary>
    public static Feature Snowmen(float from, int rows) => stretch =>
        Features.Bumpers(rows, look: WinterProps.Snowman)(stretch with { Start = stretch.At(0, from), Length = (1 - from) * stretch.Length, Rise = (1 - from) * stretch.Rise });

    /// <summary>Strings of coloured bulbs across the way, at the start of each of some equal parts of it.</summary>
    public static Feature FairyLights(int count) => stretch =>
    {
        for (var i = 0; i < count; i++)
        {
            var (along, up) = ((i + 0.1f) / count, Vector3.Up * LightsHeight);
            stretch.Course.Posts(stretch, along, LightsHeight, stretch.Course.Theme.Posts);
            var (from, to) = (stretch.At(-1, along) + up, stretch.At(1, along) + up);
            var bulbs = Stretch.Rows((int)stretch.Width).Select(t => Vector3.Lerp(from, to, t) - Vector3.Up * t * (1 - t) * 6 - stretch.Middle);
            stretch.Course.Scenery.Add(WinterProps.Lights([.. bulbs], bulbRadius: 0.26f), stretch.Middle, Material.Lamp);
        }
    };
}
