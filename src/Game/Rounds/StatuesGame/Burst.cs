namespace MainGame.Rounds.StatuesGame;

/// <summary>A puff of particles from the pool, which goes back to it once it has played.</summary>
public sealed class Burst(float seconds) : Component
{
    private float playedAt;

    public static Template Of(ParticleStyle style, float seconds) => new(() =>
    {
        var node = new Node("Burst");
        node.Add(new ParticleEmitter(style) { PlayOnEnable = true });
        node.Add(new Burst(seconds));
        return node;
    });

    protected override void OnEnable() => playedAt = Time.Now;

    protected override void Update()
    {
        if (Time.Now - playedAt > seconds)
            Node.Recycle();
    }
}
