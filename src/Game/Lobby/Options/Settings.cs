/*
 * Ties the switches of the settings panel to the saved settings and to the audio. Start fills the
 * switches from the save, applies the two mutes and then begins to listen for changes. Sound,
 * music and vibration are saved together through SettingSave, while the camera switch writes to a
 * preference key of its own.
 */
namespace MainGame.Lobby.Options;

/// <summary>Applies and saves the switches of the settings panel, and opens what its buttons lead to.</summary>
public sealed class Settings(SettingsDialog panel, LanguageDialog ChangeLanguagePanel, AnimatedButton SettingButton) : Component
{
    /// <summary>The camera-rotation switch as the panel shows it; the rounds read the same rule from the player data.</summary>
    public static bool CanRotateCamera => PlayerDataManager.Instance.CanRotateCamera;

    protected override void Start()
    {
        // Loading comes before the handlers are attached, so that filling the switches cannot set
        // them off.
        LoadSetting();
        panel.toggleSound.Changed += _ => ChangeSoundSetting();
        panel.toggleMusic.Changed += _ => ChangeMusicSetting();
        panel.toggleVibrate.Changed += _ => SaveSetting();
        panel.toggleRotateCamera.Changed += isOn => PlayerPrefX.SetBool(KeyGame.CAN_ROTATE_CAMERA, isOn);
        SettingButton.onClick += OpenPanel;
        panel.btnRateUs.onClick += () => RateMeDialog.Instance.RateMeInStore();
        panel.btnLanguage.onClick += ChangeLanguagePanel.Open;
    }

    private void LoadSetting()
    {
        var saved = SettingSave.playerData;
        (panel.toggleMusic.IsOn, panel.toggleSound.IsOn, panel.toggleVibrate.IsOn) = (saved.Music, saved.SoundFx, saved.Vibrate);
        panel.toggleRotateCamera.IsOn = CanRotateCamera;
        // Sound, music and vibration must all be filled in by now. Both calls end in SaveSetting,
        // which copies all three switches back, so one not yet filled would overwrite its saved
        // value.
        ChangeSoundSetting();
        ChangeMusicSetting();
    }

    private void OpenPanel()
    {
        panel.Widget.Active = true;
        GameEventTracker.LogScreenViewSetting();
    }

    private void ChangeSoundSetting()
    {
        // The switch says whether sound is on and the audio manager takes whether it is muted,
        // hence the negation.
        AudioManager.Instance.SetSoundFxMute(!panel.toggleSound.IsOn);
        SaveSetting();
    }

    private void ChangeMusicSetting()
    {
        AudioManager.Instance.SetMusicMute(!panel.toggleMusic.IsOn);
        SaveSetting();
    }

    private void SaveSetting()
    {
        var saved = SettingSave.playerData;
        (saved.Music, saved.SoundFx, saved.Vibrate) = (panel.toggleMusic.IsOn, panel.toggleSound.IsOn, panel.toggleVibrate.IsOn);
        SettingSave.Save();
    }
}
