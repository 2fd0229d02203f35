namespace MainGame.Match;

/// <summary>How firmly remote configuration asks the player to update the game.</summary>
public enum UPDATE_MODE
{
    Disable,
    SoftUpdate,
    ForceUpdate,
}
