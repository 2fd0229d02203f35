/*
 * Plays a game by weighted random tricks until its game time is used up, and reports what came of
 * it. Run makes the driver, then the monkey and a Watchdog, which listens to the driver's steps by
 * itself while Act is repeated. The monkey draws all its choices from one Random made from the
 * seed, so an added, removed or reordered draw changes everything that follows in a run.
 */
using MainGame.Platform.Notifications;
using MainGame.Playtest.Driving;

namespace MainGame.Playtest.Monkeys;

/// <summary>What a monkey did, where it got to, and what went wrong.</summary>
public sealed record MonkeyResult(int Seed, int Actions, IEnumerable<string> Screens, int Errors, IReadOnlyCollection<string> Violations) : IResult
{
    bool IResult.Failed => Errors > 0 || Violations.Count > 0;
}

/// <summary>Does at random everything that a player, or their computer, can do to the game.</summary>
public sealed class Monkey
{
    /// <summary>
    /// Each strains text handling in another way: markup, a format placeholder, right-to-left
    /// script, characters outside the basic plane, control characters and sheer width.
    /// </summary>
    private static readonly string[] Texts = ["a", "Zoë", "<b><size=900>", "{0}", "مرحبا", "🦖🦖", "\t\n\0", "'; DROP TABLE x;--", new('W', 40)];
    private static readonly Vector2[] WindowSizes = [new(1280, 720), new(320, 180), new(1024, 768), new(2560, 1080), new(7680, 4320), new(320, 2000)];
    /// <summary>
    /// The plain settings are listed three times so that they make up half of the entries to pick
    /// from.
    /// </summary>
    private static readonly string[] Platforms = ["{}", "{}", "{}", """{"noFill":true}""", """{"adDisplaysFail":true}""", """{"adDisplaySeconds":3,"updatePriority":1}"""];
    private static readonly string[] RemoteValues = ["{}", """{"force_online":true,"event_id":1}""", """{"new_version":"9.0","update_mode":1,"event_id":2}"""];

    private readonly GameDriver game;
    private readonly Random whim;

    /// <summary>Each trick as many times as it is likely.</summary>
    private readonly Action[] tricks;

    private Monkey(GameDriver game, Random whim)
    {
        (this.game, this.whim) = (game, whim);
        (int Weight, Action Trick)[] repertoire =
        [
            (400, () => Press(times: 1)), (80, () => Press(times: 2)), (80, () => game.ClickAt(Anywhere(), AnyOf<PointerButton>())),
            (60, () => game.Drag(Anywhere(), Anywhere(), AnyOf<PointerButton>())), (40, Scroll), (150, ToggleKey),
            (30, () => game.Type(whim.Pick(Texts))), (120, () => game.Run(whim.Range(0.5f, 6f))), (10, Minimise), (10, ChangeConnection),
            (8, () => game.Clock.Now += TimeSpan.FromHours(whim.Range(-30f, 160f))), (6, () => game.Step(seconds: 5)),
            (6, () => game.App.Stage.ScreenSize = whim.Pick(WindowSizes)), (2, Restart),
        ];
        // The weights add up to 1002, so a single press comes up in about 40% of picks and a
        // restart in 2 of 1002.
        tricks = [.. repertoire.SelectMany(entry => Enumerable.Repeat(entry.Trick, entry.Weight))];
    }

    public static MonkeyResult Run(int seed, TimeSpan duration, string? dataFolder = null)
    {
        // The driver answers the question about notifications for other runs; the monkey is asked it, as a new player is.
        using var game = new GameDriver(seed, dataFolder, beforeFirstFrame: () => Prefs.DeleteKey(NotificationCenter.PermissionKey));
        var (monkey, watch, actions) = (new Monkey(game, new Random(seed)), new Watchdog(game), 0);
        // The counter lives outside the lambda and rises only after Act returns, so it holds the
        // number of finished tricks even if the loop is cut short.
        game.Attempt(() =>
        {
            for (; game.Elapsed < duration; actions++)
                monkey.Act();
        });
        return new MonkeyResult(seed, actions, watch.Screens, Report.Errors(game), watch.Violations);
    }

    private void Act()
    {
        whim.Pick(tricks)();
        // Many tricks only report input or change a setting; this lets the game respond, and moves
        // Elapsed on towards the end of the loop.
        game.Run(whim.Range(0f, 0.4f));
    }

    private T AnyOf<T>()
        where T : struct, Enum => whim.Pick(Enum.GetValues<T>());

    /// <summary>
    /// The size is read at each call, so points stay within the window after a trick has resized
    /// it.
    /// </summary>
    private Vector2 Anywhere() => new Vector2(whim.NextSingle(), whim.NextSingle()) * game.App.Stage.ScreenSize;

    private void Press(int times)
    {
        // Without some patience no advert would ever be watched to its end.
        if (game.App.Held && whim.Chance(60))
            game.Run(5);
        // The controls are listed only after the wait above, which may have changed what is on
        // screen.
        if (game.Pressables.ToList() is not { Count: > 0 } controls)
            return;
        // The spot is chosen once, so a second press lands there even if the first has closed or
        // moved the control.
        var spot = whim.Pick(controls).Widget.ScreenRect.Center;
        // One press skips this loop and leaves all to ClickAt; two make one raw press here first,
        // with down and up reported before the game runs again.
        for (var press = 1; press < times; press++)
        {
            game.App.Input.ReportPointer(spot);
            game.App.Input.ReportButton(PointerButton.Primary, down: true);
            game.App.Input.ReportButton(PointerButton.Primary, down: false);
            game.Run(whim.Chance(30) ? 0 : whim.Range(0f, 0.3f));
        }

        game.ClickAt(spot);
    }

    private void Scroll()
    {
        game.App.Input.ReportPointer(Anywhere());
        game.App.Input.ReportScroll(whim.Range(-12f, 12f));
    }

    /// <summary>
    /// What is already held is not looked at, so a key may stay down through many later tricks, or
    /// be released without having been pressed.
    /// </summary>
    private void ToggleKey() => game.App.Input.ReportKey(AnyOf<Key>(), down: whim.Chance(50));

    private void Minimise()
    {
        game.App.SetInBackground(true);
        game.Run(whim.Range(0f, 3f));
        game.App.SetInBackground(false);
    }

    private void ChangeConnection() => Device.Current.IsOnline = whim.Chance(70);

    private void Restart()
    {
        // The settings must be on disk before the restart, for the new start to find them.
        File.WriteAllText(Path.Combine(game.DataFolder, PlatformSettings.FileName), whim.Pick(Platforms));
        game.RestartWith(RemoteConfig.FileName, whim.Pick(RemoteValues));
    }
}
