namespace MainGame.UI;

/// <summary>What lies over what on the screen.</summary>
public static class CanvasOrder
{
    /// <summary>Behind the world.</summary>
    public const int Backdrop = -10;

    public const int Screen = 0;
    public const int Dialog = 100;

    /// <summary>The rate and update prompts, which may open over a dialog.</summary>
    public const int Prompt = 120;

    public const int Transition = 200;
    public const int Toast = 300;
    public const int Debug = 900;
}
