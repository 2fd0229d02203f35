/*
 * Shows how a match ended for the player, given a rank that counts from 1. A win brings the podium
 * forward and seats the player on a step, while a loss seats the player on the stand and leaves
 * the layout as PodiumLayout built it. Bots from the roster then fill the free steps. Update keeps
 * the rays turning whatever the result.
 */
namespace MainGame.Match.Ending;

/// <summary>Puts the best three of a match on their steps, and a player who is not among them on a stand apart.</summary>
public sealed class Podium : Component
{
    public const int Places = 3;

    private const string COLOR_NAME_PLAYER = "29A6FF";
    private const string COLOR_NAME_ENEMY = "FF4D83";
    private const float RayDegreesPerSecond = 40;

    /// <summary>
    /// These count from the anchors set in PodiumLayout. The podium's anchor lies at 0.417 of a
    /// frame 724 wide, about 60 left of its middle, so 60 centres it; the glow hangs from the right
    /// edge, so it takes -362. Change them together with those anchors.
    /// </summary>
    private static readonly Vector2 WinnersCentreStage = new(60, 0);
    private static readonly Vector2 GlowCentreStage = new(-362, -151);
    private static readonly int[] GestureByPlace = [Animations.Cheer, Animations.Dance, Animations.Wave];

    public required IReadOnlyList<Node> listGoCharacterTop { get; init; }
    public required IReadOnlyList<Label> listTxtNameTop { get; init; }
    public required Widget goLoser { get; init; }
    public required Node LoserCharacter { get; init; }
    public required Label txtRankLose { get; init; }
    public required Label txtNameLose { get; init; }
    public required Widget rectTop3Winner { get; init; }
    public required Widget rectRadiantGradient { get; init; }
    public required Widget StarRotate { get; init; }

    /// <summary>What only a win has.</summary>
    public required IReadOnlyList<Node> Festivities { get; init; }

    public void Show(int rank)
    {
        var isWin = rank <= Places;
        AudioManager.Instance.PlaySoundFX(isWin ? SoundFX.Win : SoundFX.Lose);
        if (isWin)
        {
            TakeCentreStage();
            SeatPlayer(listGoCharacterTop[rank - 1], listTxtNameTop[rank - 1], Animations.Cheer);
        }
        else
        {
            txtRankLose.Format("#{0}", rank);
            SeatPlayer(LoserCharacter, txtNameLose, Animations.Sulk);
        }

        var roster = PlayerDataManager.Instance;
        // A loss leaves all three steps free, since rank - 1 then matches none. Zip stops at the
        // shorter side: at rank 2 the first two bots take steps 0 and 2, and a spare bot is
        // dropped.
        var freeSteps = Enumerable.Range(0, Places).Where(step => step != rank - 1);
        foreach (var (step, bot) in freeSteps.Zip(roster.GetTop4().Where(entry => entry != roster.PlayerEntry)))
        {
            Name(listTxtNameTop[step], bot.BotName, COLOR_NAME_ENEMY);
            Dress(listGoCharacterTop[step], bot.skin, GestureByPlace[step]);
        }
    }

    protected override void Update() => StarRotate.LocalRotation *= Quaternion.Euler(0, 0, RayDegreesPerSecond * Time.DeltaTime);

    private static void SeatPlayer(Node character, Label name, int gesture)
    {
        Name(name, SettingSave.playerData.PlayerName, COLOR_NAME_PLAYER);
        Dress(character, SkinManager.Instance.playerSkin, gesture);
    }

    /// <summary>
    /// Escaping keeps markup within a name from being read as tags by the label.
    /// </summary>
    private static void Name(Label label, string name, string color) =>
        label.Format("{0}", $"<color=#{color}>{RichText.Escape(name)}</color>");

    private static void Dress(Node character, Skin skin, int gesture)
    {
        SkinManager.Instance.ApplyCharacterSkin(character, skin);
        CharacterModel.AnimatorOf(character, skin.characterModelType).SetInt(AnimatorIds.Animation, gesture);
    }

    private void TakeCentreStage()
    {
        // ModelUnderWidget ties each model to its widget, so this hides the stand too, and the
        // move and scale below carry the 3D podium along.
        goLoser.Active = false;
        (rectTop3Winner.Anchored, rectRadiantGradient.Anchored) = (WinnersCentreStage, GlowCentreStage);
        rectTop3Winner.LocalScale = rectRadiantGradient.LocalScale = Vector3.One;
        foreach (var festivity in Festivities)
            festivity.Active = true;
    }
}
