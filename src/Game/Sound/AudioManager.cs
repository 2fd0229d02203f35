namespace MainGame.Sound;

/// <summary>Plays the effects, and the music that suits each scene.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    private const int NoelEvent = 1;
    private const int HalloweenEvent = 2;

    private readonly AudioSource music = new() { Loop = true };
    private readonly AudioSource effects = new();

    /// <summary>For an effect that has a source of its own.</summary>
    public bool EffectsAreMuted => effects.Mute;

    public void PlaySoundFX(SoundFX soundFX) => PlayEffect(soundFX.ToString());

    /// <summary>Plays any clip of the sound bank as an effect.</summary>
    public void PlayEffect(string clipName) => effects.PlayOneShot(SoundBank.Clip(clipName));

    public void PlayMusic(MusicClip musicClip)
    {
        Cue(musicClip);
        PlayMusic();
    }

    public void PlayMusic() => music.Play();

    public void PauseMusic() => music.Pause();

    public void SetMusicMute(bool isMute) => music.Mute = isMute;

    public void SetSoundFxMute(bool isMute) => effects.Mute = isMute;

    /// <summary>Whether the music is muted.</summary>
    public bool CheckMute() => music.Mute;

    public bool IsPlayingFX() => effects.IsPlaying;

    protected override void Initial()
    {
        Node.Add(music);
        Node.Add(effects);
        SceneManager.SceneLoaded += OnSceneLoaded;
    }

    private static MusicClip LobbyMusic(int eventId) => eventId switch
    {
        NoelEvent => MusicClip.LobbyNoel,
        HalloweenEvent => MusicClip.LobbyHalloween,
        _ => MusicClip.Lobby,
    };

    private static MusicClip RoundMusic(Map? map) => map switch
    {
        Map.StatuesGame => MusicClip.InGameClockTick,
        Map.Race4 => MusicClip.InGameChristmas,
        _ => Rng.Cosmetic.Pick([MusicClip.InGame1, MusicClip.InGame2]),
    };

    private void OnSceneLoaded(SceneDefinition scene)
    {
        switch (ScenesManager.Instance.GetSceneType())
        {
            case SceneType.Menu:
                PlayerDataManager.Instance.UpdateConfigData();
                PlayMusic(LobbyMusic(PlayerDataManager.Instance.eventId));
                break;
            case SceneType.Loading when !music.IsPlaying:
                PlayMusic(MusicClip.Lobby);
                break;
            case SceneType.Ingame:
                Cue(RoundMusic(Maps.OfScene(scene.BuildIndex))); // The countdown starts it at "GO!".
                break;
            case SceneType.KnockOut:
                PlayMusic(MusicClip.WaitResult);
                break;
            case SceneType.Ending:
                PauseMusic();
                break;
        }
    }

    /// <summary>Silences the music and puts a track ready at its start.</summary>
    private void Cue(MusicClip musicClip) => music.Clip = SoundBank.Clip(musicClip.ToString());
}
