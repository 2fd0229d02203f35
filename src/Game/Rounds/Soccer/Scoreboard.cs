using static MainGame.Engine.Widgets.Layout;
using static MainGame.UI.Kit;

namespace MainGame.Rounds.Soccer;

/// <summary>The round's own interface: the two scores under the clock, the player's goals, and the notice of who scored.</summary>
public sealed class Scoreboard
{
    public static readonly Color colorBlueTeam = Color.Rgb(0x2F86F5);
    public static readonly Color colorOrangeTeam = Color.Rgb(0xFF8A1F);
    public static readonly Picture Ball = Picture.Art("round/ball");

    private const float SideBySide = 92;

    private readonly Image blueSlab;
    private readonly Image orangeSlab;

    /// <summary>Takes the place of the counter of arrivals; the place counter shows the player's place.</summary>
    public Scoreboard(RoundHud hud)
    {
        hud.FinishCounter.Active = false;
        txtPlayerRank = hud.txtRank;
        blueSlab = TeamSlab(colorBlueTeam, out var blue).CenteredAt(Anchor.Top, -SideBySide, -128);
        orangeSlab = TeamSlab(colorOrangeTeam, out var orange).CenteredAt(Anchor.Top, SideBySide, -128);
        var mine = Counter(Ball, Tone.Go, out var goals, width: 150, height: 70).At(Anchor.TopRight, -20, -20);
        (txtBlueTeamScored, txtOrangeTeamScored, txtPlayerScored) = (blue, orange, goals);
        txtNameScored = new Label(new TextStyle(44), "No Name").Filling(20, 10, 20, 62);
        txtScored = new Label(new TextStyle(34), "SCORED!").Filling(20, 62, 20, 10 + Theme.Lip);
        // Low between the controls, over the turf at the player's feet, and not over the pitch ahead, where the balls are.
        notifyScoreTransform = Slab(Tone.Paper, 560, 130, txtNameScored, txtScored).CenteredAt(Anchor.Bottom, y: 110).Scaled(0);
        hud.Extras.With(blueSlab, orangeSlab, mine, notifyScoreTransform);
        AlongTheTop = [(Widget)hud.txtRank.Parent!, (Widget)hud.txtRoundTimer.Parent!, blueSlab, orangeSlab, mine];
        txtPlayerScored.Text = txtBlueTeamScored.Text = txtOrangeTeamScored.Text = "0";
    }

    /// <summary>The counters, the clock and the scores, which lie over whatever the camera sees high in the picture.</summary>
    public IReadOnlyList<Widget> AlongTheTop { get; }

    public Label txtPlayerRank { get; }
    public Label txtPlayerScored { get; }
    public Label txtBlueTeamScored { get; }
    public Label txtOrangeTeamScored { get; }
    public Widget notifyScoreTransform { get; }
    public Label txtNameScored { get; }
    public Label txtScored { get; }

    /// <summary>Marks the player's team with a tag, so that nobody has to guess which colour they play for.</summary>
    public void MarkTeam(int teamId)
    {
        var slab = teamId == 0 ? blueSlab : orangeSlab;
        slab.With(Slab(Palette.Sun, 78, 34, new Label(new TextStyle(22), "YOU").Filling(4, 2, 4, 2 + Theme.Lip / 2)).CenteredAt(Anchor.Bottom, y: -14));
    }

    public static Color TeamColor(int teamId) => teamId == 0 ? colorBlueTeam : colorOrangeTeam;

    private static Image TeamSlab(Color tone, out Label score)
    {
        score = new Label(new TextStyle(46), "0").Filling(10, 4, 10, 4 + Theme.Lip);
        return Slab(tone, 120, 74, score);
    }
}
