/*
 * Puts the chase together: garden and palace go into one batch, which is flushed once both are in,
 * then come the seats and the round. A single CrownStealManager is shared by the game manager and
 * every bot's body, so ranking and steering read the same crowns and wearers.
 */
namespace MainGame.Rounds.CrownSteal;

/// <summary>Crown Chase: a round garden with a fountain, low hedges and a gilded fence, in the middle of a palace.</summary>
public static class CrownStealScene
{
    private const int SeatsPerRing = 20;

    private static readonly Atmosphere Afternoon = new()
    {
        Zenith = Color.Rgb(0x2DB8E8),
        Horizon = Color.Rgb(0xFFE9D0),
        Nadir = Color.Rgb(0xFFD9C9),
        Sunlight = new Color(1.06f, 1.02f, 0.94f),
        HazeStart = 70,
        HazeEnd = 380,
    };

    public static void Build(Node root)
    {
        var scenery = new SceneryBatch(root);
        Garden.Build(root, scenery);
        Palace.Build(root, scenery);
        scenery.Flush();
        for (var i = 0; i < SeatsPerRing; i++)
        {
            Seats.Mark(root, Vector3.OnCircle(16.5f, 360f * i / SeatsPerRing, 0.1f));
            // Half a step, 9 degrees, further round, so the outer seats look through the gaps of
            // the inner ring.
            Seats.Mark(root, Vector3.OnCircle(20, 360f * (i + 0.5f) / SeatsPerRing, 0.1f));
        }

        var round = new RoundScene(root, Map.CrownSteal, Afternoon);
        var (crowns, ranking) = (root.Child("Crowns").Add(new CrownStealManager()), new CrownStealRankManager(round.Hud));
        // Made before the game manager, which needs its Wearer.
        var player = new CrownStealPlayer(round.Hud, round.Camera);
        (round.Player, round.RankManager) = (player, ranking);
        round.GameManager = new CrownStealGameManager(round.Hud, crowns, ranking, player.Wearer, new HoldTimeBadge(round.Hud));
        (round.Camera.DefaultDistance, round.Camera.DefaultVerticalAngle) = (12, 22);
        round.Populate(() => new CrownStealAI(new CrownStealAIController(crowns)));
    }
}
