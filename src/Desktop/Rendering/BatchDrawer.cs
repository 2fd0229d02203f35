using System.Runtime.InteropServices;
using MainGame.Desktop.Art;
using MainGame.Desktop.Gpu;
using Rlgl = Raylib_cs.Rlgl;

namespace MainGame.Desktop.Rendering;

/// <summary>Issues the draw calls of batches, and holds the shaders, meshes and textures that they need.</summary>
internal sealed unsafe class BatchDrawer : IDisposable
{
    /// <summary>Room for the largest crowd of copies that a scene is likely to hold; each growth points every mesh anew.</summary>
    private const int MostCopiesAtFirst = 4096;

    private readonly SvgArt art;
    private readonly bool software;

    // A program is small and slow to compile, so once made it is kept: compiling one in play would stall a frame.
    private readonly Cache<SurfaceVariant, ShaderProgram> shaders;
    private readonly Cache<Mesh, GpuMesh> meshes;
    private readonly Cache<Picture, GpuTexture> textures;
    private readonly Dictionary<Picture, MipChain> rasterised = [];
    private readonly HashSet<ShaderProgram> lit = [];

    // A software renderer finishes compiling a program for the state of its first draw, so each program made ahead is drawn once,
    // unseen, in the pass it belongs to: else the first surface to fade in play would stall its frame. Its texture is part of that state.
    private readonly List<(SurfaceVariant Variant, Material? Material)> unwarmed = [];
    private readonly HashSet<(SurfaceVariant, Picture?)> warmed = [];
    private Mesh? warmingMesh;

    // Every batch writes its copies to the start of this one buffer, so that no mesh's vertex array ever points elsewhere.
    private readonly StreamBuffer<Instance> copies;

    public BatchDrawer(SvgArt art, bool software, MadeTally made)
    {
        (this.art, this.software) = (art, software);
        copies = new(made, leastCapacity: MostCopiesAtFirst);
        shaders = new(made.Counting(Made.Shader, (SurfaceVariant variant) => variant.Compile(softShadows: !software)), framesKept: int.MaxValue);
        meshes = new(made.Counting(Made.Mesh, (Mesh mesh) => new GpuMesh(mesh)));
        textures = new(made.Counting(Made.Texture, (Picture picture) => GpuTexture.Of(rasterised.Remove(picture, out var chain) ? chain : Rasterise(picture), blendLevels: !software)));
    }

    public int DrawCalls { get; set; }

    /// <summary>Draws the solid or the see-through batches of a list.</summary>
    public void Draw(DrawList list, in Lighting lighting, bool blended, bool depthOnly = false)
    {
        SetBlending(blended);
        lit.Clear();
        foreach (var batch in list.Batches)
        {
            var key = batch.Key;
            if (key.Blended != blended)
                continue;
            var shader = shaders[depthOnly ? new SurfaceVariant(key.Animator is not null, DepthOnly: true) : SurfaceVariant.For(key, lighting.ShadowProjection is not null)];
            shader.Use();
            if (lit.Add(shader))
                lighting.SetOn(shader);
            if (!depthOnly)
                SetMaterial(shader, key.Material);
            if (key.Animator is { } animator)
                SetBones(shader, animator);
            SetCulling(!key.Material.DoubleSided);
            DrawCopies(key.Mesh, key.FirstIndex, key.EndIndex - key.FirstIndex, CollectionsMarshal.AsSpan(batch.Instances));
            DrawCalls++;
        }
    }

    /// <summary>
    /// Makes ahead all that a scene's surfaces can need, in shadow and in light, near and far, and keeps it while the scene lasts:
    /// made when first seen, each of these would make a frame late in play.
    /// </summary>
    /// <param name="toCome">Materials that parts will put on renderers later.</param>
    public void Prepare(
        IReadOnlyCollection<MeshRenderer> renderers, IReadOnlyCollection<(MeshRenderer Renderer, Material Material)> toCome,
        IReadOnlyCollection<ParticleStyle> particles)
    {
        meshes.LetGo();
        textures.LetGo();
        Rasterise(renderers.SelectMany(renderer => renderer.Materials)
            .Concat(toCome.Select(later => later.Material))
            .Concat(particles.Select(style => style.Material)));
        foreach (var renderer in renderers)
        {
            var skinned = renderer is SkinnedMeshRenderer;
            warmingMesh ??= renderer.Mesh;
            Prepare(new SurfaceVariant(skinned, DepthOnly: true), material: null);
            foreach (var mesh in (Mesh?[])[renderer.Mesh, renderer.Mesh.Coarse])
            {
                if (mesh is not null)
                    meshes.Hold(mesh);
            }

            foreach (var material in renderer.Materials)
                Prepare(material, renderer.ColorWith(material), skinned);
        }

        foreach (var (renderer, material) in toCome)
            Prepare(material, renderer.ColorWith(material), renderer is SkinnedMeshRenderer);

        foreach (var style in particles)
        {
            meshes.Hold(style.Mesh);
            Prepare(style.Material, style.Material.Color, skinned: false);
        }
    }

