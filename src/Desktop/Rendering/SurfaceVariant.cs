/*
 * Decides which build of the surface shader a material needs, and hands shaders the light and view
 * of a pass. A variant is worked out from a batch or a material, then compiled into a program with
 * one define for each switch that is on. Lighting is separate, because it changes from pass to
 * pass while the program stays the same.
 */
using MainGame.Desktop.Gpu;

namespace MainGame.Desktop.Rendering;

/// <summary>What a surface needs of its shader. Each mix is its own program, because a software renderer pays for branches not taken.</summary>
internal readonly record struct SurfaceVariant(
    bool Skinned, bool DepthOnly = false, Pattern Pattern = Pattern.None, bool Textured = false, bool Shadowed = false, bool Unlit = false,
    bool Blended = false)
{
    public static SurfaceVariant For(BatchKey key, bool shadows) => For(key.Material, key.Animator is not null, key.Blended, shadows);

    /// <summary>
    /// A glow of 1 or more makes the surface unlit and also rules out shadows, so Shadowed and
    /// Unlit never come out together. A glow of 0.5 can still be shadowed.
    /// </summary>
    public static SurfaceVariant For(Material material, bool skinned, bool blended, bool shadows) => new(
        skinned, DepthOnly: false, material.Pattern, Textured: material.Texture is not null,
        Shadowed: shadows && material is { ReceivesShadow: true, Glow: < 1 }, Unlit: material.Glow >= 1, blended);

    /// <summary>
    /// Soft shadows are not part of the variant, so two programs that differ only in them have
    /// equal variants.
    /// </summary>
    public ShaderProgram Compile(bool softShadows)
    {
        (bool On, string Name)[] switches =
        [
            (Skinned, "SKINNED"), (DepthOnly, "DEPTH_ONLY"), (Textured, "TEXTURED"), (Shadowed, "SHADOWED"), (softShadows, "SOFT_SHADOWS"),
            (Unlit, "UNLIT"), (Blended, "BLENDED"), (true, $"PATTERN {(int)Pattern}"),
        ];
        return new ShaderProgram("surface", switches.Where(option => option.On).Select(option => option.Name));
    }
}

/// <summary>The light and the view of one pass, which every shader of the pass is given.</summary>
internal readonly record struct Lighting(View View, Atmosphere Atmosphere, Matrix4x4? ShadowProjection = null, float ShadowTexelWidth = 0)
{
    public void SetOn(ShaderProgram shader)
    {
        shader.Set("viewProjection", View.ViewProjection);
        shader.Set("shadowProjection", ShadowProjection ?? Matrix4x4.Identity);
        shader.Set("eye", new Vector4(View.Eye, Time.Now));
        shader.Set("zenith", Atmosphere.Zenith.WithAlpha(Atmosphere.Stars));
        shader.Set("horizon", Atmosphere.Horizon);
        shader.Set("nadir", Atmosphere.Nadir);
        shader.Set("toSun", new Vector4(Atmosphere.ToSun.Normalized, ShadowTexelWidth));
        shader.Set("sunlight", Atmosphere.Sunlight);
        shader.Set("shade", Atmosphere.Shade);
        // The second number is a ready-made division: haze from 50 to 150 gives 0.01, so a
        // distance of 100 is (100 - 50) * 0.01 = 0.5 of the way in.
        shader.Set("haze", new Vector4(Atmosphere.HazeStart, 1 / (Atmosphere.HazeEnd - Atmosphere.HazeStart), 0, 0));
    }
}
