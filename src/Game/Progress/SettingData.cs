namespace MainGame.Progress;

/// <summary>The player's switches and nickname, as they are saved.</summary>
public sealed class SettingData
{
    public bool Music = true;
    public bool SoundFx = true;
    public bool Vibrate = true;
    public string PlayerName = SettingSave.NameDefault;

    public void UpdateName(string name)
    {
        PlayerName = name;
        SettingSave.Save();
    }
}
