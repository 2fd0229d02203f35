using static MainGame.Engine.Widgets.Layout;

namespace MainGame.Rounds.MemoryMatching;

/// <summary>The picture to find, high in the middle of the screen, with the seconds left to get there beside it.</summary>
public sealed class QuestionPanel
{
    private const float PanelSize = 200;
    private const float PictureSize = 164;

    public QuestionPanel(RoundHud hud)
    {
        imgQuestion = Icon(MemoryPictures.Art[0], PictureSize).At(Anchor.Center, y: Theme.Lip / 2);
        goQuestionHolder = new Image(Theme.Panel(Tone.Paper, radius: 30)).Sized(PanelSize, PanelSize).With(imgQuestion)
            .CenteredAt(Anchor.Top, y: -112 - PanelSize / 2);
        txtCountTimeCanvas = Label(new TextStyle(120) { Color = Palette.Sun }, width: 160).CenteredAt(Anchor.Top, PanelSize / 2 + 90, -112 - PanelSize / 2);
        hud.Extras.With(goQuestionHolder, txtCountTimeCanvas);
    }

    public Image goQuestionHolder { get; }
    public Image imgQuestion { get; }
    public Label txtCountTimeCanvas { get; }
}
