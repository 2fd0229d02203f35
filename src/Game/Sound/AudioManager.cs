namespace MainGame.Sound;

/// <summary>Plays the music and the effects.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    private readonly AudioSource BGMusic = new() { Loop = true };
    private readonly AudioSource SoundFX = new();

    public void PlaySoundFX(SoundFX soundFX) => SoundFX.PlayOneShot(SoundBank.Clip(soundFX.ToString()));

    public void PlayMusic(MusicClip musicClip)
    {
        BGMusic.Clip = SoundBank.Clip(musicClip.ToString());
        PlayMusic();
    }

    public void PlayMusic() => BGMusic.Play();

    public void PauseMusic() => BGMusic.Pause();

    public void SetMusicMute(bool isMute) => BGMusic.Mute = isMute;

    public void SetSoundFxMute(bool isMute) => SoundFX.Mute = isMute;

    /// <summary>Whether the music is muted.</summary>
    public bool CheckMute() => BGMusic.Mute;

    public bool IsPlayingFX() => SoundFX.IsPlaying;

    protected override void Initial()
    {
        Node.Add(BGMusic);
        Node.Add(SoundFX);
    }
}
