namespace MainGame.Rounds.DoorDashCastle;

/// <summary>Goes round the doors of a row, one each frame of the countdown, until chance has made three of them breakable.</summary>
public sealed class RandomDoorType : Component
{
    private const int maxLooseDoors = 3;
    private const float LoosensAbove = 0.8f;

    protected override void Start() => StartRoutine(Loosen(Node.GetAllBelow<DoorDash>()));

    private static IEnumerable<Wait> Loosen(List<DoorDash> doors)
    {
        doors.ForEach(door => door.isSolid = true);
        for (int index = 0, looseDoors = 0; looseDoors < maxLooseDoors; index = (index + 1) % doors.Count)
        {
            if (Rng.Game.NextSingle() > LoosensAbove && doors[index].isSolid)
            {
                doors[index].isSolid = false;
                looseDoors++;
            }

            yield return Wait.NextFrame;
        }
    }
}
