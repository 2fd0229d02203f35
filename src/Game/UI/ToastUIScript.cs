namespace MainGame.UI;

/// <summary>A one-line message over everything that hides itself.</summary>
public sealed class ToastUIScript(Widget goHolder, Label txtContent) : Singleton<ToastUIScript>
{
    private const float ShownSeconds = 2.5f;

    private Routine? pendingHide;

    public bool IsShowing => goHolder.Active;

    public void ShowToast(string text)
    {
        goHolder.Active = false;
        txtContent.Text = text;
        Log.Info("ToastUI: " + text);
        goHolder.Active = true;
        pendingHide?.Stop();
        pendingHide = After(Wait.RealSeconds(ShownSeconds), () => goHolder.Active = false);
    }

    public void ShowToast(string text, float delay) => this.DelayFunction(() => ShowToast(text), delay);
}
