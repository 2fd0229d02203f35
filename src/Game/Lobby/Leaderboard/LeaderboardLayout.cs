/*
 * Builds the leaderboard screen and holds the measures and pictures that its rows share. Build
 * makes the widgets first, sets them into a modal, and then adds two components to the dialog's
 * node: a LeaderboardScrollController, which fills the list and the player's own row, and a
 * LeaderboardPanel, which is given that controller and drives the tabs and the title. Cell makes
 * one row and serves both the recycled list and the player's own row, so a change there shows in
 * both. RowGround picks a row's background from its rank and owner.
 */
using MainGame.Lobby.Badges;
using static MainGame.Engine.Widgets.Layout;
using static MainGame.UI.Kit;

namespace MainGame.Lobby.Leaderboard;

/// <summary>The leaderboard screen: the cup and the tabs on the left, the list and the player's own row on the right.</summary>
public static class LeaderboardLayout
{
    /// <summary>
    /// The step from one row to the next, which LeaderboardScrollController reports as RowSize.
    /// Cell draws its ground 4 units shorter, so 74 of the 78 are filled and the rest is the gap
    /// between rows.
    /// </summary>
    public const float RowHeight = 78;

    private const float ListWidth = 720;
    private const float ListHeight = 364;
    private const float SideWidth = 240;
    private const float Margin = 28;

    /// <summary>
    /// Ordered by place, first to third. Cell makes one medal for each entry and RowGround indexes
    /// the grounds made from them. Static fields are initialised from top to bottom, so this has to
    /// stay above MedalGrounds.
    /// </summary>
    private static readonly Color[] Metals = [Palette.Sun, Color.Rgb(0xC9D6F2), Palette.Orange];
    private static readonly Picture[] MedalGrounds = [.. Metals.Select(metal => Ground(metal.Lighter(0.5f)))];
    private static readonly Picture OwnGround = Ground(Palette.Mint.Lighter(0.45f));
    private static readonly Picture PlainGround = Ground(Color.White);
    private static readonly TextStyle RowText = TextStyle.Prose with { Size = 28, Heavy = true };

    /// <summary>It starts hidden; switch its node on to open it.</summary>
    public static LeaderboardPanel Build(BadgeManager badges)
    {
        var title = new Label(new TextStyle(38)).Filling(20, 4, 20, 4 + Theme.Lip);
        var trophyTab = Button("Trophies", Tone.Reward, Icons.Trophy, SideWidth);
        var levelTab = Button("Level", Tone.Info, Icons.Star, SideWidth);
        var (list, ownRow, close) = (ScrollList(ListWidth, ListHeight), Cell(), CloseButton());

        var loading = Column(Turning(Icon(Icons.Star, 72)), Label(RowText, "Loading...")).Spaced(8);
        var empty = Column(Icon(Icons.Flag, 84), Label(RowText, "No scores yet. Be the first!", 640)).Spaced(8);
        var unreadable = Column(Icon(Icons.KnockedOut, 84), Label(RowText, "The leaderboard can't be read right now.", 640)).Spaced(8);
        var wellGround = Theme.Well(Palette.Violet.Lighter(0.68f));
        var offline = Offline(wellGround);
        // The well is 16 wider and 12 taller than the list, which leaves 8 units at each side, 4
        // below and 8 above. The notices share the well with the list, and the offline one comes
        // last so that it covers them.
        var well = new Image(wellGround).Sized(ListWidth + 16, ListHeight + 12)
            .With(list.At(Anchor.Bottom, y: 4), loading, empty.Hidden(), unreadable.Hidden(), offline);

        // Of the 1052 units across, the side column takes 28 + 240 and the well 736 + 28, which
        // leaves 20 between them. The player's own row sits 8 further in than the well, as the
        // list does, so its columns line up with the rows above.
        var dialog = Modal("Leaderboard", Panel(Tone.Paper, 1052, 556,
            Slab(Tone.Main, 620, 76, title).CenteredAt(Anchor.Top),
            Column(Icon(Picture.Art("leaderboard/cup"), SideWidth).Sized(SideWidth, 290), trophyTab, levelTab)
                .Spaced(12).At(Anchor.BottomLeft, Margin, Margin + 4),
            well.At(Anchor.TopRight, -Margin, -56),
            ownRow.At(Anchor.BottomRight, -Margin - 8, Margin + 6),
            close).At(Anchor.Center, y: -16));
        // The close button is a child of the dialog, so it is made first and can be wired only
        // once the dialog exists.
        close.onClick += dialog._Close;

        var rows = dialog.Node.Add(new LeaderboardScrollController
        {
            myScroller = list,
            localUserCell = ownRow,
            goLoading = loading,
            goNoInternet = offline,
            goEmpty = empty,
            goUnreadable = unreadable,
        });
        return dialog.Node.Add(new LeaderboardPanel
        {
            badgeManager = badges,
            leaderboardScrollController = rows,
            txtTitle = title,
            btnTrophy = trophyTab,
            btnLevel = levelTab,
        });
    }

