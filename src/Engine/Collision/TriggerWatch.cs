/*
 * Compares the pairs that touch in this step with those of the step before and reports only the
 * new ones. Step first gathers them in entered and tells the nodes afterwards, because a handler
 * may run queries that refill the Scratch list being read.
 */
namespace MainGame.Engine.Collision;

/// <summary>Tells both sides when a solid collider enters a trigger.</summary>
internal sealed class TriggerWatch
{
    private readonly Registry<Collider> triggers = new();
    private readonly List<(Collider Trigger, Collider Other)> entered = [];
    private HashSet<(Collider, Collider)> touching = [];
    private HashSet<(Collider, Collider)> touchedBefore = [];

    public void Add(Collider trigger) => triggers.Add(trigger);

    public void Remove(Collider trigger) => triggers.Remove(trigger);

    public void Step(PhysicsWorld world)
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        // After the swap this is the set from two steps ago, emptied for reuse.
        touching.Clear();
        foreach (var trigger in triggers)
        {
            world.Query(trigger.Bounds, world.CollidesWith(trigger.Node.Layer), world.Scratch);
            foreach (var other in world.Scratch)
            {
                if (trigger.Overlaps(other) && touching.Add((trigger, other)) && !touchedBefore.Contains((trigger, other)))
                    entered.Add((trigger, other));
            }
        }

        foreach (var (trigger, other) in entered)
        {
            // A handler told earlier in this loop may have switched off either collider.
            if (!trigger.IsRunning || !other.IsRunning)
                continue;
            Tell(trigger.Node, other);
            Tell(other.Node, trigger);
        }

        entered.Clear();
    }

    private static void Tell(Node node, Collider other)
    {
        // The count is read anew on each pass, so the loop follows a list that a handler makes
        // longer or shorter.
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i].IsRunning)
                node.Components[i].NotifyTrigger(other);
        }
    }
}
