namespace MainGame.Rounds.Planet;

/// <summary>A burning rock that falls straight at the moon's centre. It flattens whoever it passes through and bursts on the ground.</summary>
/// <param name="model">The rock and its flames, hidden once it bursts.</param>
/// <param name="exploreObj">The burst, pointing along its node's up axis.</param>
public sealed class Meteor(Node model, ParticleEmitter trail, ParticleEmitter exploreObj) : Component
{
    private const float LingerSeconds = 2;

    /// <summary>Impacts further than this from the player are not heard.</summary>
    private const float HearingDistance = 11;

    private PlanetManager? planetManager;
    private MeteorTarget? meteorTarget;
    private float speed = 5;

    public bool isExplored { get; private set; }

    public void Initial(PlanetManager manager, Orbit planet, float fallSpeed, MeteorTarget marker)
    {
        (planetManager, speed, meteorTarget, isExplored) = (manager, fallSpeed, marker, false);
        (exploreObj.Node.Active, model.Active) = (false, true);
        Node.Rotation = Quaternion.Look(-Node.Position);
        marker.Node.Position = Node.Position.Normalized;
        marker.Node.Rotation = Node.Rotation;
        marker.Initial(planet);
        marker.Node.Active = true;
        trail.Play();
    }

    protected override void Update()
    {
        if (!isExplored)
            Node.Position -= Node.Position.Normalized * Time.DeltaTime * speed;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isExplored || !NetworkChecking.Instance.internetStatus)
            return;
        if (other.Tag == Tags.Ground)
            Explode();
        else if (!GameManager.Instance.TimeOver && Flatten(other) is { } look)
            planetManager!.PlayPsPlayerDead(other.Node.Position, look);
    }

    /// <summary>Puts out the character that a collider belongs to, and answers with its look, or with nothing if there was nobody to put out.</summary>
    private static Skin? Flatten(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Player when other.Node.Get<CharacterController>() is { dead: false } player:
                player.OnDead();
                player.Node.Parent!.Active = false;
                return SkinManager.Instance.GetPlayerSkin();
            case Tags.Bot when other.Node.Get<PlanetAIController>() is { } bot:
                bot.OnDead();
                return bot.properties.skin;
            default:
                return null;
        }
    }

    private void Explode()
    {
        if (Vector3.Distance(Node.Position, planetManager!.playerControllerTransform.Position) < HearingDistance)
            AudioManager.Instance.PlaySoundFX(SoundFX.MeteorExplosion);
        (isExplored, model.Active) = (true, false);
        trail.Stop();
        exploreObj.Node.Rotation = Quaternion.FromTo(Vector3.Up, Node.Position.Normalized);
        exploreObj.Node.Active = true;
        exploreObj.Play();
        meteorTarget!.DamagedTarget();
        this.DelayFunction(this.Recycle, LingerSeconds);
    }
}
