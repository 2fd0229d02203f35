/*
 * Connects the name dialog to the saved nickname. Either opening button fills the field with the
 * current name and shows the free or the advert button, by one stored flag. Both of those buttons
 * and the field's own submission lead to Apply, which goes straight to ApplyingName while the free
 * change is left and otherwise passes it to a rewarded advert as the callback.
 */
using MainGame.Lobby.Leaderboard;

namespace MainGame.Lobby.Profile;

/// <summary>Changes the player's nickname: free the first time, and for a rewarded advert after that.</summary>
public sealed class NameChanger(NameDialog dialog, ProfileCard card, AnimatedButton btnSettingsNameChange) : Component
{
    private static bool isChangeNameFree => PlayerPrefX.GetBool(KeyGame.IS_CHANGE_NAME_FREE, defaultValue: true);

    protected override void OnCreate()
    {
        card.btnOpenNCPanel.onClick += OpenChangeNamePanel;
        btnSettingsNameChange.onClick += OpenChangeNamePanel;
        dialog.btnChangeNameFree.onClick += Apply;
        dialog.btnChangeNameAds.onClick += Apply;
        dialog.PanelName.Submitted += Apply;
    }

    private void OpenChangeNamePanel()
    {
        CheckCanChangeNameFree();
        dialog.Widget.Active = true;
        (dialog.PanelName.Text, dialog.PanelName.HasFocus) = (SettingSave.playerData.PlayerName, true);
    }

    private void CheckCanChangeNameFree() =>
        (dialog.btnChangeNameFree.Node.Active, dialog.btnChangeNameAds.Node.Active) = (isChangeNameFree, !isChangeNameFree);

    private void Apply()
    {
        if (!isChangeNameFree)
        {
            dialog.PanelName.HasFocus = false;
            LobbyAdverts.ShowReward(AdsType.ChangeName, ApplyingName);
        }
        else if (dialog.PanelName.Text != "")
        {
            ApplyingName();
        }
    }

    private void ApplyingName()
    {
        dialog.PanelName.HasFocus = false;
        dialog.popupChangeName._Close();
        // Apply stops an empty name on the free path but not on the advert path, so an empty text
        // can arrive here and is stored as one space.
        var name = dialog.PanelName.Text is "" ? " " : dialog.PanelName.Text;
        SettingSave.playerData.UpdateName(name);
        card.UpdateMenuNameUI(name);
        LeaderboardController.Instance.UpdateUserNameAsync(name);
        PlayerPrefX.SetBool(KeyGame.IS_CHANGE_NAME_FREE, false);
        // Runs after the flag is cleared, since it reads the flag back to swap the buttons.
        CheckCanChangeNameFree();
    }
}
