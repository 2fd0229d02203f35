namespace MainGame.Characters.Player;

/// <summary>
/// Keeps the player's own character in sight in a crowd: a bot that comes between the lens and the player, or right by the lens, is
/// left undrawn while it is there. At a start, or wherever the crowd runs, one bot just in front of the lens would fill the picture.
/// </summary>
public sealed class ClearSight
{
    /// <summary>A character's body, as the sight line meets it: an upright capsule this wide, its ends this far above the feet and below the head.</summary>
    private const float BodyRadius = 0.55f;

    private const float LowestMiddle = BodyRadius;
    private const float HighestMiddle = CharacterModel.Height - BodyRadius;

    /// <summary>Points measured along a bot's middle line: close enough that the line between two of them is never much nearer.</summary>
    private const int AxisPoints = 4;

    /// <summary>How far the player's middle stands above their feet: the point that must be seen.</summary>
    private const float PlayersMiddle = 0.85f;

    /// <summary>Nearer the sight line than this, a bot's body covers most of the player's.</summary>
    private const float InTheWay = BodyRadius + 0.2f;

    /// <summary>Within this of the lens a bot fills a good part of the picture, even off the sight line.</summary>
    private const float NearTheLens = 2.5f;

    /// <summary>
    /// A bot is drawn again only once it is this much further from the sight line than when it was put out of the way, so that one
    /// brushing along the line does not blink.
    /// </summary>
    private const float Hysteresis = 0.3f;

    private BaseAIController[] bots = [];
    private SkinnedMeshRenderer[][] looks = [];
    private Node[][] names = [];
    private bool[] undrawn = [];

    /// <summary>The bots to keep out of the way; their looks are gathered once, so that a frame allocates nothing.</summary>
    public void Watch(IEnumerable<BaseAIController> crowd)
    {
        bots = [.. crowd];
        looks = [.. bots.Select(bot => bot.Node.GetAllBelow<SkinnedMeshRenderer>().ToArray())];
        names = [.. bots.Select(bot => bot.Node.GetAllBelow<TextFollow>().Select(name => name.Node).ToArray())]; // No name over nobody.
        undrawn = new bool[bots.Length];
    }

    /// <summary>Draws each bot or not, by whether it stands between the lens at <paramref name="eye"/> and the player's middle.</summary>
    public void Keep(Vector3 eye, Node player)
    {
        var target = player.Position + player.Up * PlayersMiddle;
        for (var i = 0; i < bots.Length; i++)
        {
            var (body, slack) = (bots[i].Node, undrawn[i] ? Hysteresis : 0);
            var inTheWay = body.IsLive && (Gap(eye, target, body) < InTheWay + slack || Gap(eye, eye, body) < NearTheLens + slack);
            if (inTheWay != undrawn[i])
                Draw(i, !inTheWay);
        }
    }

    /// <summary>Draws every bot again, for when the player leaves the round and no longer keeps them out of the way.</summary>
    public void ShowAll()
    {
        for (var i = 0; i < bots.Length; i++)
        {
            if (undrawn[i])
                Draw(i, true);
        }
    }

    /// <summary>How far a bot's middle line is from the sight line, which stops short of the player's middle by the player's own width.</summary>
    private static float Gap(Vector3 eye, Vector3 target, Node bot)
    {
        var distance = Vector3.Distance(eye, target);
        var end = distance > BodyRadius ? eye + (target - eye) * ((distance - BodyRadius) / distance) : eye;
        var gap = float.PositiveInfinity;
        for (var k = 0; k < AxisPoints; k++)
        {
            var point = bot.Position + bot.Up * float.Lerp(LowestMiddle, HighestMiddle, k / (AxisPoints - 1f));
            gap = MathF.Min(gap, Vector3.Distance(point, ClosestOn(eye, end, point)));
        }

        return gap;
    }

    private static Vector3 ClosestOn(Vector3 from, Vector3 to, Vector3 point)
    {
        var along = to - from;
        var lengthSquared = Vector3.Dot(along, along);
        return lengthSquared == 0 ? from : from + along * Math.Clamp(Vector3.Dot(point - from, along) / lengthSquared, 0, 1);
    }

    private void Draw(int bot, bool drawn)
    {
        undrawn[bot] = !drawn;
        foreach (var look in looks[bot])
            look.Enabled = drawn;
        foreach (var name in names[bot])
            name.Active = drawn;
    }
}
