using MainGame.Playtest.Rounds;
using MainGame.Rounds.DoorDashCastle;

namespace MainGame.Tests.Game.Rounds.DoorDashCastle;

public sealed class GatesTests : RaceFixture
{
    /// <summary>About as many as reach one end of the first wall together in a full round.</summary>
    private const int Crowd = 30;

    private const float Spacing = 1.2f;
    private const int Abreast = 5;

    /// <summary>A crowd at a solid door goes along the wall to the broken one beside it, whichever side that is, and through.</summary>
    /// <param name="solid">The door's place in the row from the left, or from the right when negative.</param>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(-1, -2)]
    [InlineData(-2, -1)]
    public void ACrowdFindsItsWayFromASolidDoorThroughTheBrokenOneBesideIt(int solid, int broken)
    {
        var crowd = StartWithBots(Crowd);
        var doors = FirstRow();
        (solid, broken) = ((solid + doors.Count) % doors.Count, (broken + doors.Count) % doors.Count);
        doors.ForEach(door => door.isSolid = true);
        doors[broken].isSolid = false;
        doors[broken].TryBreak(doors[broken].Node.Position);

        foreach (var (i, bot) in crowd.Index())
        {
            var place = new Vector3((i % Abreast - (Abreast - 1) / 2f) * Spacing, 0, -2 - i / Abreast * Spacing);
            Put(bot, doors[solid].Node.Position + place);
            bot.GetNewDestination();
        }

        var wall = doors[0].Node.Position.Z;
        Game.RunUntil(() => crowd.All(bot => bot.Node.Position.Z > wall + 1), withinSeconds: 30);
    }

    /// <summary>Whoever runs straight at a pillar, a little to one side of its middle, comes off it in front of the door on that side.</summary>
    [Theory]
    [InlineData(-0.3f)]
    [InlineData(-0.05f)]
    [InlineData(0.05f)]
    [InlineData(0.3f)]
    public void ARunnerStraightAtAPillarComesOffItInFrontOfADoor(float offset)
    {
        StartWithBots(0);
        var doors = FirstRow();
        doors.ForEach(door => door.isSolid = true); // A door that gives way would let the runner through, and hide where they stood.
        Game.App.Input.ReportKey(Key.W, down: true);

        foreach (var (left, right) in doors.Zip(doors.Skip(1)))
        {
            var pillar = (left.Node.Position + right.Node.Position) / 2;
            var door = offset < 0 ? left : right;
            Put(Body, pillar + new Vector3(offset, 0, -6));
            Game.RunUntil(() => MathF.Abs(Body.Motor.TransientPosition.X - door.Node.Position.X) < CastleModels.DoorWidth / 2, withinSeconds: 3);
        }
    }

    private List<BaseAIController> StartWithBots(int count)
    {
        Game.EnterRound(Map.DoorDash);
        var bots = Bots;
        bots.Skip(count).ToList().ForEach(bot => bot.Node.Parent!.Active = false);
        Game.RunToGo();
        return [.. bots.Take(count)];
    }

    private static List<DoorDash> FirstRow() =>
    [
        .. SceneManager.FindAll<RandomDoorType>().MinBy(row => row.Node.Position.Z)!.Node.GetAllBelow<DoorDash>().OrderBy(door => door.Node.Position.X),
    ];
}
