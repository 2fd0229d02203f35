/*
 * Stages three shots for each map whose scene is in the catalogue, then the banners of a round on
 * Race1. AfterPlay is the common path: it enters the map's first round, runs to the start signal,
 * lets the automatic player play, and then performs an optional last step. LookFromAbove is such a
 * step and moves the main camera to fit the whole field.
 */
using MainGame.Playtest.Driving;
using MainGame.Playtest.Rounds;

namespace MainGame.Playtest.Shots;

/// <summary>Every map at its start, in the thick of play and from above, and the round's own banners.</summary>
public sealed class MapShots : IShotList
{
    public IEnumerable<Shot> Shots => [.. Enum.GetValues<Map>().Where(IsBuilt).SelectMany(Of), .. Banners];

    private static IEnumerable<Shot> Banners =>
    [
        new("round-qualified", game => AfterPlay(game, Map.Race1, 90, then: () => game.Run(0.1f))),
        new("round-eliminated", game => AfterPlay(game, Map.Race1, 0, then: () =>
        {
            // No play comes before this, so the round runs out of time with the player
            // unqualified. The extra second lets the banner appear.
            game.RunUntil(() => GameManager.Instance.TimeOver, 100);
            game.Run(1);
        })),
        new("round-emotes", game => AfterPlay(game, Map.Race1, 8, then: () => game.Click("Emotes"))),
    ];

    /// <summary>The view of the automatic player, some seconds after "GO!".</summary>
    public static Shot InPlay(string name, Map map, float seconds) => new(name, game => AfterPlay(game, map, seconds));

    private static bool IsBuilt(Map map) => SceneCatalog.All.Any(scene => scene.BuildIndex == map.BuildIndex);

    private static IEnumerable<Shot> Of(Map map) =>
    [
        new($"{map}-start", game =>
        {
            game.EnterRound(map, RoundEntry.FirstRoundOf(map));
            game.Run(2.6f);
        }),
        InPlay($"{map}-play", map, seconds: map.HasFinishLine ? 3.5f : 9),
        new($"{map}-above", game => AfterPlay(game, map, 9, then: LookFromAbove)),
    ];

    private static void AfterPlay(GameDriver game, Map map, float seconds, Action? then = null)
    {
        game.EnterRound(map, RoundEntry.FirstRoundOf(map));
        game.RunToGo();
        game.PlayFor(seconds);
        then?.Invoke();
    }

    private static void LookFromAbove()
    {
        // What has dropped far below the field, such as falling tiles, is on its way out of the picture.
        var colliders = SceneManager.FindAll<Collider>().Where(collider => !collider.IsTrigger).ToList();
        // The median character height stands for the level of play, so a few fallen characters
        // barely shift it. Sorted heights of -80, 1 and 2 give 1, and the limit becomes -29. With
        // no characters the limit is minus infinity and nothing is left out.
        var heights = colliders.Where(collider => collider.Node.Layer == Layers.Characters).Select(collider => collider.Bounds.Center.Y).Order().ToList();
        var dropped = heights.Count > 0 ? heights[heights.Count / 2] - 30 : float.NegativeInfinity;
        // Aggregate has no seed, so at least one collider must pass the filter.
        var place = colliders.Where(collider => collider.Node.Layer != Layers.Characters && collider.Bounds.Max.Y > dropped)
            .Select(collider => collider.Bounds).Aggregate((all, next) => all.Including(next));
        // Half the diagonal of the field's bounds. Distances below scale with it, so small and
        // large maps fill the picture alike.
        var (camera, reach) = (Camera.Main, place.Extents.Length());
        var isCourse = DestinationManager.Instance.currentMap.HasFinishLine;
        // With a reach of 100, a course is seen from 32 above its centre and 108 behind, an arena
        // from the steeper 75 above and 110 behind.
        camera.Node.Position = place.Center + (isCourse ? new Vector3(0.3f, 0.32f, -1.08f) : new Vector3(0.5f, 0.75f, -1.1f)) * reach;
        camera.Node.LookAt(place.Center - Vector3.Forward * (isCourse ? 0.5f * reach : 0));
        camera.ShadowDistance = 2 * reach;
        // Pushes the haze out by the same measure, or the far camera would see the field through
        // it.
        camera.Atmosphere = camera.Atmosphere with { HazeStart = 1.5f * reach, HazeEnd = 1.5f * reach + camera.Atmosphere.HazeEnd };
        SceneManager.Find<VirtualJoystick>()?.Node.GetAbove<SafeArea>()?.Node.Active = false;
    }
}
