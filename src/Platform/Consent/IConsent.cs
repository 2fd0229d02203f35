namespace MainGame.Platform.Consent;

/// <summary>Asks the player, once for each install, whether what the game records may be used for adverts.</summary>
public interface IConsent
{
    /// <summary>The player's answer; no, until they have given one.</summary>
    bool HasConsented { get; }

    /// <summary>Finds out whether the form is needed. False when that cannot be done.</summary>
    bool TryUpdate(bool isUnderAgeOfConsent);

    /// <summary>Runs the action when the form has been answered, or at once when none is needed.</summary>
    void ShowFormIfRequired(Action dismissed);
}
