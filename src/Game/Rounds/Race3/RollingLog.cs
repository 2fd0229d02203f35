namespace MainGame.Rounds.Race3;

/// <summary>Turns a log's look to match the way it has come, and splashes when the log reaches the ford.</summary>
public sealed class RollingLog(Node look, ParticleEmitter splash, float radius, float fordZ) : Component
{
    private bool isWet;

    /// <summary>A log that lies across the way and shoves back whoever does not jump it.</summary>
    public static Node Build(Mesh mesh, float radius, float length, float fordZ)
    {
        var log = new Node("Log");
        var body = log.Prop("Body", Vector3.Zero, new CylinderCollider(radius, length), Tags.Obstacle);
        body.LocalEulerAngles = Vector3.Forward * -90;
        var spray = ParticleStyles.Splash with { Burst = 14, Area = Vector3.Right * length / 2, Speed = (4, 8), Size = (0.25f, 0.55f), Lifetime = (0.4f, 0.7f) };
        log.Add(new RollingLog(body.Child("Look").Show(mesh).Node, log.Emitter(spray, Vector3.Up * -radius), radius, fordZ));
        return log;
    }

    protected override void OnEnable() => isWet = false;

    protected override void LateUpdate()
    {
        look.LocalEulerAngles = Vector3.Up * Node.Position.Z / radius * Scalar.RadiansToDegrees;
        if (isWet || Node.Position.Z > fordZ)
            return;
        isWet = true;
        splash.Play();
    }
}
