/*
 * Looks for a waiting notice on each update and words it for the toast.
 */
namespace MainGame.UI;

/// <summary>Tells the player of trouble with the save, one toast at a time.</summary>
public sealed class SaveNotices(ToastUIScript toast) : Component
{
    protected override void Update()
    {
        // The toast is tested first: while one is showing, the short circuit leaves the next
        // notice in the queue instead of taking it out unseen.
        if (toast.IsShowing || !App.Get<PreferenceStore>().Notices.TryDequeue(out var notice))
            return;
        toast.ShowToast(notice switch
        {
            SaveNotice.RestoredFromCopy => "Your save was damaged. The last good copy is back.",
            SaveNotice.StartedAnew => "Your save was damaged and had no good copy. A new one was started.",
            SaveNotice.CannotWrite => "Your progress can't be saved. Is the disk full? Trying again...",
            _ => "Your progress is being saved again.",
        });
    }
}
