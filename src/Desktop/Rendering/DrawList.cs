using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace MainGame.Desktop.Rendering;

/// <summary>One copy of a mesh, as the graphics card reads it.</summary>
internal readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Color Color)
{
    public static Instance Of(in Matrix4x4 placement, Color color) => Matrix4x4.Transpose(placement) is var rows ? new(rows.X, rows.Y, rows.Z, color) : default;
}

/// <summary>What copies must have in common to be drawn in one call. Materials are compared by identity, which is quick.</summary>
internal readonly record struct BatchKey(Mesh Mesh, int FirstIndex, int EndIndex, Material Material, bool Blended, Animator? Animator)
{
    public bool Equals(BatchKey other) => Mesh == other.Mesh && FirstIndex == other.FirstIndex && EndIndex == other.EndIndex
        && ReferenceEquals(Material, other.Material) && Blended == other.Blended && Animator == other.Animator;

    public override int GetHashCode() => HashCode.Combine(Mesh, FirstIndex, RuntimeHelpers.GetHashCode(Material), Animator);
}

/// <summary>One draw call.</summary>
internal sealed class Batch
{
    public BatchKey Key { get; set; }
    public List<Instance> Instances { get; } = [];
    public int FirstInstance { get; set; }

    /// <summary>How far the middle of its nearest copy is from the eye.</summary>
    public float Distance { get; set; }
}

/// <summary>What one view sees, sorted into batches: solid ones from near to far, then see-through ones from far to near.</summary>
internal sealed class DrawList
{
    /// <summary>A mesh that spans less than this share of the view's height is drawn coarsely.</summary>
    private const float CoarseBelow = 0.25f;

    /// <summary>A mesh whose nearest side is farther than this from the eye is drawn coarsely however big it is.</summary>
    private const float CoarseBeyond = 40;

    /// <summary>How near to the view a shadow may fall and still be reached by the filtering of the shadow map, in units.</summary>
    private const float ShadowFilterMargin = 0.5f;

    /// <summary>A moving character farther than this from the eye casts the shadow of a ball that fills its pose: a crowd's
    /// shadows then take one call and a few triangles each, and only those near enough to show their shape cast it.</summary>
    private const float FullShadowsWithin = 15;

    /// <summary>How much of its bounds the ball of a character's shadow fills; tails and horns stick out of the body.</summary>
    private const float BlobShare = 0.8f;

    private static readonly Mesh ShadowBlob = Shapes.Sphere(1, segments: 8);

