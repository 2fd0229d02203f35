/*
 * Forwards each call to the static pool, so what is spawned or recycled here shares its spares.
 */
namespace MainGame.Tools;

/// <summary>The pool's operations as short calls on a template or on a copy.</summary>
public static class ObjectPoolExtensions
{
    public static Node Spawn(this Template template, Node? parent) => ObjectPool.Spawn(template, parent);

    public static T Spawn<T>(this Template<T> template, Node? parent, Vector3 localPosition = default)
        where T : Component => ObjectPool.Spawn(template, parent, localPosition).Get<T>()!;

    public static void Recycle(this Node node) => ObjectPool.Recycle(node);

    public static void Recycle(this Component component) => ObjectPool.Recycle(component.Node);

    /// <summary>
    /// The list of nodes is made at the call, but the component lookups run lazily, again on each
    /// enumeration.
    /// </summary>
    public static IEnumerable<T> GetSpawned<T>(this Template<T> template)
        where T : Component => ObjectPool.GetSpawned(template).Select(node => node.Get<T>()!);
}
