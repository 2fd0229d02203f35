/*
 * Stores the local pose as the truth and derives the world pose from it, so the world setters
 * convert their value to the parent's frame and write the local one. A change marks the node and
 * its branch stale; the next world read refreshes the ancestors first and then combines. That
 * order upholds the rule that everything below a stale node is stale too.
 */
namespace MainGame.Engine.Scenes;

// Where a node is. World values are worked out on demand and kept until the node or one above it moves.
public partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool poseIsStale = true;

    /// <summary>Raised when the node first moves after its world pose was last read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        // Normalised before it is compared and stored, so rotations built by repeated
        // multiplication do not drift from unit length.
        set => Change(ref localRotation, Quaternion.Normalize(value));
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Refreshed().worldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refreshed().worldRotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    public Vector3 WorldScale => Refreshed().worldScale;
    /// <summary>
    /// A reference into the cache, which a later refresh overwrites; copy the matrix to keep it.
    /// </summary>
    public ref readonly Matrix4x4 WorldMatrix => ref Refreshed().worldMatrix;
    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>
    /// Undoes translation, rotation and scale, in that order. With the node at (10, 0, 0),
    /// unrotated and scaled by 2, world (14, 0, 0) becomes (4, 0, 0) and then (2, 0, 0).
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) => Rotation.Inverted * (worldPoint - Position) / WorldScale;

    public void LookAt(Vector3 target) => Rotation = Quaternion.Look(target - Position);

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        InvalidatePose();
    }

    private void InvalidatePose()
    {
        // The branch below is stale already, so ten changes between two reads walk it, and raise
        // Moved, only once.
        if (poseIsStale)
            return;
        poseIsStale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.InvalidatePose();
    }

    private Node Refreshed()
    {
        if (!poseIsStale)
            return this;
        poseIsStale = false;
        worldMatrix = Placement.Matrix(localPosition, localRotation, localScale);
        (worldRotation, worldScale) = (localRotation, localScale);
        if (Parent?.Refreshed() is { } parent)
        {
            // The matrix product applies its left operand first and the quaternion product its
            // right one, so both put the local pose before the parent's despite the opposite
            // order.
            worldMatrix *= parent.worldMatrix;
            worldRotation = parent.worldRotation * localRotation;
            worldScale *= parent.worldScale;
        }

        return this;
    }
}
