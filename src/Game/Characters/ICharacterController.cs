namespace MainGame.Characters;

/// <summary>A character's body as the motor and the spawner see it.</summary>
public interface ICharacterController : IMotorController
{
    void SetStartPosition(Vector3 position);

    void SetStartRotation(Quaternion rotation);

    /// <summary>Registers the body with its motor.</summary>
    void EnsureSetter();

    /// <summary>Tells the body which roster entry it is.</summary>
    void SetIndex(int Index);

    int GetIndex();
}

/// <summary>A character that the spawner can put in a team.</summary>
public interface ITeamMember
{
    int teamId { get; set; }
}

/// <summary>A body only moves, turns and takes knocks in the default state.</summary>
public enum CharacterState
{
    Default,
    JustGotHit,
}
