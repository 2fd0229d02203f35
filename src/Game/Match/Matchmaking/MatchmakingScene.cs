/*
 * Puts together the scene in which the field gathers: the set, the player's model, the bill for
 * the chosen map and a panel with the progress of the search. Build makes the labels and the bar
 * first, because the same objects go both into the screen and into CountDown, which is handed them
 * along with the player and the grandstand.
 */
using MainGame.Match.Offline;
using static MainGame.Engine.Widgets.Layout;
using static MainGame.UI.Kit;

namespace MainGame.Match.Matchmaking;

/// <summary>The scene before the first round: the player on a stage, the field gathering, the coming map on the bill.</summary>
public static class MatchmakingScene
{
    public static void Build(Node root)
    {
        MatchmakingSet.Build(root);
        var player = root.Attach(CharacterModel.Build());
        (player.LocalPosition, player.LocalEulerAngles) = (Vector3.Up * 4, Vector3.Up * 172);

        var numbers = Label(TextStyle.Heading, width: 130).Aligned(TextAlign.Right).At(Anchor.TopRight, -24, -10);
        // Both labels fit side by side on the 520 wide panel: 24 + 330 + 130 + 24 = 508.
        var matching = Label(TextStyle.Heading, "Finding players...", 330).Aligned(TextAlign.Left).At(Anchor.TopLeft, 24, -10);
        var starting = Label(TextStyle.Heading, "Starting!", 460).Colored(Tone.Reward).CenteredAt(Anchor.Top, y: -31).Hidden();
        PopupMotion.On(starting);
        var progress = Bar(Tone.Go, 472, 28).At(Anchor.Bottom, y: 20);

        // CurrentMap is null before the first match, so this scene can only be built once a round
        // has had its map chosen.
        root.Attach(Screen("Matchmaking",
            Bill(ScenesManager.CurrentMap ?? throw new InvalidOperationException("No map has been chosen.")).At(Anchor.Top, y: -18),
            Panel(Tone.Main, 520, 104, matching, starting, numbers, progress).At(Anchor.Bottom, y: 18)));
        root.Attach(OfflinePanel.Build());
        root.Child("CountDown").Add(new CountDown
        {
            modelPlayer = player,
            txtNumbers = numbers,
            goTextMatching = matching,
            goTextStarting = starting,
            Progress = progress,
            Grandstand = root.Child("Grandstand").Add(new Grandstand()),
        });
    }

    /// <summary>The map's title over what to do there.</summary>
    private static Widget Bill(Map map)
    {
        var title = Counter(map.IsRace ? Icons.Flag : Icons.Crown, Tone.Reward, out var name, width: 480, height: 80);
        name.Text = map.Title;
        var goal = new Label(TextStyle.Prose with { Heavy = true }, map.Goal).Filling(24, 24, 24, 6 + Theme.Lip);
        // Two 80 high parts in a height of 136 make the title overlap the panel by 24.
        var bill = new Widget("Bill").Sized(680, 136).With(Panel(Tone.Paper, 680, 80, goal).At(Anchor.Bottom), title.At(Anchor.Top));
        PopupMotion.On(bill);
        return bill;
    }
}
