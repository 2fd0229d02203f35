namespace MainGame.Platform;

/// <summary>The pictures of the platform's sheets and of the game's prompts that lead to them.</summary>
public static class PlatformArt
{
    public static readonly Picture Bell = Picture.Art("platform/icon_notification_small");
    public static readonly Picture Game = Picture.Art("platform/icon_notification_large");
    public static readonly Picture Star = Picture.Art("platform/rating-star");
    public static readonly Picture Update = Picture.Art("platform/update");
}
