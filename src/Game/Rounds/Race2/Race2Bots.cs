namespace MainGame.Rounds.Race2;

/// <summary>The brain of a Candy Carousel bot.</summary>
public sealed class Race2AI() : RaceAI(new Race2AIController());

/// <summary>The body of a Candy Carousel bot: it hops off obstacles that it lands on, and out of corners.</summary>
public sealed class Race2AIController : RaceAIController
{
    protected override (int Obstacle, int Bot) BumpJumpPercent => (50, 50);
    protected override (int Obstacle, int GroundJump) GroundJumpPercent => (80, 0);
    protected override bool JumpsWhenStuck => true;
}

/// <summary>Candy Carousel's waypoint policy.</summary>
public sealed class Race2DestGetter : CourseChooser;
