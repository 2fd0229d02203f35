/*
 * Draws the game's name as a row of separate SVG images, one for each entry of Letters. Build
 * passes the entries to Hopping, which has Draw paint the letter, then places it, tilts it and
 * starts its endless hop. The order of the entries sets only the delay of the hop and the order of
 * the children; the place comes from each entry's X and Y.
 */
using static MainGame.Engine.Widgets.Layout;

namespace MainGame.Startup;

/// <summary>The game's name in fat, tumbling letters that hop one after another.</summary>
public static class Logo
{
    /// <summary>
    /// The size equals the viewBox in Draw, 240 by 300, so one unit of a pen stroke is one unit of
    /// layout. Change both together.
    /// </summary>
    private const float LetterWidth = 240;
    private const float LetterHeight = 300;
    private const float HopHeight = 16;
    private const float HopSeconds = 0.7f;
    /// <summary>
    /// The letter at index 0 starts at once and the one at index 6 after 6 * 0.12 = 0.72 s, so the
    /// hop runs along the name as a wave.
    /// </summary>
    private const float StaggerSeconds = 0.12f;

    /// <summary>Each letter is one pen stroke round its own middle, y down, with the stroke of its gloss.</summary>
    private static readonly Letter[] Letters =
    [
        new("M-54-76H54M0-76V70", "M-56-85H-14", Palette.Coral, X: -372, Y: 0, Tilt: 9),
        new("M-36-16V34a36 36 0 0 0 72 0V-16", "M-44-18V10", Palette.Orange, X: -250, Y: 2, Tilt: -5),
        new("M-62 70V14a31 31 0 0 1 62 0V70V14a31 31 0 0 1 62 0V70", "M-70 10q3-26 26-33", Palette.Sun, X: -84, Y: 16, Tilt: 4),
        new("M-38-80V28a41 41 0 1 0 0-1", "M-46-82V-48", Palette.Mint, X: 82, Y: 16, Tilt: -4),
        new("M0-80V70", "M-8-82V-44", Palette.Sky, X: 196, Y: 14, Tilt: 3),
        new("M0-8V70M0-76v-1", "M-9-79q2-7 9-8M-8-10V14", Palette.Violet.Lighter(0.15f), X: 268, Y: 4, Tilt: -6),
        new("M-36-14 36 70M36-14-36 70", "M-43-15l14 17", Palette.Pink, X: 378, Y: 2, Tilt: -14),
    ];

    /// <summary>
    /// The width fits the painted strokes and not the wider images: before its tilt the first
    /// letter reaches -372 - 54 - 34 = -460, half of 920, where 34 is half the outline's width.
    /// </summary>
    public static Widget Build() => new Widget("Logo").Sized(920, LetterHeight).With([.. Letters.Select(Hopping)]);

    private static Image Hopping(Letter letter, int index)
    {
        var image = new Image(Draw(letter)).Sized(LetterWidth, LetterHeight).At(Anchor.Center, letter.X, letter.Y);
        image.LocalRotation = Quaternion.Euler(0, 0, letter.Tilt);
        // The hop goes between letter.Y and letter.Y + 16, so it has to use the same Y as the
        // placing above, or the letter would jump when its delay ends.
        image.TweenAnchoredY(letter.Y + HopHeight, HopSeconds).Eased(Ease.InOutSine).Looped(LoopKind.Yoyo).Delayed(index * StaggerSeconds);
        return image;
    }

    /// <summary>
    /// Paints from back to front: a dark outline and its copy 16 lower, a darker side 10 lower, the
    /// face and the gloss. The outline shows (68 - 48) / 2 = 10 units round the face. The gradient
    /// is in user space because a straight stroke such as M0-80V70 has a bounding box of no width,
    /// for which SVG paints no box-relative gradient.
    /// </summary>
    private static Picture Draw(Letter letter) => Picture.Svg($"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 240 300">
          <linearGradient id="paint" gradientUnits="userSpaceOnUse" x1="0" y1="-100" x2="0" y2="90">
            <stop stop-color="{letter.Paint.Lighter(0.35f).Hex}"/>
            <stop offset="1" stop-color="{letter.Paint.Hex}"/>
          </linearGradient>
          <g transform="translate(120 145)" fill="none" stroke-linecap="round" stroke-linejoin="round">
            <path d="{letter.Stroke}" stroke="{Palette.Ink.Hex}" stroke-width="68" transform="translate(0 16)"/>
            <path d="{letter.Stroke}" stroke="{Palette.Ink.Hex}" stroke-width="68"/>
            <path d="{letter.Stroke}" stroke="{letter.Paint.Darker(0.3f).Hex}" stroke-width="48" transform="translate(0 10)"/>
            <path d="{letter.Stroke}" stroke="url(#paint)" stroke-width="48"/>
            <path d="{letter.Gloss}" stroke="#fff" stroke-width="10" opacity=".75"/>
          </g>
        </svg>
        """);

    /// <summary>
    /// Stroke and Gloss are SVG path data round the letter's own origin; X, Y and Tilt place the
    /// finished image within the logo.
    /// </summary>
    private sealed record Letter(string Stroke, string Gloss, Color Paint, float X, float Y, float Tilt);
}
