/*
 * Checks which music sounds in which scene by driving the game through GameDriver and reading the
 * voices of its audio engine. Scenes are entered as empty definitions, one frame each, and the
 * Music property then looks for the looping voice. The driver is the shared state; xUnit builds a
 * new one for each test case and disposes it afterwards. The last test opens the lobby itself,
 * since it checks what is muted from the first frame on.
 */
using MainGame.Platform.Cloud;

namespace MainGame.Tests.Game.Sound;

public sealed class AudioManagerTests : IDisposable
{
    private readonly GameDriver game = new();

    /// <summary>
    /// Takes the first looping voice that is neither paused nor ended, so null means silence. A
    /// muted voice still counts as music here.
    /// </summary>
    private Voice? Music
    {
        get
        {
            foreach (var voice in game.App.Audio.Voices)
            {
                if (voice is { Loops: true, Paused: false, Ended: false })
                    return voice;
            }

            return null;
        }
    }

    [Theory]
    [InlineData(1, "LobbyNoel")]
    [InlineData(2, "LobbyHalloween")]
    [InlineData(5, "Lobby")]
    public void The_menu_plays_the_music_of_the_latest_event_and_it_runs_on_through_the_loading_screen(int eventId, string track)
    {
        File.WriteAllText(Path.Combine(game.DataFolder, RemoteConfig.FileName), $$"""{ "event_id": {{eventId}} }""");
        // The file must be written before this call, which makes its event_id the current one.
        RemoteConfig.Current.FetchAndActivate();

        Enter(ScenesManager.Menu);
        var inMenu = Music;
        Enter(ScenesManager.Loading);

        Assert.Equal(track, inMenu?.Clip.Name);
        Assert.Same(inMenu, Music);
    }

    [Theory]
    [InlineData(Map.StatuesGame, "InGameClockTick")]
    [InlineData(Map.Race4, "InGameChristmas")]
    [InlineData(Map.Race1, "InGame1", "InGame2")]
    public void A_map_is_silent_until_its_music_is_started(Map map, params string[] tracks)
    {
        SceneManager.Register([new SceneDefinition(map.BuildIndex, map.ToString(), _ => { })]);
        Enter(ScenesManager.Menu);
        var heard = new SortedSet<string?>();
        // Twelve rounds let both tracks of Race1 turn up: with an even, independent pick, one
        // would be missed about once in 2048 runs. Entering the map again must also silence the
        // track of the round before.
        for (var round = 0; round < 12; round++)
        {
            Enter(map.ToString(), map.BuildIndex);
            Assert.Null(Music);
            AudioManager.Instance.PlayMusic();
            heard.Add(Music?.Clip.Name);
        }

        Assert.Equal(tracks, heard.ToArray());
    }

    [Fact]
    public void The_waiting_music_stops_at_the_podium_and_the_next_match_brings_the_lobby_music_back()
    {
        Enter(ScenesManager.KnockOut);
        Assert.Equal("WaitResult", Music?.Clip.Name);
        Enter(ScenesManager.GameFinish);
        Assert.Null(Music);
        Enter(ScenesManager.Loading);
        Assert.Equal("Lobby", Music?.Clip.Name);
    }

    [Theory]
    [InlineData(false, true, "ClickSound")]
    [InlineData(true, false, "Lobby")]
    public void Saved_switches_hold_from_the_first_frame_of_the_menu(bool music, bool effects, string heard)
    {
        (SettingSave.playerData.Music, SettingSave.playerData.SoundFx) = (music, effects);
        SettingSave.Save();
        game.Step();
        game.Restart();
        var started = new List<Voice>();
        game.App.Audio.VoiceStarted += started.Add;

        game.OpenLobby();
        AudioManager.Instance.PlaySoundFX(SoundFX.ClickSound);

        // A muted voice can start too, so it is filtered out here; exactly one audible voice may
        // remain.
        Assert.Equal([heard], started.Where(voice => !voice.Source.Mute).Select(voice => voice.Clip.Name));
    }

    public void Dispose() => game.Dispose();

    /// <summary>Only a scene's name and index choose the music, so an empty one stands in for it.</summary>
    private void Enter(string name, int buildIndex = SceneCatalog.MenuIndex)
    {
        SceneManager.Load(new SceneDefinition(buildIndex, name, _ => { }));
        game.Step();
    }
}
