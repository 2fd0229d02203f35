/*
 * Holds one Picture per shared icon, got from its path when the class is initialised, so that
 * screens use the same instances. The paths are plain strings, which the compiler can't check
 * against the art.
 */
namespace MainGame.UI;

/// <summary>The icons that many screens share.</summary>
public static class Icons
{
    public static readonly Picture Advert = Picture.Art("icons/advert");
    public static readonly Picture Check = Picture.Art("icons/check");
    public static readonly Picture Clock = Picture.Art("icons/clock");
    /// <summary>
    /// Kit.CloseButton shows it at 0.64 of a 64-unit slab, about 41 units.
    /// </summary>
    public static readonly Picture Close = Picture.Art("icons/close");
    public static readonly Picture Coin = Picture.Art("icons/coin");
    public static readonly Picture Crown = Picture.Art("icons/crown");
    public static readonly Picture Flag = Picture.Art("icons/flag");
    public static readonly Picture Glare = Picture.Art("icons/glare");
    public static readonly Picture Home = Picture.Art("icons/home");
    /// <summary>
    /// The path has a hyphen that the field's name lacks.
    /// </summary>
    public static readonly Picture KnockedOut = Picture.Art("icons/knocked-out");
    public static readonly Picture Lock = Picture.Art("icons/lock");
    public static readonly Picture Play = Picture.Art("icons/play");
    public static readonly Picture Star = Picture.Art("icons/star");
    public static readonly Picture Trophy = Picture.Art("icons/trophy");
}
