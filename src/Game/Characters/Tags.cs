namespace MainGame.Characters;

/// <summary>The tags by which characters and rounds recognise objects.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Bot = "DInos";

    public const string StartingGround = "StartingGround";
    public const string StartingPoint = "StartingPoint";
    public const string CheckPoint = "CheckPoint";
    public const string Destination = "Destination";
    public const string DoorDestination = "DDDestination";
    public const string BlankDestination = "BlankDestination";

    /// <summary>Bots may jump when they run into it.</summary>
    public const string Obstacle = "Obstacle";

    /// <summary>Knocks back whoever touches it.</summary>
    public const string ObstacleBouncing = "ObstacleBouncing";

    /// <summary>Ground that bots jump on from.</summary>
    public const string GroundJump = "GroundJump";

    /// <summary>Knocks the player over. If its origin is below the player's feet, it also throws the player sky-high.</summary>
    public const string Spinner = "Spinner";

    /// <inheritdoc cref="Spinner"/>
    public const string SmallSpinner = "SmallSpinner";

    public const string Seesaw = "Seesaw";
    public const string HexCell = "HexCell";
    public const string TileFall = "TileFall";
    public const string DoorDash = "DoorDash";
    public const string Ball = "Ball";
    public const string Ground = "Ground";
}
