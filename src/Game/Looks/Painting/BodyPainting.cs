using System.Xml.Linq;

namespace MainGame.Looks.Painting;

/// <summary>Paints a body from its line in the table of looks, laid out as the <see cref="Atlas"/> says.</summary>
internal sealed class BodyPainting(CharacterModelType model, BodyItem body)
{
    private readonly Color top = Color.Parse(body.Coat[0]);
    private readonly Color bottom = Color.Parse(body.Coat[^1]);
    private readonly Color belly = Color.Parse(body.Belly);

    private Color Muzzle => Color.Lerp(top, belly, 0.62f);

    /// <summary>The motif's drawing, a tile of 128 units that repeats, in this body's colour.</summary>
    private string Motif =>
        string.Concat(XElement.Parse(Content.Text($"art/motifs/{body.Motif}.svg")).Elements()).Replace("currentColor", body.Marks);

    public Picture Paint() => Picture.Svg($"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Atlas.Size} {Atlas.Size}">
          <defs>
            <linearGradient id="coat" gradientUnits="userSpaceOnUse" x1="0" y1="20" x2="0" y2="350">{Stops(body.Coat)}</linearGradient>
            <linearGradient id="trim" x1="0" y1="0.75" x2="0" y2="0.05">{Stops(body.Trim)}</linearGradient>
            <linearGradient id="beak" x1="0" y1="1" x2="0" y2="0">{Stops(["#FF7A24", "#FFB52E"])}</linearGradient>
            <pattern id="motif" patternUnits="userSpaceOnUse" width="128" height="96"><g transform="scale(1 0.75)">{Motif}</g></pattern>
          </defs>
          {Part(Atlas.Head, "url(#coat)", Print(Atlas.Head) + model.Choose(Brow, Brow, Mask))}
          {Part(Atlas.Torso, "url(#coat)", Print(Atlas.Torso) + Belly)}
          {Part(Atlas.Tail, bottom.Hex, Print(Atlas.Tail))}
          {Part(Atlas.Snout, Muzzle.Hex, Nostrils)}
          {Part(Atlas.Beak, "url(#beak)")}
          {Part(Atlas.Limb, bottom.Hex)}
          {Part(Atlas.Foot, bottom.Hex, Toes)}
          {Part(Atlas.Trim, "url(#trim)")}
          {Part(Atlas.Horn, "url(#trim)", Ridges)}
        </svg>
        """);

    /// <summary>A plain field behind the eyes, which keeps a face readable on any motif.</summary>
    private string Brow => $"""<ellipse cx="256" cy="88" rx="92" ry="58" fill="{Color.Lerp(top, belly, IsDark ? 0.4f : 0).Hex}"/>""";

    private string Mask => $"""<path d="M256 56c-14-30-84-26-84 34 0 34 34 60 84 60s84-26 84-60c0-60-70-64-84-34Z" fill="{Muzzle.Hex}"/>""";

    private bool IsDark => top.R + top.G + top.B < 1.2f;

    private string Belly => $"""<ellipse cx="256" cy="108" rx="66" ry="62" fill="{belly.Hex}"/>""" + model.Choose(
        dino: BellyLines("M214 92q42 8 84 0M212 118q44 8 88 0"),
        dragon: BellyLines("M208 70q48 9 96 0M194 90q62 10 124 0M192 110q64 10 128 0M198 130q58 10 116 0"),
        bird: BellyLines("M222 88q11 12 22 0M268 88q11 12 22 0M245 106q11 12 22 0"));

    private string Nostrils => $"""<path d="M86 16v2M106 16v2" stroke="{Muzzle.Darker(0.55f).Hex}" stroke-width="5" stroke-linecap="round"/>""";

    private string Toes => $"""<path d="M50 26v10M64 26v10M78 26v10" stroke="{belly.Hex}" stroke-width="9" stroke-linecap="round"/>""";

    private static string Ridges => """<path d="M0 42h64M0 64h64M0 86h64" stroke="#FFFFFF" stroke-opacity="0.4" stroke-width="7"/>""";

    private static string Stops(string[] colors) =>
        string.Concat(colors.Select((color, i) => $"""<stop offset="{100 * i / (colors.Length - 1)}%" stop-color="{color}"/>"""));

    /// <summary>Fills a patch and draws on it, with the origin at the patch's top left.</summary>
    private static string Part(Patch patch, string fill, string details = "") => $"""
        <rect x="{patch.X}" y="{patch.Y}" width="{patch.Width}" height="{patch.Height}" fill="{fill}"/>
        <g transform="translate({patch.X} {patch.Y})">{details}</g>
        """;

    private static string Print(Patch patch) => $"""<rect width="{patch.Width}" height="{patch.Height}" fill="url(#motif)"/>""";

    private string BellyLines(string path) =>
        $"""<path d="{path}" fill="none" stroke="{Color.Lerp(belly, bottom, 0.35f).Hex}" stroke-width="4" stroke-linecap="round"/>""";
}
