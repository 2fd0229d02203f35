/*
 * Lists the pictures of what a player sees between rounds. Matchmaking and KnockOut set up the two
 * recurring scenes, and the shots built on them differ in what happens next and in how long the
 * game runs before the picture.
 */
using MainGame.Playtest.Driving;
using static MainGame.Engine.Widgets.Layout;

namespace MainGame.Playtest.Shots;

/// <summary>Matchmaking, the knock-out scene, and the two dialogs that can break into a round.</summary>
public sealed class BetweenRoundsShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("between-matchmaking", game => Matchmaking(game).Run(1.5f)),
        new("between-starting", game =>
        {
            Matchmaking(game).RunUntil(() => game.Shows("Starting!"));
            game.Run(0.7f);
        }),
        new("between-offline", game =>
        {
            // Matchmaking is started first, and only then does the connection drop.
            Matchmaking(game);
            (PlayerDataManager.Instance.forceOnline, Device.Current.IsOnline) = (true, false);
            game.Run(2);
        }),
        new("between-revive", game =>
        {
            Matchmaking(game).Run(1);
            // Both callbacks are empty, as the picture needs the panel and not what follows from
            // its buttons.
            ReviveManager.Instance.ShowPanel(() => { }, () => { });
            game.Run(0.8f);
        }),
        new("between-flags", game =>
        {
            game.WithEmptyMaps();
            // The file name without its extension is the key to each flag. Rows hold ten, and the
            // last one takes the rest: 23 flags would give 10, 10 and 3.
            var rows = Content.Below("art/flags").Select(path => CountryFlags.GetFlag(Path.GetFileNameWithoutExtension(path))).Chunk(10);
            var sheet = Column([.. rows.Select(row => Row([.. row.Select(flag => Icon(flag, 100))]))]);
            SceneManager.Root.Attach(Kit.Screen("Flags", Scrim().Colored(Tone.Paper), sheet));
            game.Step();
        }),
        KnockOut("seated", Map.Race1, round: 1, place: 12, seconds: 1.45f),
        KnockOut("zoom", Map.Race1, round: 1, place: 12, seconds: 3.2f),
        KnockOut("drops", Map.Race1, round: 1, place: 12, seconds: 6.9f),
        KnockOut("qualified", Map.BlockParty, round: 1, place: 20, seconds: 8.4f),
        KnockOut("out", Map.Race2, round: 2, place: 14, seconds: 7.6f, isOut: true),
        KnockOut("final", Map.Race3, round: 3, place: 7, seconds: 1.3f, isOut: true),
        new("between-knockout-next", game =>
        {
            game.WithEmptyMaps().KnockOutAfter(Map.Race2, round: 2, playerPlace: 3);
            // Set before the game runs on, so that it holds for the whole 9.5 seconds up to the
            // picture.
            PlayerDataManager.Instance.autoTransitScene = false;
            game.Run(9.5f);
        }),
    ];

    /// <summary>
    /// Returns the game it was given, so that callers can chain the wait that follows.
    /// </summary>
    private static GameDriver Matchmaking(GameDriver game)
    {
        game.WithEmptyMaps().StartAdverts();
        ScenesManager.Instance.Load1stPhase();
        return game;
    }

    /// <summary>
    /// The seconds pick the moment within one scene: "seated", "zoom" and "drops" share a setup and
    /// differ only in stopping at 1.45, 3.2 and 6.9.
    /// </summary>
    private static Shot KnockOut(string name, Map map, int round, int place, float seconds, bool isOut = false) =>
        new("between-knockout-" + name, game =>
        {
            game.WithEmptyMaps().KnockOutAfter(map, round, place, isOut);
            game.Run(seconds);
        });
}
