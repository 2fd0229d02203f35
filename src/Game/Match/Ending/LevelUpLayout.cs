using static MainGame.Engine.Widgets.Layout;
using static MainGame.UI.Kit;

namespace MainGame.Match.Ending;

/// <summary>The dialog of a new level: its number on a star, and beside it what it pays. It lies low and wide, so that the
/// place and the title of the end screen still show above it.</summary>
public static class LevelUpLayout
{
    public static LevelUpPanel Build()
    {
        var level = Label(new TextStyle(64), width: 100).CenteredAt(Anchor.Center, y: -6);
        var (close, ok) = (CloseButton(), Button("OK", Tone.Go, Icons.Check));
        var rewards = Row(ResultsLayout.Tile(Icons.Coin, out _, out var gold), ResultsLayout.Tile(Icons.Star, out _, out var exp)).Spaced(14);
        var dialog = Dialog("LEVEL UP!", close, Row(Prize(Icon(Icons.Star).With(level), size: 170), Column(rewards, ok).Spaced(22)));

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
