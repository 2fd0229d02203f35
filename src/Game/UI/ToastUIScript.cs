namespace MainGame.UI;

/// <summary>A one-line message over everything that hides itself.</summary>
public sealed class ToastUIScript(Widget goHolder, Label txtContent) : Singleton<ToastUIScript>
{
    private const float ShownSeconds = 2.5f;
    private const float WidthPerLetter = 15;
    private const float Padding = 80;
    private const float Widest = 720;

    private Routine? pendingHide;

    public bool IsShowing => goHolder.Active;

    public void ShowToast(string text)
    {
        goHolder.Active = false;
        txtContent.Text = text;
        goHolder.SizeDelta = goHolder.SizeDelta with { X = MathF.Min(Padding + WidthPerLetter * txtContent.Wording.Shown.Length, Widest) };
        Log.Info("ToastUI: " + text);
        goHolder.Active = true;
        pendingHide?.Stop();
        pendingHide = After(Wait.RealSeconds(ShownSeconds), () => goHolder.Active = false);
    }

    public void ShowToast(string text, float delay) => this.DelayFunction(() => ShowToast(text), delay);
}
