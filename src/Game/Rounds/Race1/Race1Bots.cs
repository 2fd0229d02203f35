namespace MainGame.Rounds.Race1;

/// <summary>The brain of a Sky Sprint bot.</summary>
public sealed class Race1AI() : RaceAI(new Race1AIController());

/// <summary>The body of a Sky Sprint bot: its weight tips see-saws.</summary>
public sealed class Race1AIController : RaceAIController
{
    protected override bool RidesSeeSaws => true;
    protected override (int Obstacle, int Bot) BumpJumpPercent => (50, 50);
}

/// <summary>Sky Sprint's waypoint policy.</summary>
public sealed class Race1DestGetter : CourseChooser;
