/*
 * Places, sizes and shows a single message line, then hides it after 2.5 real seconds. The
 * immediate overloads set the position and then share Show. A new message replaces the current one
 * and starts the time again.
 */
namespace MainGame.UI;

/// <summary>A one-line message over everything that hides itself.</summary>
public sealed class ToastUIScript(Widget goHolder, Label txtContent) : Singleton<ToastUIScript>
{
    private const float ShownSeconds = 2.5f;
    private const float WidthPerLetter = 15;
    private const float Padding = 80;
    private const float Widest = 720;

    /// <summary>
    /// Read at construction, so that a plain toast returns to its laid-out place after one that was
    /// centred over a widget.
    /// </summary>
    private readonly (Vector2 Min, Vector2 Max, Vector2 Pivot, Vector2 Anchored) home =
        (goHolder.AnchorMin, goHolder.AnchorMax, goHolder.Pivot, goHolder.Anchored);

    private Routine? pendingHide;

    public bool IsShowing => goHolder.Active;

    public void ShowToast(string text)
    {
        (goHolder.AnchorMin, goHolder.AnchorMax, goHolder.Pivot, goHolder.Anchored) = home;
        Show(text);
    }

    /// <summary>The same in the middle of a part of the screen, for a screen whose top edge is too busy to be covered.</summary>
    public void ShowToast(string text, Widget over)
    {
        var middle = over.ScreenRect.Center / Stage.Current.ScreenSize;
        (goHolder.AnchorMin, goHolder.AnchorMax, goHolder.Pivot, goHolder.Anchored) = (middle, middle, Anchor.Center, Vector2.Zero);
        Show(text);
    }

    public void ShowToast(string text, float delay) => this.DelayFunction(() => ShowToast(text), delay);

    private void Show(string text)
    {
        goHolder.Active = false;
        txtContent.Text = text;
        // Twenty letters give 80 + 15 * 20 = 380; from 43 letters on, the width stays at 720.
        goHolder.SizeDelta = goHolder.SizeDelta with { X = MathF.Min(Padding + WidthPerLetter * txtContent.Wording.Shown.Length, Widest) };
        Log.Info("ToastUI: " + text);
        goHolder.Active = true;
        // The timer of an earlier message would otherwise hide this one too soon.
        pendingHide?.Stop();
        pendingHide = After(Wait.RealSeconds(ShownSeconds), () => goHolder.Active = false);
    }
}
