/*
 * Builds the podium, the loser's stand, their characters, name plates, glow and confetti, and
 * hands them to a Podium component. The models hang from the root rather than from a canvas, and a
 * ModelUnderWidget on each matching widget places, scales and shows them. Names, characters and
 * step positions share one index, place minus one. Whatever belongs to a win is built inactive or
 * small and waits for Podium.Show.
 */
using MainGame.Effects;
using static MainGame.Engine.Widgets.Layout;

namespace MainGame.Match.Ending;

/// <summary>The left half of the end screen, laid out for a loss: the podium is in the background until a win brings it forward.</summary>
public static class PodiumLayout
{
    /// <summary>
    /// The stand is nearer to the camera than the podium, so it covers the podium where they
    /// overlap. ModelUnderWidget scales by distance, so changing these does not change how large
    /// the models look.
    /// </summary>
    private const float PodiumDistance = 12;
    private const float StandDistance = 8.5f;
    private const float BackgroundScale = 0.7f;
    private const float HeadRoom = 0.42f;
    /// <summary>
    /// Extra lift for the first plate. It ends up 0.84 above the winner's head, while the crown
    /// hangs at 0.42 - 0.15 = 0.27.
    /// </summary>
    private const float CrownRoom = 0.42f;

    private static readonly ParticleStyle Salute =
        ParticleStyles.Confetti with { Burst = 60, Size = (0.1f, 0.18f), Speed = (6, 14), SpreadDegrees = 22 };

    private static readonly ParticleStyle Shower = Salute with
    {
        Burst = 0,
        Rate = 22,
        Lifetime = (3.5f, 4.5f),
        Speed = (0, 1),
        SpreadDegrees = 180,
        Area = new Vector3(3.2f, 0, 1.5f),
        Gravity = new Vector3(0, -3.4f, 0),
    };

    public static Podium Build(Node root)
    {
        var (podium, stand) = (root.Attach(PodiumModels.Podium()), root.Attach(PodiumModels.Stand()));
        List<Node> winners = [.. PodiumModels.StepTops.Select(top => Character(podium, top))];
        FloatCrown(podium, PodiumModels.StepTops[0] + Vector3.Up * (CharacterModel.Height + HeadRoom));

        var names = new Label[Podium.Places];
        var top3 = new Widget("Top three").CenteredAt(new Vector2(0.417f, 0.07f), 150, 215).Scaled(BackgroundScale);
        for (var step = 0; step < names.Length; step++)
            top3.With(NamePlate(PodiumModels.StepTops[step] + Vector3.Up * (step == 0 ? CrownRoom : 0), out names[step]));
        top3.Add(new ModelUnderWidget(podium, PodiumDistance));

        var rankLose = Label(TextStyle.Title, width: 150).CenteredAt(Anchor.Center, y: 14);
        var loser = new Widget("Loser").CenteredAt(Anchor.Bottom, -205, -14)
            .With(NamePlate(PodiumModels.StandTop, out var nameLose), rankLose);
        loser.Add(new ModelUnderWidget(stand, StandDistance));

        var rays = Icon(Picture.Art("rewards/rays"), 900).Colored(Palette.Sun.Lighter(0.3f).WithAlpha(0.75f));
        // The glow and the podium have different anchors but meet at the same x, about 90 right of
        // the frame's middle. Podium.Show later moves both to the middle.
        var glow = new Widget("Glow").CenteredAt(Anchor.TopRight, -272, -100).Scaled(BackgroundScale).With(rays);
        var title = Label(new TextStyle(72) { Color = Palette.Sun }, "VICTORY!", 520).CenteredAt(Anchor.Top, y: 18).Hidden();
        // The glow has a backdrop canvas to itself, apart from the names and title. Both canvases
        // use the same Frame, so positions in one match positions in the other.
        root.Attach(new Canvas("Glow", CanvasOrder.Backdrop).With(Frame(glow)));

        return root.Attach(new Canvas("Podium", CanvasOrder.Screen).With(Frame(top3, loser, title))).Add(new Podium
        {
            listGoCharacterTop = winners,
            listTxtNameTop = names,
            goLoser = loser,
            LoserCharacter = Character(stand, PodiumModels.StandTop),
            txtRankLose = rankLose,
            txtNameLose = nameLose,
            rectTop3Winner = top3,
            rectRadiantGradient = glow,
            StarRotate = rays,
            Festivities = [title, Confetti(podium)],
        });
    }

    /// <summary>The middle of the room that the results leave free.</summary>
    private static Widget Frame(params IWidget[] content) =>
        new Widget("Frame").Sized(724, 540).CenteredAt(new Vector2(0.265f, 0.5f), y: 14).With(content);

    /// <summary>
    /// The child node fixes where the feet stand; what is returned is the character model attached
    /// to it, which Podium then dresses.
    /// </summary>
    private static Node Character(Node parent, Vector3 feet) => parent.Child("Character", feet).Attach(CharacterModel.Build());

    /// <summary>The models face the camera, so their x runs against the screen's.</summary>
    private static Image NamePlate(Vector3 feet, out Label name)
    {
        // Turns a point of the model into an offset on the widget, at the scale ModelUnderWidget
        // uses. Second place, at x = 1.48, gets -1.48 * 119, about 176 units to the left.
        var over = new Vector2(-feet.X, feet.Y + CharacterModel.Height + HeadRoom) * ModelUnderWidget.UnitsPerMetre;
        name = new Label(new TextStyle(26, Outlined: false)).Filling(12, 4, 12, 4 + Theme.Lip);
        return Slab(Color.White, 172, 48, name).CenteredAt(Anchor.Center, over.X, over.Y);
    }

    private static void FloatCrown(Node podium, Vector3 at)
    {
        const float secondsPerTurn = 5;
        var crown = podium.Child("Over the winner", at - Vector3.Up * 0.15f).Child("Crown");
        crown.Show(Props.Crown, Props.Gold);
        // Linear easing with a restart makes the turn seamless, as 360 and 0 degrees look the
        // same.
        crown.TweenValue(0, 360, secondsPerTurn, degrees => crown.LocalEulerAngles = Vector3.Up * degrees)
            .Eased(Ease.Linear).Looped(LoopKind.Restart);
    }

    private static Node Confetti(Node podium)
    {
        var confetti = podium.Child("Confetti");
        // Switched off before the emitters are added, because they play on enable; activating this
        // node is what fires them on a win.
        confetti.Active = false;
        confetti.Child("Shower", Vector3.Up * 5.6f).Add(new ParticleEmitter(Shower) { PlayOnEnable = true });
        foreach (var side in new[] { -1, 1 })
        {
            var cannon = confetti.Child("Cannon", new Vector3(side * 2.3f, 0, 1));
            // A positive turn about z tips the upright towards -x, so the cannon on either side
            // leans in over the podium.
            cannon.LocalEulerAngles = new Vector3(0, 0, side * 18);
            cannon.Add(new ParticleEmitter(Salute) { PlayOnEnable = true });
        }

        return confetti;
    }
}