    /// <summary>Draws, with every copy shrunk to a point, each program made ahead for this pass that no pass has drawn yet.</summary>
    public void Warm(in Lighting lighting, bool blended, bool depthOnly = false)
    {
        if (warmingMesh is null || unwarmed.Count == 0)
            return;
        SetBlending(blended);
        foreach (var (variant, material) in unwarmed)
        {
            if (variant.Blended != blended || variant.DepthOnly != depthOnly)
                continue;
            var shader = shaders[variant];
            shader.Use();
            lighting.SetOn(shader);
            if (material is not null)
                SetMaterial(shader, material);
            SetCulling(material is not { DoubleSided: true });
            DrawCopies(warmingMesh, 0, 3, [default]);
        }

        unwarmed.RemoveAll(entry => entry.Variant.Blended == blended && entry.Variant.DepthOnly == depthOnly);
    }

    /// <summary>
    /// Rasterises side by side the textures of these materials that are not made yet, so that many new looks coming into view at once,
    /// as a crowd does, cost little more than one.
    /// </summary>
    public void Rasterise(IEnumerable<Material> materials)
    {
        List<Picture>? missing = null;
        foreach (var material in materials)
        {
            if (material.Texture is { } picture && !textures.Has(picture) && !rasterised.ContainsKey(picture) && !(missing ??= []).Contains(picture))
                missing.Add(picture);
        }

        if (missing is not { Count: > 1 })
            return;
        missing.ForEach(picture => art.SizeOf(picture)); // Reading a drawing is not safe on several threads at once; drawing it is.
        var chains = new MipChain[missing.Count];
        Parallel.For(0, missing.Count, i => chains[i] = Rasterise(missing[i]));
        for (var i = 0; i < missing.Count; i++)
            rasterised[missing[i]] = chains[i];
    }

    public void NextFrame()
    {
        meshes.NextFrame();
        textures.NextFrame();
    }

    public void Dispose()
    {
        shaders.Dispose();
        copies.Dispose();
        meshes.Dispose();
        textures.Dispose();
    }

    /// <summary>A drawing's own size says how much detail it has.</summary>
    private MipChain Rasterise(Picture picture)
    {
        var shape = art.SizeOf(picture);
        var longest = MathF.Max(shape.X, shape.Y);
        var size = shape * Math.Clamp(longest * 2, 256, software ? 512 : 1024) / longest;
        using var bitmap = art.Rasterise(picture, Math.Max((int)size.X, 1), Math.Max((int)size.Y, 1));
        return new MipChain(bitmap);
    }

    private void DrawCopies(Mesh mesh, int firstIndex, int indexCount, ReadOnlySpan<Instance> instances)
    {
        copies.Upload(instances);
        meshes[mesh].Bind(copies, [4, 4, 4, 4]);
        Rlgl.DrawVertexArrayElementsInstanced(firstIndex, indexCount, null, instances.Length);
    }

    private static void SetBlending(bool blended)
    {
        Rlgl.EnableDepthTest();
        if (blended)
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
        }
        else
        {
            Rlgl.DisableColorBlend();
            Rlgl.EnableDepthMask();
        }
    }

    private static void SetCulling(bool cull)
    {
        if (cull)
            Rlgl.EnableBackfaceCulling();
        else
            Rlgl.DisableBackfaceCulling();
    }

    private static void SetBones(ShaderProgram shader, Animator animator)
    {
        Span<Matrix4x4> matrices = stackalloc Matrix4x4[animator.Skeleton.Bones.Count];
        Span<Vector4> rows = stackalloc Vector4[matrices.Length * 3];
        animator.WriteBoneMatrices(matrices);
        for (var i = 0; i < matrices.Length; i++)
            (rows[3 * i], rows[3 * i + 1], rows[3 * i + 2], _) = Instance.Of(matrices[i], default);
        shader.Set("bones", rows);
    }

    /// <summary>Whatever its colour, a surface may fade, and a fading surface is blended.</summary>
    private void Prepare(Material material, Color color, bool skinned)
    {
        Prepare(SurfaceVariant.For(material, skinned, blended: true, shadows: true), material);
        if (!DrawList.IsBlended(material, color))
            Prepare(SurfaceVariant.For(material, skinned, blended: false, shadows: true), material);
        if (material.Texture is { } picture)
            textures.Hold(picture);
    }

    private void Prepare(SurfaceVariant variant, Material? material)
    {
        _ = shaders[variant];
        if (warmed.Add((variant, material?.Texture)))
            unwarmed.Add((variant, material));
    }

    private void SetMaterial(ShaderProgram shader, Material material)
    {
        shader.Set("finish", new Vector4(material.Gloss, material.Glow, material.Blending == Blending.Additive ? 0 : 1, 0));
        shader.Set("patternColor", material.PatternColor);
        shader.Set("patternLayout", new Vector4(material.PatternDrift, 1 / material.PatternSize, 0));
        if (material.Texture is { } picture)
            textures[picture].Bind();
    }
}
