/*
 * Listens to the driver's Stepped event from construction on, and gathers broken rules as distinct
 * texts instead of stopping the run. Coins are checked at every step, since the ledger has to
 * settle each frame; owned looks, screens and pace are looked at only in every thirtieth frame.
 * Between looks it keeps the last sets and the moments from which its time limits are measured.
 */
using MainGame.Lobby.Shop;
using MainGame.Match.Ending;
using MainGame.Playtest.Driving;

namespace MainGame.Playtest.Monkeys;

/// <summary>Looks at the game after every frame, for things that must never be.</summary>
public sealed class Watchdog
{
    private const int FramesBetweenLooks = 30;

    private static readonly TimeSpan LongestRound = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan LongestScreen = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan LongestSlowWithoutOffer = TimeSpan.FromSeconds(15);

    private readonly GameDriver game;
    private readonly Ledger ledger = new();
    private readonly SortedSet<string> screens = [];
    private readonly SortedSet<string> violations = [];
    private HashSet<string> owned = [];
    private HashSet<string> shown = [];
    private TimeSpan shownSince;
    private TimeSpan paceLastRight;

    public Watchdog(GameDriver game) => (this.game = game).Stepped += Inspect;

    public IReadOnlyCollection<string> Screens => screens;
    public IReadOnlyCollection<string> Violations => violations;

    private static IEnumerable<string> OwnedLooks => Catalogue.Items.SelectMany(items => items).Where(Catalogue.IsOwned).Select(item => item.OwnedKey)
        .Concat(Enum.GetValues<CharacterModelType>().Where(Catalogue.IsOwned).Select(model => model.ToString()));

    /// <summary>The name of the dialog, panel or canvas that a control is part of.</summary>
    private static string ScreenOf(Pressable control) =>
        (control.Node.GetAbove<Popup>() ?? control.Node.GetAbove<InventoryController>() ?? (Component?)control.Node.GetAbove<SpinnerDialog>())?.Node.Name
        ?? TopOf(control.Widget).Name;

    private static Widget TopOf(Widget widget) => widget.Parent is Widget parent ? TopOf(parent) : widget;

    private void Inspect()
    {
        Require(CoinManager.Instance.TotalCoin >= 0, "coins below 0");
        Require(ledger.Balances(game), "a reward paid twice");
        if (Time.Frame % FramesBetweenLooks != 0)
            return;

        var ownedNow = OwnedLooks.ToHashSet();
        // Looks may be added but not vanish: {a, b} followed by {a} is a violation, noted at that
        // look only, as the smaller set becomes the next base.
        Require(ownedNow.IsSupersetOf(owned), "an owned look lost");
        owned = ownedNow;

        HashSet<string> shownNow = [game.SceneName, .. game.Pressables.Select(ScreenOf)];
        screens.UnionWith(shownNow);
        // The time starts again only when the set of names differs, so movement within the same
        // screens does not count as a way out.
        if (!shownNow.SetEquals(shown))
            (shown, shownSince) = (shownNow, game.Elapsed);
        var inRound = Maps.OfScene(SceneManager.ActiveScene.BuildIndex) is not null;
        Require(game.Elapsed - shownSince < (inRound ? LongestRound : LongestScreen), "a screen with no way out");

        // Slowed or held time is excused while a revive is offered or an advert shows. If the pace
        // was last right at 40 s, a look at 55 s already fails. ReviveManager is touched only in a
        // round, thanks to the order of the test.
        if ((Time.Scale == 1 && !game.App.Held) || (inRound && ReviveManager.Instance.popup.Node.IsLive) || shown.Contains("Advert"))
            paceLastRight = game.Elapsed;
        Require(game.Elapsed - paceLastRight < LongestSlowWithoutOffer, "time left slowed");
    }

    private void Require(bool holds, string otherwise)
    {
        // The screens are part of the text, so the same harm is listed once for each set of them.
        // They are those of the last look, which may lie some frames back.
        if (!holds)
            violations.Add($"{otherwise} in {string.Join(", ", shown)}");
    }
}
