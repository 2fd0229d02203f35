/*
 * Does all its work in OnCreate: it picks the seats, enrols the living bots and the player in
 * allDinoPool, shuffles that list, seats everyone and starts the game. The managers it reads must
 * exist by then.
 */
namespace MainGame.Rounds.Seating;

/// <summary>Puts a round's characters on the map, each on a seat drawn by lot, and starts the countdown.</summary>
public sealed class Pooler(Template botTemplate, Node player) : Component
{
    public static Pooler Instance => InstanceOf<Pooler>.InScene;

    /// <summary>The root of every character of the round, also of those that have left it.</summary>
    public List<Node> allDinoPool { get; } = [];

    public Node Player => player;
    public bool isSpawnAllEnemy { get; private set; }

    public static bool IsMap40Character(Map map) => map.SeatsForty;

    /// <summary>The characters that are still in the scene.</summary>
    public List<Node> GetAllAlivePlayer() => allDinoPool.FindAll(character => character.IsLive);

    protected override void OnCreate()
    {
        var (map, round) = (DestinationManager.Instance.currentMap, ScenesManager.Instance.currentRound);
        var seats = Seats.For(map, round);
        GenerateEnemies(leftOut: round != Round.First ? 0 : map == Map.Soccer ? 40 : IsMap40Character(map) ? 10 : 0);
        allDinoPool.Shuffle();
        ActivateAllPoolObj(seats);
        GameManager.Instance.StartGame();
        isSpawnAllEnemy = true;
    }

    private static ICharacterController BodyOf(Node character) => character.GetBelow<ICharacterController>()!;

    private void GenerateEnemies(int leftOut)
    {
        // The kills come before the filter below, so the bots left out of a first round get no
        // character.
        var bots = PlayerDataManager.Instance.Bots;
        foreach (var entry in bots.Take(leftOut))
            entry.Kill();
        // Created inactive, so that index, position and team are set before the character wakes.
        foreach (var entry in bots.Where(entry => entry.Alive))
            Enrol(botTemplate.Instantiate(Node, active: false), entry.index);
        Enrol(player, PlayerDataManager.PlayerIndex);
    }

    private void Enrol(Node character, int index)
    {
        allDinoPool.Add(character);
        BodyOf(character).SetIndex(index);
    }

    private void ActivateAllPoolObj(List<Seat> seats)
    {
        // Seats go by place in the shuffled list, which is the draw. There must be at least as
        // many seats as characters, or the index fails.
        foreach (var (k, character) in allDinoPool.Index())
        {
            var (position, facing) = seats[k];
            BodyOf(character).SetStartPosition(position);
            if (facing is { } rotation)
                BodyOf(character).SetStartRotation(rotation);
            // The half of the map decides the team: the ten soccer seats, 36 degrees apart from 18
            // on, give five to each.
            character.Get<ITeamMember>()?.teamId = position.Z >= 0 ? 1 : 0;
            character.Active = true;
        }
    }
}
