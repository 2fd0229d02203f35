namespace MainGame.Rounds.CrownSteal;

/// <summary>Hands out the crowns, and sends each bot after the nearest one or away from the nearest thief.</summary>
public sealed class CrownStealManager : Component
{
    private const float HandOutSeconds = 0.5f;
    private const int ChasePercent = 99;
    private const float ChaseStep = 5;
    private const float FleeStep = 10;

    /// <summary>Farther out than this, a wearer would only flee into the fence.</summary>
    private const float FleeWithinRadius = 26;

    private List<CrownWearer> everyone = [];

    public List<CrownWearer> listAI { get; private set; } = [];
    public List<Crown> listCrown { get; } = [];

    /// <summary>As many as there are places to be had.</summary>
    public static int totalCrown => ScenesManager.Instance.currentRound is var round and not Round.Final ? Round.Qualifiers(round) : 1;

    public Vector3 GetNewDestination(Node characterTransform, bool characterOwnCrown)
    {
        var here = characterTransform.Position;
        if (GetNearCharacterPos(here, ownsCrown: !characterOwnCrown) is not { } nearest)
            return GetRandomSpawnPositionInCircle();
        if (characterOwnCrown)
            return here.Length() < FleeWithinRadius ? here + (here - nearest).Normalized * FleeStep : GetRandomSpawnPositionInCircle();
        return Rng.Game.Chance(ChasePercent) ? here + (nearest - here).ClampedTo(ChaseStep) : GetRandomSpawnPositionInCircle();
    }

    protected override void Start() => this.DelayFunction(HandOutCrowns, HandOutSeconds);

    private static Vector3 GetRandomSpawnPositionInCircle() => Vector3.OnCircle(Rng.Game.Range(4, 29.5f), Rng.Game.Range(0f, 360), height: 0.6f);

    /// <summary>The player gets the first crown half the time. Crowns that no bot is left for are not made.</summary>
    private void HandOutCrowns()
    {
        everyone = [.. Pooler.Instance.GetAllAlivePlayer().Select(character => character.GetBelow<CrownWearer>()!)];
        listAI = everyone.FindAll(wearer => wearer.Node.Tag == Tags.Bot);
        List<CrownWearer> queue = [.. listAI];
        queue.Shuffle();
        if (Rng.Game.Chance(50))
            queue.InsertRange(0, everyone.Except(listAI));
        listCrown.AddRange(queue.Take(totalCrown).Select(Crown.On));
    }

    private Vector3? GetNearCharacterPos(Vector3 here, bool ownsCrown)
    {
        Vector3? nearest = null;
        foreach (var other in everyone)
        {
            var there = other.Node.Position;
            if (other.hasCrown == ownsCrown && (nearest is not { } best || Vector3.DistanceSquared(here, there) < Vector3.DistanceSquared(here, best)))
                nearest = there;
        }

        return nearest;
    }
}
