/*
 * Builds the events for shop, adverts, rating and update prompts and passes them to
 * FirebaseService. The named methods only choose an event name and its parameters; they all end in
 * one of the two LogEvent overloads, which derived trackers call as well. Many events carry Days,
 * so that reports can be split by the age of the install.
 */
using MainGame.Services.Cloud;
using MainGame.Services.Utils;

namespace MainGame.Services.ZarnimoEventTracker;

/// <summary>The analytics events that any game has: shop, adverts and prompts.</summary>
public abstract class GeneralGameEventTracker
{
    /// <summary>
    /// The first read in a run fixes the number, so a session that lasts past the next full day
    /// keeps reporting the old one.
    /// </summary>
    protected static int Days => DateTimePlayGame.GetDaysPassed();

    /// <summary>
    /// Parameters alternate key and value, key first, so a new parameter must be added as a pair.
    /// </summary>
    public static void LogEvent(string EventName, params object?[] eventParams)
    {
        Log.Info($"LogEvent {EventName} with params: {eventParams}");
        FirebaseService.instance.LogEvent(EventName, eventParams);
    }

    /// <summary>
    /// C# prefers this overload when only a name is given, so such an event builds no parameter
    /// array and writes no log line.
    /// </summary>
    public static void LogEvent(string EventName) => FirebaseService.instance.LogEvent(EventName);

    public static void LogGameClickPlay(string level, string category) =>
        LogEvent("game_click_play", "level", level, "category", category, "days", Days);

    public static void LogShopBuyConfirm(string item) => LogEvent("shop_buy_confirm", "item", item, "days", Days);

    public static void LogShopBuySuccess(string item) => LogEvent("shop_buy_success", "item", item, "days", Days);

    public static void LogShopBuyFail(string item) => LogEvent("shop_buy_fail", "item", item, "days", Days);

    /// <summary>
    /// The enum names themselves are sent, so renaming a member changes the values that analytics
    /// receive.
    /// </summary>
    public static void LogRewardClick(AdsType adsType, AdsSource adsSource) =>
        LogEvent("rewarded_click", "type", adsType.ToString(), "source", adsSource.ToString(), "days", Days);

    public static void LogRateMeClick() => LogEvent("rate_me_click", "days", Days);

    public static void LogDialogSoftUpdateShow(string current_version, string new_version) =>
        LogUpdateDialog("dialog_soft_update_show", current_version, new_version);

    public static void LogDialogSoftUpdateClick(string current_version, string new_version) =>
        LogUpdateDialog("dialog_soft_update_click", current_version, new_version);

    public static void LogDialogSoftUpdateCancel(string current_version, string new_version) =>
        LogUpdateDialog("dialog_soft_update_cancel", current_version, new_version);

    public static void LogDialogForceUpdateShow(string current_version, string new_version) =>
        LogUpdateDialog("dialog_force_update_show", current_version, new_version);

    public static void LogDialogForceUpdateClick(string current_version, string new_version) =>
        LogUpdateDialog("dialog_force_update_click", current_version, new_version);

    private static void LogUpdateDialog(string eventName, string currentVersion, string newVersion) =>
        LogEvent(eventName, "current_version", currentVersion, "new_version", newVersion);
}
