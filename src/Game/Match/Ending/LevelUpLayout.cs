using static MainGame.Engine.Widgets.Layout;
using static MainGame.UI.Kit;

namespace MainGame.Match.Ending;

/// <summary>The dialog of a new level: its number on a star, and what it pays.</summary>
public static class LevelUpLayout
{
    public static LevelUpPanel Build()
    {
        var level = Label(new TextStyle(64), width: 100).CenteredAt(Anchor.Center, y: -6);
        var (close, ok) = (CloseButton(), Button("OK", Tone.Go, Icons.Check));
        var dialog = Dialog("LEVEL UP!", close,
            Prize(Icon(Icons.Star).With(level), size: 210),
            Row(ResultsLayout.Tile(Icons.Coin, out _, out var gold), ResultsLayout.Tile(Icons.Star, out _, out var exp)),
            ok);

        return new Canvas("Level up", CanvasOrder.Dialog).With(dialog).Add(new LevelUpPanel
        {
            LevelUpPan = dialog,
            txtLevelUp = level,
            txtLevelUpGoldReward = gold,
            txtLevelUpExpReward = exp,
            LoadMenuBtn = close,
            OkBtn = ok,
        });
    }
}
