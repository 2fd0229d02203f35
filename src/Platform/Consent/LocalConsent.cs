using MainGame.Platform.Storage;

namespace MainGame.Platform.Consent;

/// <summary>Shows the consent form in the window and keeps the answer with the saves.</summary>
public sealed class LocalConsent : IConsent
{
    private const string AnswerKey = "advert_consent";

    private bool isFormRequired;

    public bool HasConsented => Prefs.GetInt(AnswerKey) == 1;

    public bool TryUpdate(bool isUnderAgeOfConsent)
    {
        if (!Device.Current.IsOnline || PlatformSettings.Current.ConsentFails)
            return false;
        // An answer that cannot be read is no answer: the player is asked again rather than taken to have declined.
        isFormRequired = !isUnderAgeOfConsent && Prefs.GetInt(AnswerKey, defaultValue: -1) is not (0 or 1);
        return true;
    }

    public void ShowFormIfRequired(Action dismissed)
    {
        if (!isFormRequired)
        {
            dismissed();
            return;
        }

        SceneManager.Root.Attach(ConsentFormLayout.Build(accepted =>
        {
            Prefs.SetInt(AnswerKey, accepted ? 1 : 0);
            dismissed();
        }));
    }
}
