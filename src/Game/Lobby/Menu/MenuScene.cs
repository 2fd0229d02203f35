/*
 * Builds the lobby's node tree under the root it is given. Build makes the widgets first and then
 * the components that drive them, handing each component the widgets it works on. MenuUI is added
 * last, because it takes in the backdrops, the shop, the pass and the dialogs made before it. The
 * backdrops and the shop's fitting room start inactive, so nothing but the lobby itself shows at
 * first.
 */
using MainGame.Lobby.Backdrops;
using MainGame.Lobby.Badges;
using MainGame.Lobby.Daily;
using MainGame.Lobby.Leaderboard;
using MainGame.Lobby.Options;
using MainGame.Lobby.Pass;
using MainGame.Lobby.Profile;
using MainGame.Lobby.Shop;
using static MainGame.Engine.Widgets.Layout;

namespace MainGame.Lobby.Menu;

/// <summary>The lobby: the player's character on a podium in the sky, the buttons round it, and the panels that they open.</summary>
public static class MenuScene
{
    public static void Build(Node root)
    {
        var camera = LobbyCamera.Build(root);
        PodiumBackdrop.Build(root);

        var profile = new ProfileCard();
        var hud = new LobbyHud(profile);
        var shop = new ShopPanel();
        var (settings, language, name) = (new SettingsDialog(), new LanguageDialog(), new NameDialog());
        var coinAdvert = MenuDialogs.CoinAdvert(out var watchAdvert);
        var newSeason = MenuDialogs.NewSeason(out var seasonMonth);
        // The manager has to exist before the panel that takes it. MenuUI gets the same instance,
        // so the window and the lobby's card read one season.
        var pass = root.Child("Battle pass").Add(new BattlePassManager(BattlePassManager.Table));
        var (passPanel, dailyPanel) = (new BattlePassPanel(pass), new DailyRewardsPanel());
        root.Attach(Kit.SteadyScreen("Lobby", hud.uiLobbyTransform, shop, hud.btnPlusCoin));
        // The group is kept in a variable because MenuUI also needs it, as the layer on which the
        // won coins fly.
        var dialogs = Group(shop.slotEmojiSelectDialog, settings, language, name, coinAdvert, passPanel, dailyPanel, newSeason);
        root.Attach(new Canvas("Lobby dialogs", CanvasOrder.Dialog).With(dialogs));

        root.Child("Prompts").Add(new SingletonLoaderScript(LobbyPrompts.All));

        var lobby = root.Child("Lobby");
        var badges = lobby.Add(new BadgeManager(hud.badgeInventory, hud.badgeLeaderboard, hud.badgeBattlePass));
        // The badges are made before the leaderboard, whose builder takes them.
        var leaderboard = LeaderboardLayout.Build(badges);
        root.Attach(new Canvas("Leaderboard", CanvasOrder.Dialog).With(leaderboard));
        var statVisual = lobby.Add(new StatVisual(profile, hud.txtTrophy, hud.txtGoldAmount));
        lobby.Add(new NameChanger(name, profile, settings.btnNameChange));
        lobby.Add(new Settings(settings, language, hud.btnSettings));
        lobby.Add(new DailyRewardLobby(dailyPanel, hud.btnDailyReward, hud.badgeDailyReward, hud.txtTimeElapseReward));
        lobby.Add(new MenuUI(hud)
        {
            camera = camera,
            backgroundHolder = Backgrounds(root),
            playerRotateScript = RotateShowCse.Build(root, size: 1.85f, wearsPlayerLook: true),
            goShadow = PodiumBackdrop.Lid(root),
            inventoryController = Shop(root, shop),
            goBtnChangeName = profile.MenuName,
            statVisual = statVisual,
            badgeManager = badges,
            battlePassManager = pass,
            battlePassPanel = passPanel,
            leaderboardPanel = leaderboard,
            popupAdReward = coinAdvert,
            dialogLayer = dialogs,
            btnWatchAdGetCoin = watchAdvert,
            goNewSeasonPanel = newSeason.Node,
            txtNewSeasonLocalize = seasonMonth,
        });
    }

    /// <summary>One child for each event id.</summary>
    private static Node Backgrounds(Node root)
    {
        var holder = root.Child("Backgrounds");
        // The position in this array is the event id: 0 is SunnyFair, 1 WinterFair and 2
        // AutumnNight. MenuUI picks a child by that number, so changing the order would show the
        // wrong backdrop. All start inactive, and MenuUI turns on one.
        foreach (var backdrop in new[] { SunnyFair.Backdrop(), WinterFair.Backdrop(), AutumnNight.Backdrop() })
            holder.Attach(new Node("Background") { Active = false }).Add(backdrop);
        return holder;
    }

    private static InventoryController Shop(Node root, ShopPanel panel)
    {
        // The room has its own lid and its own showcase, since MenuUI hides those of the lobby
        // while the shop is open.
        var fittingRoom = root.Attach(new Node("Fitting room") { Active = false });
        PodiumBackdrop.Lid(fittingRoom);
        // The controller sits on the panel's own widget, not on the lobby node that carries the
        // other components.
        return panel.Widget.Add(new InventoryController(panel)
        {
            fittingRoom = fittingRoom,
            modelRotateScript = RotateShowCse.Build(fittingRoom, size: 1.5f, wearsPlayerLook: false),
            confetti = fittingRoom.Emitter(ParticleStyles.Confetti with { Size = (0.1f, 0.2f), Speed = (6, 12) }),
            trfEmojiHolder = fittingRoom.Child("Emoji", new Vector3(1.25f, 2f, -1)),
        });
    }
}
