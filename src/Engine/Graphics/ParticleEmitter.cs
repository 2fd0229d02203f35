/*
 * Spawns, moves and expires the particles of one effect, and lists itself with the current stage
 * while enabled. Playing lets out the burst at once and sets the timer for the steady stream;
 * LateUpdate then feeds that stream, steps the particles and drops the expired ones. Stopping ends
 * only the stream, while disabling also empties the list.
 */
using System.Runtime.InteropServices;

namespace MainGame.Engine.Graphics;

/// <summary>One particle; its position is in the world, or in the emitter's space when the style follows the emitter.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, Vector3 SpinAxis, Color Color, float Size, float Lifetime, float Age);

/// <summary>Plays a particle effect at its node. Switching the node off clears it.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component
{
    private readonly List<Particle> particles = [];
    private float secondsLeft;
    /// <summary>
    /// The part of a particle that the rate has earned but not yet let out, carried between frames:
    /// at 30 a second and 1/60 s frames it gains 0.5, so one leaves every second frame.
    /// </summary>
    private float owed;

    public ParticleStyle Style { get; set; } = style;
    public bool PlayOnEnable { get; init; }
    public bool IsPlaying => secondsLeft > 0 || particles.Count > 0;
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Plays this effect and those on the nodes below it.</summary>
    public void Play()
    {
        Begin();
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Get<ParticleEmitter>()?.Play();
    }

    /// <summary>Lets out no more particles; those in the air live on.</summary>
    public void Stop() => secondsLeft = 0;

    protected override void OnEnable()
    {
        Stage.Current.Emitters.Add(this);
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        Stage.Current.Emitters.Remove(this);
        particles.Clear();
        Stop();
    }

    protected override void LateUpdate()
    {
        if (!IsPlaying)
            return;
        var deltaTime = Time.DeltaTime;
        if (secondsLeft > 0)
            owed += Style.Rate * deltaTime;
        secondsLeft -= deltaTime;
        for (; owed >= 1; owed--)
            Emit();

        // Taken only after the emitting above, since adding can move the list to a new array and
        // leave this span on the old one.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            // Dividing lets drag slow a particle without turning it back, even in a long frame:
            // drag 2 over 0.5 s halves the velocity.
            particle.Velocity = (particle.Velocity + Style.Gravity * deltaTime) / (1 + Style.Drag * deltaTime);
            particle.Position += particle.Velocity * deltaTime;
            particle.Age += deltaTime;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void Begin()
    {
        if (!IsRunning)
            return;
        // A style with only a burst gets no time, as the endless default duration would keep
        // IsPlaying true for good.
        secondsLeft = Style.Rate > 0 ? Style.Duration : 0;
        for (var i = 0; i < Style.Burst; i++)
            Emit();
    }

    private void Emit()
    {
        var random = Rng.Cosmetic;
        // Drawing the height evenly, not the angle, spreads directions evenly over the cap of a
        // sphere: a spread of 90 gives 0 to 1, the upper half.
        var rise = random.Range(MathF.Cos(Style.SpreadDegrees * Scalar.DegreesToRadians), 1);
        var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
        var reach = MathF.Sqrt(MathF.Max(1 - rise * rise, 0));
        var velocity = new Vector3(cos * reach, rise, sin * reach) * random.Range(Style.Speed.Min, Style.Speed.Max);
        var position = Style.Area * new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f));
        if (!Style.FollowsEmitter)
            (position, velocity) = (Node.ToWorld(position), Node.Rotation * velocity);
        particles.Add(new Particle(
            position, velocity, random.InsideUnitSphere().Normalized, random.Pick(Style.Colors),
            random.Range(Style.Size.Min, Style.Size.Max), random.Range(Style.Lifetime.Min, Style.Lifetime.Max), Age: 0));
    }
}
