namespace MainGame.Rounds.DoorDashCastle;

/// <summary>A door of two halves. Solid or breakable, it looks the same until someone runs into it.</summary>
public sealed class DoorDash(DoorHalf leftDoor, DoorHalf rightDoor, ParticleEmitter splinters) : Component, IPlayerContact
{
    private const float PlayerBounceSpeed = 10;
    private const float PushThroughSpeed = 15;
    private const float HeardWithin = 22;

    public bool isSolid { get; set; }

    /// <summary>Nobody has touched the door yet.</summary>
    public bool firstContact { get; private set; } = true;

    /// <summary>Answers whether the door is solid. The first contact tells the bots' waypoints, and bursts a door that is not.</summary>
    public bool TryBreak(Vector3 position)
    {
        if (!firstContact)
            return isSolid;
        firstContact = false;
        var course = DestinationManager.Instance;
        course.ApplyDoorOnHit(isSolid, course.GetIndexWithPos(position));
        if (!isSolid)
            Burst();
        return isSolid;
    }

    /// <summary>Throws a character back from a solid door, or pushes the first to come through a breakable one. Answers whether it is solid.</summary>
    public bool Meet(CharacterBody character, Collider half, Vector3 hitNormal, float bounceSpeed)
    {
        if (TryBreak(character.Motor.TransientPosition))
        {
            character.AddVelocity(hitNormal * bounceSpeed);
            leftDoor.Rattle();
            rightDoor.Rattle();
        }
        else if (half.Node.Layer != Layers.TouchedDoor)
        {
            character.AddVelocity(hitNormal * -PushThroughSpeed);
        }

        leftDoor.Node.Layer = rightDoor.Node.Layer = Layers.TouchedDoor;
        return isSolid;
    }

    public void OnPlayerRunsInto(CharacterController player, Collider collider, Vector3 hitNormal, Vector3 hitPoint)
    {
        if (isSolid && !leftDoor.IsRattling)
            AudioManager.Instance.PlayEffect("Bounce");
        Meet(player, collider, hitNormal, PlayerBounceSpeed);
    }

    private void Burst()
    {
        leftDoor.Fling();
        rightDoor.Fling();
        splinters.Play();
        if (Vector3.Distance(Camera.Main.Node.Position, Node.Position) < HeardWithin)
            AudioManager.Instance.PlayEffect("DoorBreak");
    }
}
