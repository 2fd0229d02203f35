/*
 * Gives callers the saved values as pairs of reading and writing methods, so they need not know
 * the store or its keys.
 */
namespace MainGame.Services.Preferences;

/// <summary>What the services keep between runs. Times are whole Unix seconds.</summary>
public interface IPreferenceService
{
    /// <summary>
    /// Stays true until UpdateFirstOpen is called, so read it before that call.
    /// </summary>
    bool IsFirstOpen();
    void UpdateFirstOpen();

    long GetLastTimeShowInters();
    void SetLastTimeShowInters(long time);

    /// <summary>
    /// Adds one to the saved count, which no method here lowers or resets.
    /// </summary>
    void IncreaseInterShow();
    int GetCountInterShow();

    int GetLastGameFPS();
    void SetLastGameFPS(int fps);

    bool IsEnableSound();
    void SetEnableSound(bool enable);

    bool IsEnableMMusic();
    void SetEnableMMusic(bool enable);

    bool IsEnableVibrate();
    void SetEnableVibrate(bool enable);

    void SetNeverShowRate(bool never);
    bool IsNeverShowRate();

    void SetShownNativeRate(bool shown);
    bool IsShownNativeRate();

    void SetLastTimeShowRate(long time);
    long GetLastTimeShowRate();
}
