/*
 * Steers one bot by a fresh decision at each Steer: ChooseBall settles which of two balls to
 * follow, Target turns it into a point to run to, and the outcome is a jump, a run to that point
 * or a run to the patrol point. Two endless routines begun in Start feed this through fields:
 * Patrol renews patrolPos, and Wander at times sets isWandering and its target. ChooseBall must
 * come before Target, which takes the ball to be set.
 */
namespace MainGame.Rounds.Soccer;

/// <summary>The brain of a cup bot: it picks a ball, runs round behind it, and pushes it toward the other team's end.</summary>
public sealed class SoccerAI(BallFollowers ballFollowers) : BaseAI(new SoccerAIController()), ITeamMember
{
    private const float PatrolSeconds = 3;
    private const float PatrolMargin = 5;
    private const float SharingFromSeconds = 3;
    private const int MostOnABall = 2;
    private const float timeForceFollow = 5;
    private const float timeCheckShouldWandering = 10;
    private const int rateWandering = 30;
    private const float minTimeWandering = 4;
    private const float maxTimeWandering = 9.5f;
    private const float Jitter = 2;

    /// <summary>Half the pitch, a little in from the boards.</summary>
    private static readonly Vector2 WanderingReach = new(17, 25);

    private Vector3 patrolPos;
    private bool isWandering;
    private Vector3 vecWanderingTarget;

    /// <summary>The bot takes no notice of a ball that is lower than this.</summary>
    private float PerceiveHeight;

    public int teamId { get; set; }
    public BallController? ball { get; private set; }
    public bool IsForceFollow { get; private set; }

    protected override Skin Look
    {
        get
        {
            var kit = AIController.properties.GetNewSkinInstance();
            kit.SetTeam(teamId);
            return kit;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Drawn for each bot, so that they give up on a sinking ball at different heights.
        PerceiveHeight = Rng.Game.Range(-1.25f, 0);
    }

    protected override void Start()
    {
        StartRoutine(Patrol());
        StartRoutine(Wander());
    }

    protected override void Steer()
    {
        ChooseBall();
        // The "with" binds to the random offset alone, so the jitter is level and destination.Y
        // stays the target's own height. The test against PerceiveHeight below relies on that: a
        // ball at -3 in the pit sends the bot to patrolPos.
        var destination = Target() + Jitter * Rng.Game.InsideUnitSphere() with { Y = 0 };
        AIController.SetDestination(destination);
        if (AIController.ReadyToJump())
            inputs = new AICharacterInputs(MoveVector: Vector3.Zero, LookVector: Forward, StartJump: true);
        else
            HeadFor(destination.Y > PerceiveHeight ? destination : patrolPos);
    }

    private void ChooseBall()
    {
        var (first, second) = (BallOf(0), BallOf(1));
        // A forced choice holds for five seconds. Otherwise the nearer ball is picked, but once
        // sharing begins it gives way to the first ball whose follower count is within the limit,
        // and stands only when both are over it.
        if (!IsForceFollow || ball is null)
        {
            var here = AIController.GetCurrentPosition();
            ball = Vector3.Distance(here, first.Node.Position) < Vector3.Distance(here, second.Node.Position) ? first : second;
            if (GameManager.Instance.time > SharingFromSeconds)
            {
                if (ballFollowers.CountOn(first) <= MostOnABall)
                    ForceFollow(first);
                else if (ballFollowers.CountOn(second) <= MostOnABall)
                    ForceFollow(second);
            }
        }

        ballFollowers.Follow(ball, AIController.index);
    }

    /// <summary>
    /// Needs the first two destinations to be the balls, with a BallController on the mesh's node.
    /// </summary>
    private static BallController BallOf(int i) => DestinationManager.Instance.Destinations[i].MeshRenderer.Node.Get<BallController>()!;

    private void ForceFollow(BallController chosen)
    {
        (ball, IsForceFollow) = (chosen, true);
        this.DelayFunction(() => IsForceFollow = false, timeForceFollow);
    }

    /// <summary>Straight at the ball from behind it; otherwise round it, on the side the bot is on.</summary>
    private Vector3 Target()
    {
        if (isWandering)
            return vecWanderingTarget;
        var (here, at) = (AIController.GetCurrentPosition(), ball!.Node.Position);
        // Orange (1) attacks toward -z: at z 10 with the ball at 4 its bot is behind and runs
        // straight at it, but at z 0 it has to go round.
        var isBehind = teamId == 1 ? here.Z > at.Z : here.Z < at.Z;
        if (isBehind)
            return at;
        var points = (teamId == 1 ? ball.RightTargets : ball.LeftTargets).Children;
        return points[here.X > at.X ? 0 : 1].Position;
    }

    private IEnumerable<Wait> Patrol()
    {
        while (true)
        {
            patrolPos = Rng.Game.PointOn(DestinationManager.Instance.StartZ, PatrolMargin) with { Y = Seats.Height };
            yield return Wait.Seconds(PatrolSeconds);
        }
    }

    private IEnumerable<Wait> Wander()
    {
        while (true)
        {
            yield return Wait.Seconds(timeCheckShouldWandering);
            if (!Rng.Game.Chance(rateWandering))
                continue;
            isWandering = true;
            vecWanderingTarget = new Vector3(Rng.Game.Range(-WanderingReach.X, WanderingReach.X), 0, Rng.Game.Range(-WanderingReach.Y, WanderingReach.Y));
            // The longest wander, 9.5 seconds, ends before the 10-second wait for the next draw
            // does, so one wander's timer cannot cut short another.
            this.DelayFunction(() => isWandering = false, Rng.Game.Range(minTimeWandering, maxTimeWandering));
        }
    }
}
