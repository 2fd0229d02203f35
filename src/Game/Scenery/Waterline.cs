namespace MainGame.Scenery;

/// <summary>Makes a splash wherever a character falls through the water's surface.</summary>
public sealed class Waterline : Component
{
    private const float Depth = 2;

    private readonly ParticleEmitter splash = new(ParticleStyles.Splash with { Burst = 20 });

    /// <summary>Lays one under and round a place, at a level.</summary>
    public static void Under(Node root, Bounds place, float level)
    {
        var water = new Waterline();
        var node = root.Child(nameof(Waterline), place.Center with { Y = level - Depth / 2 });
        node.Layer = Layers.Props;
        node.Add(new BoxCollider(place.Grown(30).Size with { Y = Depth }) { IsTrigger = true });
        node.Child("Splash").Add(water.splash);
        node.Add(water);
    }

    /// <summary>Whether a point is under the surface, out of the sight of anyone above it.</summary>
    public bool Hides(Vector3 point)
    {
        var water = Node.Get<Collider>()!.Bounds;
        return point.Y < water.Max.Y && MathF.Abs(point.X - water.Center.X) <= water.Extents.X && MathF.Abs(point.Z - water.Center.Z) <= water.Extents.Z;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        splash.Node.Position = other.Node.Position with { Y = Node.Position.Y + Depth / 2 };
        splash.Play();
        if (other.Tag == Tags.Player)
            AudioManager.Instance.PlaySoundFX(SoundFX.WaterSplash);
    }
}
