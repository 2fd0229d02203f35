namespace MainGame.Rounds.JumpClub;

/// <summary>Throws up water where someone drops into the pool.</summary>
internal sealed class PoolSplash(ParticleEmitter spray) : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        spray.Node.Position = other.Node.Position;
        spray.Play();
        if (other.Tag == Tags.Player)
            AudioManager.Instance.PlaySoundFX(SoundFX.WaterSplash);
    }
}
