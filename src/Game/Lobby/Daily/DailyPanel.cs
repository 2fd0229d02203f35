namespace MainGame.Lobby.Daily;

/// <summary>Keeps the banner away while the calendar shows.</summary>
public sealed class DailyPanel : Component
{
    protected override void OnEnable() => AdService.instance.HideBanner();

    protected override void OnDisable() => AdService.instance.DisplayBanner();
}
