using System.Globalization;
using MainGame.Platform;

namespace MainGame.Services.Utils;

/// <summary>Small tools that the services and the game share.</summary>
public static class ToolUtils
{
    /// <summary>Runs an action after some game time, or in the next frame. It is dropped if its host is switched off first.</summary>
    public static Routine DelayFunction(this Component host, Action action, float? delay = null) =>
        host.After(delay is { } seconds ? Wait.Seconds(seconds) : Wait.NextFrame, action);

    public static bool IsInternetAvailable() => Device.Current.IsOnline;

    public static long GetCurrentUnixTimestampSeconds() => Time.UtcNow.ToUnixTimeSeconds();

    /// <summary>The whole numbers of a list, in order; a piece that is none is skipped.</summary>
    public static int[] SplitStringToArrayInt(string text, char separator) =>
    [
        .. text.Split(separator)
            .Select(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out var number) ? number : (int?)null)
            .OfType<int>(),
    ];

    /// <summary>Runs an action whenever one kind of pointer event reaches a control.</summary>
    public static EventTrigger AddTriggersEvents(this Control control, PointerEventType type, Action<PointerEvent> action) =>
        control.Node.Add(new EventTrigger(type, action));
}
