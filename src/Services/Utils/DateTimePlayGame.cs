using MainGame.Platform.Storage;

namespace MainGame.Services.Utils;

/// <summary>Remembers when the game was first launched.</summary>
public sealed class DateTimePlayGame : Component
{
    public const string DATE_INIT_KEY = "DateInitialized";

    private const long SecondsInADay = 86400;

    /// <summary>Whole days from the first launch to the first time this run asked; it does not move on while the game runs.</summary>
    public static int GetDaysPassed() => App.State<FirstAnswer>().Days;

    protected override void OnCreate() =>
        Prefs.SetNumber(DATE_INIT_KEY, Prefs.GetNumber(DATE_INIT_KEY, ToolUtils.GetCurrentUnixTimestampSeconds()));

    private sealed class FirstAnswer
    {
        public FirstAnswer()
        {
            var now = ToolUtils.GetCurrentUnixTimestampSeconds();
            var firstTimePlay = Prefs.GetNumber(DATE_INIT_KEY, now);
            Days = (int)((now - firstTimePlay) / SecondsInADay);
        }

        public int Days { get; }
    }
}
