/*
 * Lists the scenes of the game, each with its build index, its name and the method that builds it.
 * Launcher registers the whole list and then loads StartIndex; the start screen goes on to
 * MenuIndex. Rounds go through MapScene, which takes index and name from the Map value.
 */
using MainGame.Match.Elimination;
using MainGame.Match.Ending;
using MainGame.Match.Matchmaking;

namespace MainGame.Startup;

/// <summary>The scenes of the build.</summary>
public static class SceneCatalog
{
    public const int StartIndex = 0;
    public const int MenuIndex = 1;

    /// <summary>
    /// Each read makes new definitions. Scenes are looked up by index, so a map's BuildIndex must
    /// keep clear of 0 to 4, which the fixed scenes use; the order of the list need not follow the
    /// indices.
    /// </summary>
    public static IEnumerable<SceneDefinition> All =>
    [
        new(StartIndex, "Start", StartScene.Build),
        new(2, ScenesManager.Loading, MatchmakingScene.Build),
        new(3, ScenesManager.KnockOut, KnockOutScene.Build),
        new(MenuIndex, ScenesManager.Menu, Lobby.Menu.MenuScene.Build),
        new(4, ScenesManager.GameFinish, GameFinishScene.Build),
        MapScene(Map.SeeSaw, Rounds.SeeSawTrail.SeeSawScene.Build),
        MapScene(Map.CrownSteal, Rounds.CrownSteal.CrownStealScene.Build),
        MapScene(Map.JumpClub, Rounds.JumpClub.JumpClubScene.Build),
        MapScene(Map.Race1, Rounds.Race1.Race1Scene.Build),
        MapScene(Map.DoorDash, Rounds.DoorDashCastle.DoorDashScene.Build),
        MapScene(Map.TileFall, Rounds.TileFallFields.TileFallScene.Build),
        MapScene(Map.Race3, Rounds.Race3.Race3Scene.Build),
        MapScene(Map.Race4, Rounds.Race4.Race4Scene.Build),
        MapScene(Map.BlockParty, Rounds.BlockParty.BlockPartyScene.Build),
        MapScene(Map.Hexagon, Rounds.Hexagon.HexagonScene.Build),
        MapScene(Map.Race2, Rounds.Race2.Race2Scene.Build),
        MapScene(Map.Soccer, Rounds.Soccer.SoccerScene.Build),
        MapScene(Map.MemoryMatching, Rounds.MemoryMatching.MemoryMatchingScene.Build),
        MapScene(Map.StatuesGame, Rounds.StatuesGame.StatuesGameScene.Build),
        MapScene(Map.Planet, Rounds.Planet.PlanetScene.Build),
    ];

    /// <summary>
    /// AudioManager gives this same index to Maps.OfScene to choose the round's music. The builder
    /// is only handed on here, not run.
    /// </summary>
    private static SceneDefinition MapScene(Map map, Action<Node> build) => new(map.BuildIndex, map.ToString(), build);
}
