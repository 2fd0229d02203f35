/*
 * Runs the solver on a small, changing copy of the scene. In each step the running, non-kinematic
 * bodies put their own colliders and those nearby into the solver through Use, which stamps the
 * shapes with the step's number. Shapes without the current stamp are dropped, the solver
 * advances, and ReadBack copies poses and velocities to the free bodies. The shapes registry and
 * the shapeOf dictionary hold the same entries and must change together.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace MainGame.Engine.Collision;

/// <summary>Moves the rigid bodies. The solver only ever holds them and what they are near, so a scene without any pays nothing.</summary>
internal sealed class RigidBodyWorld : IBroadPhaseFilter, IDisposable
{
    private const float NearMargin = 0.5f;

    private readonly Registry<RigidBody> bodies = new();
    private readonly Registry<Shape> shapes = new();
    private readonly Dictionary<Collider, Shape> shapeOf = [];
    /// <summary>
    /// Made by Use when first needed and null again after Dispose; while shapeOf has an entry, it
    /// is set.
    /// </summary>
    private World? solver;
    private long step;

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    public void Add(RigidBody body) => bodies.Add(body);

    /// <summary>
    /// Without bodies the solver has nothing to move, so it goes with the last one. A body added
    /// later gets a new solver through Use.
    /// </summary>
    public void Remove(RigidBody body)
    {
        bodies.Remove(body);
        if (bodies.Count == 0)
            Dispose();
    }

    /// <summary>
    /// Does nothing for a collider that the solver does not hold, so it may be called for one that
    /// was never near a body.
    /// </summary>
    public void Forget(Collider collider)
    {
        if (!shapeOf.Remove(collider, out var shape))
            return;
        shapes.Remove(shape);
        solver!.Remove(shape.RigidBody!);
    }

    public void Step(PhysicsWorld world, float deltaTime)
    {
        step++;
        foreach (var body in bodies)
        {
            // Kinematic bodies are not prepared here; they enter the solver only as neighbours of
            // a free body.
            if (body is { IsKinematic: false, Collider.IsRunning: true })
                Prepare(body, world, deltaTime);
        }

        // Whatever no body came near in this step leaves before the solver runs, so it cannot be
        // hit at an old pose.
        foreach (var shape in shapes)
        {
            if (shape.UsedInStep != step)
                Forget(shape.Collider);
        }

        if (solver is null || shapes.Count == 0)
            return;
        solver.Gravity = Gravity;
        solver.Step(deltaTime, multiThread: false);
        foreach (var shape in shapes)
            shape.ReadBack();
    }

    /// <summary>
    /// One row of the layer matrix is enough, since IgnoreLayerCollision clears both directions
    /// together.
    /// </summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is Shape { Collider: { IsTrigger: false } a } && proxyB is Shape { Collider: { IsTrigger: false } b }
        && App.Current.Physics.CollidesWith(a.Node.Layer).Has(b.Node.Layer);

    public void Dispose()
    {
        foreach (var shape in shapes)
            Forget(shape.Collider);
        solver?.Dispose();
        solver = null;
    }

    private void Prepare(RigidBody body, PhysicsWorld world, float deltaTime)
    {
        Use(body.Collider);
        // A trigger body still enters the solver, so its velocity and gravity move it, but it
        // needs no neighbours because Filter turns down its pairs.
        if (body.Collider.IsTrigger)
            return;
        // The search grows with the distance the body covers in the step, so that it does not
        // outrun its neighbours: at speed 10 and a step of 0.02 it is 0.5 + 0.2 = 0.7.
        var reach = body.Collider.Bounds.Grown(NearMargin + body.Velocity.Length() * deltaTime);
        world.Query(reach, world.CollidesWith(body.Node.Layer), world.Scratch);
        foreach (var near in world.Scratch)
            Use(near);
    }

    private void Use(Collider collider)
    {
        solver ??= new World { SolveMode = SolveMode.Deterministic, AllowDeactivation = false, BroadPhaseFilter = this };
        // Mass, motion type and scale are settled in the Shape's constructor, so a change of free
        // body or scale calls for a new shape.
        if (shapeOf.TryGetValue(collider.Refreshed(), out var shape) && shape.IsOutdated)
        {
            Forget(collider);
            shape = null;
        }

        if (shape is null)
            shapes.Add(shapeOf[collider] = shape = new Shape(collider, solver.CreateRigidBody()));
        // A collider near several bodies comes here several times in a step but is handed over
        // once. A new shape's stamp is 0 and step is at least 1, so it is handed over too.
        if (shape.UsedInStep != step)
            shape.HandOver();
        shape.UsedInStep = step;
    }

    /// <summary>A collider as the solver sees it.</summary>
    private sealed class Shape : RigidBodyShape
    {
        private readonly SolverBody solverBody;
        private readonly RigidBody? free;
        private readonly Vector3 scale;

        public Shape(Collider collider, SolverBody solverBody)
        {
            (Collider, this.solverBody) = (collider, solverBody);
            (free, scale) = (FreeBody, collider.WorldScale);
            (solverBody.Position, solverBody.Orientation) = (collider.WorldCenter, collider.WorldRotation);
            // Preserve leaves the mass alone here; a free body gets its own below, and a kinematic
            // one needs none.
            solverBody.AddShape(this, MassInertiaUpdateMode.Preserve);
            solverBody.MotionType = free is null ? MotionType.Kinematic : MotionType.Dynamic;
            if (free is null)
                return;
            solverBody.SetMassInertia(free.Mass);
            (solverBody.Friction, solverBody.Restitution) = (free.Friction, free.Bounciness);
            (solverBody.AffectedByGravity, solverBody.Damping) = (free.UseGravity, (0, free.AngularDamping));
        }

        public Collider Collider { get; }
        public long UsedInStep { get; set; }
        public bool IsOutdated => free != FreeBody || scale != Collider.WorldScale;
        private RigidBody? FreeBody => Collider.Body is { IsKinematic: false, IsRunning: true } body ? body : null;

        public override void SupportMap(in JVector direction, out JVector result) => ((ISupportMappable)Collider).SupportMap(direction, out result);

        public override void GetCenter(out JVector point) => ((ISupportMappable)Collider).GetCenter(out point);

        public void HandOver()
        {
            // The solver forgets a body's contacts when it is moved by hand, so rounding errors must not count as moves.
            const float moved = 1e-3f;
            if (Vector3.Distance(solverBody.Position, Collider.WorldCenter) > moved)
                solverBody.Position = Collider.WorldCenter;
            if (((Quaternion)solverBody.Orientation - Collider.WorldRotation).Length() > moved)
                solverBody.Orientation = Collider.WorldRotation;
            // Velocities go in at each step, so impulses applied since the last one take effect.
            if (free is not null)
                (solverBody.Velocity, solverBody.AngularVelocity) = (free.Velocity, free.AngularVelocity);
        }

        public void ReadBack()
        {
            if (free is null)
                return;
            (free.Velocity, free.AngularVelocity) = (solverBody.Velocity, solverBody.AngularVelocity);
            free.Node.Rotation = solverBody.Orientation;
            // The solver's position is the collider's centre, so the turned and scaled offset is
            // taken off to find the node. With Center (0, 1, 0), scale 2, no turn and the body at
            // height 5, the node lands at 3. The rotation must be set first, as this line reads
            // it.
            free.Node.Position = (Vector3)solverBody.Position - free.Node.Rotation * (Collider.Center * scale);
        }
    }
}
