using MainGame.Desktop.Art;
using MainGame.Desktop.Gpu;
using Rlgl = Raylib_cs.Rlgl;

namespace MainGame.Desktop.Rendering;

/// <summary>Issues the draw calls of batches, and holds the shaders, meshes and textures that they need.</summary>
internal sealed unsafe class BatchDrawer(SvgArt art, bool software, MadeTally made) : IDisposable
{
    // A program is small and slow to compile, so once made it is kept: compiling one in play would stall a frame.
    private readonly Cache<SurfaceVariant, ShaderProgram> shaders = new(made.Counting(Made.Shader, (SurfaceVariant variant) => variant.Compile(softShadows: !software)), framesKept: int.MaxValue);
    private readonly Cache<Mesh, GpuMesh> meshes = new(made.Counting(Made.Mesh, (Mesh mesh) => new GpuMesh(mesh)));
    private readonly Cache<Picture, GpuTexture> textures = new(made.Counting(Made.Texture, (Picture picture) => Upload(art, picture, software)));
    private readonly HashSet<ShaderProgram> lit = [];

    public int DrawCalls { get; set; }

    /// <summary>Draws the solid or the see-through batches of a list whose instances are in a buffer.</summary>
    public void Draw(DrawList list, StreamBuffer<Instance> instances, in Lighting lighting, bool blended, bool depthOnly = false)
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
            meshes[key.Mesh].Bind();
            instances.Feed(GpuMesh.FirstFreeAttribute, [4, 4, 4, 4], batch.FirstInstance, perInstance: true);
            Rlgl.DrawVertexArrayElementsInstanced(key.FirstIndex, key.EndIndex - key.FirstIndex, null, batch.Instances.Count);
            DrawCalls++;
        }
    }

    public void NextFrame()
    {
        meshes.NextFrame();
        textures.NextFrame();
    }

    public void Dispose()
    {
        shaders.Dispose();
        meshes.Dispose();
        textures.Dispose();
    }

    /// <summary>A drawing's own size says how much detail it has.</summary>
    private static GpuTexture Upload(SvgArt art, Picture picture, bool software)
    {
        var shape = art.SizeOf(picture);
        var longest = MathF.Max(shape.X, shape.Y);
        var size = shape * Math.Clamp(longest * 2, 256, software ? 512 : 1024) / longest;
        using var bitmap = art.Rasterise(picture, Math.Max((int)size.X, 1), Math.Max((int)size.Y, 1));
        return GpuTexture.Of(bitmap).WithMipmaps(blendLevels: !software);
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

    private void SetMaterial(ShaderProgram shader, Material material)
    {
        shader.Set("finish", new Vector4(material.Gloss, material.Glow, material.Blending == Blending.Additive ? 0 : 1, 0));
        shader.Set("patternColor", material.PatternColor);
        shader.Set("patternLayout", new Vector4(material.PatternDrift, 1 / material.PatternSize, 0));
        if (material.Texture is { } picture)
            textures[picture].Bind();
    }
}
