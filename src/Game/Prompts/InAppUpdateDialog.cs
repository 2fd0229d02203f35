/*
 * Waits a moment after set-up, then takes the version and mode that PlayerDataManager holds and
 * opens the popup if the mode is not Disable and the version is newer. ShowInAppUpdateDialog
 * stores both values first, because the check, the wording, the button handlers and the logged
 * events all read them from the fields. A forced prompt hides the cancel button and stays open
 * after the update button is pressed, while a soft one closes on either answer.
 */
using System.Text.RegularExpressions;
using MainGame.Platform.Store;

namespace MainGame.Prompts;

/// <summary>Offers, or insists on, the version that the remote values name, if it is newer than this one.</summary>
public sealed partial class InAppUpdateDialog : Singleton<InAppUpdateDialog>
{
    private const float CheckDelaySeconds = 1.5f;

    private readonly string sCurrentVersion = Device.AppVersion;
    private string sNewVersion = "";
    private UPDATE_MODE updateMode;

    public required Popup popup { get; init; }
    public required Label txtMessage { get; init; }
    public required AnimatedButton btnUpdate { get; init; }
    public required AnimatedButton btnCancel { get; init; }
    public Node goContainer => popup.Node;

    private bool IsForced => updateMode == UPDATE_MODE.ForceUpdate;

    /// <summary>Compares number by number over the shorter of the two. A text that is not numbers and dots is not newer.</summary>
    public static bool IsNewer(string offered, string installed) =>
        NumbersAndDots().IsMatch(offered)
        && ToolUtils.SplitStringToArrayInt(offered, '.')
            .Zip(ToolUtils.SplitStringToArrayInt(installed, '.'), (theirs, ours) => theirs.CompareTo(ours))
            .FirstOrDefault(order => order != 0) > 0;

    public void ShowInAppUpdateDialog(string newVersion, UPDATE_MODE mode)
    {
        (sNewVersion, updateMode) = (newVersion, mode);
        var show = updateMode != UPDATE_MODE.Disable && HasNewerVersion();
        Log.Info($"zmolog isShowUpdateDialog {show} || sNewVersion {sNewVersion} || updateMode {updateMode}");
        if (show)
            ActiveDialog();
    }

    /// <summary>
    /// With 1.4.0 installed, 1.10 is newer: the pairs are 1 with 1 and 10 with 4, and the first
    /// unequal pair decides.
    /// </summary>
    public bool HasNewerVersion() => IsNewer(sNewVersion, sCurrentVersion);

    public void ActiveDialog()
    {
        txtMessage.Format(IsForced ? "You need version {0} to keep playing." : "Version {0} is ready for you.", sNewVersion);
        btnCancel.Node.Active = !IsForced;
        goContainer.Active = true;
        if (IsForced)
            GeneralGameEventTracker.LogDialogForceUpdateShow(sCurrentVersion, sNewVersion);
        else
            GeneralGameEventTracker.LogDialogSoftUpdateShow(sCurrentVersion, sNewVersion);
    }

    public void CloseDialog() => popup._Close();

    public void UpdateInStore() => LocalStore.Current.OpenPage();

    protected override void Initial()
    {
        btnCancel.onClick += Cancel;
        btnUpdate.onClick += Accept;
        // PlayerDataManager is read when the delay ends, not when it is set, so values that change
        // in between are the ones used.
        this.DelayFunction(
            () => ShowInAppUpdateDialog(PlayerDataManager.Instance.sNewVersion, PlayerDataManager.Instance.updateMode), CheckDelaySeconds);
    }

    /// <summary>
    /// Nine digits at most keep each number within the range of an int, and \z, unlike $, also
    /// refuses a trailing line break.
    /// </summary>
    [GeneratedRegex(@"^[0-9]{1,9}(\.[0-9]{1,9})*\z")]
    private static partial Regex NumbersAndDots();

    private void Cancel()
    {
        CloseDialog();
        GeneralGameEventTracker.LogDialogSoftUpdateCancel(sCurrentVersion, sNewVersion);
    }

    private void Accept()
    {
        UpdateInStore();
        // Returning here leaves the popup up, so a player who comes back from the store without
        // updating still faces it.
        if (IsForced)
        {
            GeneralGameEventTracker.LogDialogForceUpdateClick(sCurrentVersion, sNewVersion);
            return;
        }

        CloseDialog();
        GeneralGameEventTracker.LogDialogSoftUpdateClick(sCurrentVersion, sNewVersion);
    }
}
