/*
 * Names the art under the lobby folder once, so that panels share one Picture for each icon
 * instead of repeating paths. The fields are static and are initialised together, at the latest
 * when the first of them is read. LobbyHud takes its tile, settings, battle pass and plus icons
 * from here, and MenuDialogs its coins.
 */
namespace MainGame.Lobby;

/// <summary>The icons of the lobby and its panels.</summary>
public static class LobbyIcons
{
    public static readonly Picture Back = Picture.Art("lobby/back");
    public static readonly Picture Camera = Picture.Art("lobby/camera");
    /// <summary>
    /// Shown as the prize in the free coins dialog; the coin counter in LobbyHud uses Icons.Coin
    /// instead.
    /// </summary>
    public static readonly Picture Coins = Picture.Art("lobby/coins");
    public static readonly Picture Emoji = Picture.Art("lobby/emoji");
    public static readonly Picture Face = Picture.Art("lobby/face");
    public static readonly Picture Gear = Picture.Art("lobby/gear");
    public static readonly Picture Gift = Picture.Art("lobby/gift");
    public static readonly Picture Globe = Picture.Art("lobby/globe");
    public static readonly Picture Halo = Picture.Art("lobby/halo");
    public static readonly Picture Horn = Picture.Art("lobby/horn");
    public static readonly Picture Music = Picture.Art("lobby/music");
    public static readonly Picture Paint = Picture.Art("lobby/paint");
    public static readonly Picture Pass = Picture.Art("lobby/pass");
    public static readonly Picture Pen = Picture.Art("lobby/pen");
    public static readonly Picture Plus = Picture.Art("lobby/plus");
    public static readonly Picture Ranking = Picture.Art("lobby/ranking");
    public static readonly Picture Shop = Picture.Art("lobby/shop");
    public static readonly Picture Skin = Picture.Art("lobby/skin");
    public static readonly Picture Sound = Picture.Art("lobby/sound");
    public static readonly Picture Vibrate = Picture.Art("lobby/vibrate");
}