    /// <summary>Drawn over the spinning star, which would otherwise promise a list that cannot come.</summary>
    private static Image Offline(Picture wellGround) => new Image(wellGround).Filling().With(Column(
        new Image(Picture.Art("match/offline")).Sized(200, 142),
        Slab(Tone.Danger, 460, 60, new Label(TextStyle.Body, "No Internet Available").Filling(12, 4, 12, 4 + Theme.Lip))).Spaced(16));

    /// <summary>
    /// The three medals and the rank label share one spot, and so do the trophy and the star.
    /// Nothing is hidden here: the choice between them is left to the LeaderboardCellView, which
    /// receives them all.
    /// </summary>
    public static LeaderboardCellView Cell()
    {
        // Half the lip's height, which centres the contents on the face above the lip and not on
        // the whole picture.
        const float lift = Theme.Lip / 2;
        Widget[] medals = [.. Metals.Select((metal, i) => Medal(metal, i + 1).CenteredAt(Anchor.Left, 50, lift))];
        var rank = Label(RowText with { Color = Palette.Violet }, width: 72).CenteredAt(Anchor.Left, 50, lift);
        var name = Label(RowText, width: 380).Aligned(TextAlign.Left).At(Anchor.Left, 100, lift);
        var (trophy, star) = (Icon(Icons.Trophy).At(Anchor.Right, -18, lift), Icon(Icons.Star).At(Anchor.Right, -18, lift));
        var amount = Label(RowText, width: 160).Aligned(TextAlign.Right).At(Anchor.Right, -74, lift);
        var ground = new Image().Sized(ListWidth, RowHeight - 4).With([.. medals, rank, name, trophy, star, amount]);
        return ground.Add(new LeaderboardCellView
        {
            Ground = ground,
            txtRank = rank,
            listImageTop = medals,
            txtName = name,
            goImageTrophy = trophy,
            goImageLevel = star,
            txtAmount = amount,
        });
    }

    /// <summary>
    /// The player's own colour wins even in the top three. Otherwise ranks 1 to 3 map to indexes 0
    /// to 2, and a rank outside them, such as 0 or 4, finds no element and gets the plain ground.
    /// </summary>
    public static Picture RowGround(int rank, bool isOwn) => isOwn ? OwnGround : MedalGrounds.ElementAtOrDefault(rank - 1) ?? PlainGround;

    private static Picture Ground(Color color) => Theme.Panel(color, radius: 18);

    private static Image Medal(Color metal, int place) =>
        Icon(Theme.Disc(metal), 56).Named($"Medal {place}").With(new Label(new TextStyle(30), $"{place}").Filling(0, 0, 0, 4));

    private static Image Turning(Image image)
    {
        // 360 and 0 degrees look the same, so each restart is seamless, and the linear ease keeps
        // the speed even across it.
        image.TweenValue(360, 0, seconds: 1.4f, degrees => image.LocalEulerAngles = new Vector3(0, 0, degrees))
            .Eased(Ease.Linear).Looped(LoopKind.Restart);
        return image;
    }
}
