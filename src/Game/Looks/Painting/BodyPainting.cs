/*
 * Builds one SVG text that holds a creature's whole body texture and makes a picture of it. Paint
 * defines the gradients and the motif pattern, then calls Part for each patch of the Atlas, which
 * fills it and draws its details in the patch's own coordinates. The details come from small
 * string properties that choose shapes by model or rarity and take colours from the body's row.
 * Coat and Trim need at least two colours each, since Stops divides by their number less one.
 */
using System.Xml.Linq;

namespace MainGame.Looks.Painting;

/// <summary>Paints a body from its line in the table of looks, laid out as the <see cref="Atlas"/> says.</summary>
internal sealed class BodyPainting(CharacterModelType model, BodyItem body)
{
    /// <summary>The size that the drawing claims, which sets that of its texture. A round shows some forty of them at once.</summary>
    private const int Detail = 192;

    private readonly Color top = Color.Parse(body.Coat[0]);
    /// <summary>
    /// Limbs and feet take the coat's last colour, which the torso has reached before its lower
    /// edge, so their base colours match there.
    /// </summary>
    private readonly Color bottom = Color.Parse(body.Coat[^1]);
    private readonly Color belly = Color.Parse(body.Belly);

    private Color Muzzle => IsDark ? Color.Lerp(top, belly, 0.88f) : Color.Lerp(top, Palette.Cream, 0.66f);

    /// <summary>The motif's drawing, a tile of 128 units that repeats, in this body's colour.</summary>
    private string Motif =>
        string.Concat(XElement.Parse(Content.Text($"art/motifs/{body.Motif}.svg")).Elements()).Replace("currentColor", body.Marks);

