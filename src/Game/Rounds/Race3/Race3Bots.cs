namespace MainGame.Rounds.Race3;

/// <summary>The brain of a Timber Run bot.</summary>
public sealed class Race3AI() : RaceAI(new Race3AIController());

/// <summary>The body of a Timber Run bot.</summary>
public sealed class Race3AIController : HoppingAIController;

/// <summary>Timber Run's waypoint policy.</summary>
public sealed class Race3DestGetter : CourseChooser;
