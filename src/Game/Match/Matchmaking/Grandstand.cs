/*
 * Seats the opponents on a curved stand and brings them in one by one. The seats are computed and
 * sorted once, when the component is made; after that the length of the arrived list picks both
 * the next roster entry and the next seat. Admit only adds, so a lower number changes nothing.
 * RadiusOf and HeightOf also shape the steps in MatchmakingSet, which keeps feet and steps
 * together.
 */
namespace MainGame.Match.Matchmaking;

/// <summary>The curved steps behind the player, on which the opponents pop up as they are found.</summary>
public sealed class Grandstand : Component
{
    public const int Tiers = 4;
    public const float TierDepth = 1.9f;

    /// <summary>
    /// Each tier further back has one seat more, so 11 + 12 + 13 + 14 = 50 seats cover the 49 bots
    /// that precede the player in the roster.
    /// </summary>
    private const int SeatsInFrontTier = 11;
    private const float SeatSpacing = 1.45f;
    private const float PopSeconds = 0.35f;

    private static readonly int[] Pastimes = [Animations.Idle, Animations.Idle, Animations.Wave, Animations.Dance];

    private readonly List<Animator> arrived = [];
    private readonly List<Vector3> seats = [.. Enumerable.Range(0, Tiers).SelectMany(SeatsOf).OrderBy(FillingOrder)];

    public static float RadiusOf(int tier) => 9.5f + tier * TierDepth;

    public static float HeightOf(int tier) => -0.3f + tier * 0.85f;

    /// <summary>Lets bots in until so many are there.</summary>
    public void Admit(int opponents)
    {
        while (arrived.Count < opponents)
            arrived.Add(PopUp(PlayerDataManager.Instance.DinoList[arrived.Count].skin, seats[arrived.Count]));
    }

    public void Cheer()
    {
        foreach (var animator in arrived)
            animator.SetInt(AnimatorIds.Animation, Animations.Cheer);
        foreach (var x in (float[])[-3.5f, 3.5f])
            Node.Emitter(ParticleStyles.Confetti, new Vector3(x, -0.5f, 3)).Play();
    }

    private static IEnumerable<Vector3> SeatsOf(int tier)
    {
        var count = SeatsInFrontTier + tier;
        // Arc length over radius gives the angle: in front 1.45 / 9.5 is about 8.7 degrees, so 11
        // seats span roughly -44 to 44.
        var degreesApart = SeatSpacing / RadiusOf(tier) * Scalar.RadiansToDegrees;
        return Enumerable.Range(0, count).Select(seat => Vector3.OnCircle(RadiusOf(tier), (seat - (count - 1) / 2f) * degreesApart, HeightOf(tier)));
    }

    /// <summary>Here and there, but the middle first, so that a field of forty still looks like a full house.</summary>
    private static float FillingOrder(Vector3 seat) => MathF.Abs(seat.X) + Rng.Cosmetic.Range(0f, 9);

    private Animator PopUp(Skin skin, Vector3 seat)
    {
        var model = Node.Attach(CharacterModel.Build(skin));
        (model.LocalPosition, model.LocalScale) = (seat, new Vector3(0.1f));
        // Aiming at the seat's own height keeps the model upright.
        model.LookAt(Camera.Main.Node.Position with { Y = seat.Y });
        model.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
        var animator = CharacterModel.AnimatorOf(model, skin.characterModelType);
        animator.Speed = Rng.Cosmetic.Range(0.85f, 1.15f);
        animator.SetInt(AnimatorIds.Animation, Rng.Cosmetic.Pick(Pastimes));
        return animator;
    }
}