    private readonly Dictionary<BatchKey, Batch> byKey = [];
    private readonly List<Batch> batches = [];
    private readonly Stack<Batch> spare = [];
    private readonly List<Instance> instances = [];
    private View view;
    private bool forShadows;
    private (View View, Vector3 Sweep)? shadowsFallOn;

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);
    public IEnumerable<Material> Materials => batches.Select(batch => batch.Key.Material);

    /// <param name="shadowsFallOn">For shadows: the view they are seen in, and the longest way that light goes past a caster.</param>
    public void Begin(View newView, bool shadows, (View View, Vector3 Sweep)? shadowsFallOn = null)
    {
        (view, forShadows, this.shadowsFallOn) = (newView, shadows, shadowsFallOn);
        foreach (var batch in batches)
        {
            batch.Instances.Clear();
            batch.Key = default;
            spare.Push(batch);
        }

        batches.Clear();
        byKey.Clear();
    }

    public void Add(MeshRenderer renderer)
    {
        var animator = (renderer as SkinnedMeshRenderer)?.Animator;
        var bounds = renderer.Bounds;
        var reach = animator is null ? bounds : bounds.Grown(bounds.Extents.Length());
        if (!view.Sees(reach) || (shadowsFallOn is var (seenIn, sweep) && !seenIn.Sees(reach.Grown(ShadowFilterMargin), sweep)))
            return;
        var distance = Vector3.Distance(bounds.Center, view.Eye);
        if (forShadows && animator is not null && shadowsFallOn is var (seen, _) && Vector3.Distance(bounds.Center, seen.Eye) > FullShadowsWithin)
        {
            var body = renderer.Mesh.Bounds;
            var placement = Matrix4x4.CreateScale(body.Extents * BlobShare) * Matrix4x4.CreateTranslation(body.Center) * renderer.Node.WorldMatrix;
            Add(new BatchKey(ShadowBlob, 0, ShadowBlob.Indices.Length, Material.Toy, false, null), placement, Color.White, distance);
            return;
        }

        var coarse = forShadows || bounds.Extents.Length() < CoarseBelow * distance * view.HalfSlopes.Y
            || Vector3.Distance(Vector3.Clamp(view.Eye, bounds.Min, bounds.Max), view.Eye) > CoarseBeyond;
        var mesh = coarse ? renderer.Mesh.Coarse ?? renderer.Mesh : renderer.Mesh;
        var first = 0;
        for (var slot = 0; slot < mesh.SlotEnds.Length; slot++)
        {
            var material = MaterialOf(renderer, slot);
            if (slot + 1 < mesh.SlotEnds.Length && ReferenceEquals(material, MaterialOf(renderer, slot + 1)))
                continue;
            var color = renderer.ColorWith(material);
            Add(new BatchKey(mesh, first, mesh.SlotEnds[slot], material, IsBlended(material, color), animator), renderer.Node.WorldMatrix, color, distance);
            first = mesh.SlotEnds[slot];
        }
    }

    public void Add(ParticleEmitter emitter)
    {
        var style = emitter.Style;
        foreach (var particle in emitter.Particles)
        {
            var life = particle.Age / particle.Lifetime;
            var position = style.FollowsEmitter ? emitter.Node.ToWorld(particle.Position) : particle.Position;
            var distance = Vector3.Distance(position, view.Eye);
            var nearness = distance < style.FullSizeBeyond ? distance / style.FullSizeBeyond : 1;
            var size = particle.Size * style.SizeOverLife.Evaluate(life) * nearness * nearness;
            if (!view.Sees(new Bounds(position, new Vector3(size))))
                continue;
            var spin = style.SpinDegreesPerSecond * particle.Age;
            var rotation = style.FacesCamera
                ? view.Rotation * Quaternion.Euler(0, 0, spin * particle.SpinAxis.Z)
                : Quaternion.AngleAxis(spin, particle.SpinAxis);
            var color = style.Material.Color * particle.Color * Color.White.WithAlpha(style.AlphaOverLife?.Evaluate(life) ?? 1);
            var key = new BatchKey(style.Mesh, 0, style.Mesh.Indices.Length, style.Material, IsBlended(style.Material, color), null);
            Add(key, Placement.Matrix(position, rotation, new Vector3(size)), color, distance);
        }
    }

    /// <summary>Sorts the batches and returns all their instances in that order.</summary>
    public ReadOnlySpan<Instance> End()
    {
        batches.Sort(static (a, b) => a.Key.Blended != b.Key.Blended ? a.Key.Blended.CompareTo(b.Key.Blended)
            : a.Key.Blended ? b.Distance.CompareTo(a.Distance) : a.Distance.CompareTo(b.Distance));
        instances.Clear();
        foreach (var batch in batches)
        {
            batch.FirstInstance = instances.Count;
            instances.AddRange(CollectionsMarshal.AsSpan(batch.Instances));
        }

        return CollectionsMarshal.AsSpan(instances);
    }

    private static Material MaterialOf(MeshRenderer renderer, int slot) => renderer.Materials[Math.Min(slot, renderer.Materials.Count - 1)];

    public static bool IsBlended(Material material, Color color) => material.Blending != Blending.Opaque || color.A < 1;

    private void Add(BatchKey key, in Matrix4x4 placement, Color color, float distance)
    {
        if (key.FirstIndex == key.EndIndex || color.A <= 0 || (forShadows && (key.Blended || !key.Material.CastsShadow)))
            return;
        if (!byKey.TryGetValue(key, out var batch))
        {
            batches.Add(byKey[key] = batch = spare.TryPop(out var used) ? used : new Batch());
            (batch.Key, batch.Distance) = (key, distance);
        }

        batch.Distance = MathF.Min(batch.Distance, distance);
        batch.Instances.Add(Instance.Of(placement, color));
    }
}
