namespace MainGame.Rounds.Race4;

/// <summary>The brain of a Sleigh Way bot.</summary>
public sealed class Race4AI() : RaceAI(new Race4AIController());

/// <summary>The body of a Sleigh Way bot.</summary>
public sealed class Race4AIController : HoppingAIController;

/// <summary>Sleigh Way's waypoint policy.</summary>
public sealed class Race4DestGetter : CourseChooser;