    /// <summary>
    /// The coat gradient is set in the drawing's own units, so it runs unbroken from the head patch
    /// into the torso below it. The 512 units shrink to a claimed size of 192, so a stroke 8 wide
    /// comes out 3 wide. Nothing clips a part's details, so shapes must stay inside their patch.
    /// </summary>
    public Picture Paint() => Picture.Svg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{Detail}" height="{Detail}" viewBox="0 0 {Atlas.Size} {Atlas.Size}">
          <defs>
            <linearGradient id="coat" gradientUnits="userSpaceOnUse" x1="0" y1="20" x2="0" y2="350">{Stops(body.Coat)}</linearGradient>
            <linearGradient id="trim" x1="0" y1="0.75" x2="0" y2="0.05">{Stops(body.Trim)}</linearGradient>
            <linearGradient id="beak" x1="0" y1="1" x2="0" y2="0">{Stops(["#FF7A24", "#FFB52E"])}</linearGradient>
            <radialGradient id="brow">
              <stop offset="0.7" stop-color="{BrowColor.Hex}"/><stop offset="1" stop-color="{BrowColor.Hex}" stop-opacity="0"/>
            </radialGradient>
            <pattern id="motif" patternUnits="userSpaceOnUse" width="128" height="96"><g transform="scale(1 0.75)">{Motif}</g></pattern>
          </defs>
          {Part(Atlas.Head, "url(#coat)", Print(Atlas.Head) + model.Choose(Brow, Brow, Mask))}
          {Part(Atlas.Torso, "url(#coat)", Print(Atlas.Torso) + Belly)}
          {Part(Atlas.Limb, bottom.Hex, Print(Atlas.Limb))}
          {Part(Atlas.Snout, Muzzle.Hex, Nostrils)}
          {Part(Atlas.Beak, "url(#beak)")}
          {Part(Atlas.Plain, bottom.Hex)}
          {Part(Atlas.Foot, bottom.Hex, Toes)}
          {Part(Atlas.Trim, "url(#trim)")}
          {Part(Atlas.Horn, "url(#trim)", Ridges)}
        </svg>
        """);

    /// <summary>A plain field behind the eyes, which keeps a face readable on any motif.</summary>
    private static string Brow => """<ellipse cx="256" cy="86" rx="92" ry="50" fill="url(#brow)"/>""";

    private Color BrowColor => IsDark ? Color.Lerp(top, belly, 0.45f) : Color.Lerp(top, Color.Parse(body.Coat[1]), 0.3f);

    private string Mask => $"""<path d="M256 56c-14-30-84-26-84 34 0 34 34 60 84 60s84-26 84-60c0-60-70-64-84-34Z" fill="{Muzzle.Hex}"/>""";

    /// <summary>
    /// Judges the top colour alone, whose channels must average under 0.4. Dark coats mix in the
    /// belly colour for muzzle and brow, while light ones go towards cream or the second coat
    /// colour.
    /// </summary>
    private bool IsDark => top.R + top.G + top.B < 1.2f;

    /// <summary>
    /// The switch binds tighter than the plus, so the ellipse is drawn for any rarity, and the
    /// rarity only picks what lies over it.
    /// </summary>
    private string Belly => $"""<ellipse cx="256" cy="108" rx="62" ry="58" fill="{belly.Hex}"/>""" + body.Rarity switch
    {
        InventoryItemRarelity.Legendary => Jewel,
        InventoryItemRarelity.Epic => Star,
        _ => Creases,
    };

    private string Jewel => $"""
        <ellipse cx="256" cy="108" rx="62" ry="58" fill="none" stroke="#FFC21F" stroke-width="8"/>
        <path d="M232 80h48l16 17-40 37-40-37Z" fill="{body.Trim[0]}" stroke="#FFC21F" stroke-width="6" stroke-linejoin="round"/>
        <path d="M234 83h22l-14 14h-21ZM242 97h28l-14 32Z" fill="#FFFFFF" opacity="0.5"/>
        """;

    private string Star => $"""
        <path d="M256 78l10 17 24 2-17 13 5 19-22-10-22 10 5-19-17-13 24-2Z" fill="{body.Trim[0]}" stroke="{body.Trim[0]}" stroke-width="6"
          stroke-linejoin="round"/>
        """;

    private string Creases => model.Choose(
        dino: BellyLines("M214 92q42 8 84 0M212 118q44 8 88 0"),
        dragon: BellyLines("M212 72q44 9 88 0M200 91q56 10 112 0M197 110q59 10 118 0M202 129q54 10 108 0"),
        bird: BellyLines("M222 88q11 12 22 0M268 88q11 12 22 0M245 106q11 12 22 0"));

    /// <summary>
    /// Lines one unit long with round caps 6 wide come out as dots, 11 units either side of the
    /// snout patch's middle at 96.
    /// </summary>
    private string Nostrils =>
        $"""<path d="M85 14v1M107 14v1" stroke="{Muzzle.Darker(0.55f).Hex}" stroke-width="6" stroke-linecap="round"/>""";

    private string Toes => $"""<path d="M50 26v10M64 26v10M78 26v10" stroke="{belly.Hex}" stroke-width="9" stroke-linecap="round"/>""";

    private static string Ridges => """<path d="M0 42h64M0 64h64M0 86h64" stroke="#FFFFFF" stroke-opacity="0.4" stroke-width="7"/>""";

    /// <summary>
    /// Spaces the colours evenly in whole per cents: three give 0, 50 and 100, and four give 0, 33,
    /// 66 and 100.
    /// </summary>
    private static string Stops(string[] colors) =>
        string.Concat(colors.Select((color, i) => $"""<stop offset="{100 * i / (colors.Length - 1)}%" stop-color="{color}"/>"""));

    /// <summary>Fills a patch and draws on it, with the origin at the patch's top left.</summary>
    private static string Part(Patch patch, string fill, string details = "") => $"""
        <rect x="{patch.X}" y="{patch.Y}" width="{patch.Width}" height="{patch.Height}" fill="{fill}"/>
        <g transform="translate({patch.X} {patch.Y})">{details}</g>
        """;

    /// <summary>
    /// The 128-wide tile starts at the patch's corner and fits four times across head and torso and
    /// once across a limb, so the print matches where the left and right edges meet.
    /// </summary>
    private static string Print(Patch patch) => $"""<rect width="{patch.Width}" height="{patch.Height}" fill="url(#motif)"/>""";

    private string BellyLines(string path) =>
        $"""<path d="{path}" fill="none" stroke="{Color.Lerp(belly, bottom, 0.35f).Hex}" stroke-width="4" stroke-linecap="round"/>""";
}
