namespace MainGame.Characters.Bots;

/// <summary>What a bot's brain wants of its body. A look vector of zero keeps the facing.</summary>
public record struct AICharacterInputs(Vector3 MoveVector, Vector3 LookVector, bool StartJump);

/// <summary>A bot's body as its brain sees it.</summary>
public interface IEnemyBehavior
{
    Vector3 GetCurrentDestination();

    Vector3 GetCurrentDirection();

    Vector3 GetCurrentPosition();

    bool atFinishLine();

    void GetNewDestination();

    bool ReadyToJump();

    CharacterMotor GetMotor();

    void SetInputs(ref AICharacterInputs inputs);

    int GetIndex();

    void SetDestination(Vector3 destination);
}
