namespace MainGame.Lobby.Backdrops;

/// <summary>Makes the lights that hang below its node twinkle, each at its own pace.</summary>
public sealed class NoelTreeShine : Component
{
    protected override void Start()
    {
        var chance = Rng.Cosmetic;
        foreach (var light in Node.GetAllBelow<MeshRenderer>().Where(renderer => renderer.Node != Node))
        {
            var (dim, delay) = (chance.Range(0.1f, 0.7f), chance.Range(0, 0.3f));
            var (bright, seconds) = (chance.Range(0.85f, 1), chance.Range(0.35f, 1));
            Shine(dim);
            light.Node.TweenValue(dim, bright, seconds, Shine).Delayed(delay).Looped(LoopKind.Yoyo);

            void Shine(float alpha) => light.Color = light.Color.WithAlpha(alpha);
        }
    }
}
