/*
 * Defines the command that turns the discovered shots into PNG files. One window serves the whole
 * run, while Take launches a new game for each shot, so no shot depends on the state another left
 * behind. The results go to Report as a lazy sequence, so a shot is staged, drawn and saved only
 * when the report reaches it.
 */
using System.CommandLine;
using MainGame.Desktop.Windowing;
using MainGame.Playtest.Driving;

namespace MainGame.Playtest.Shots;

/// <summary>Takes a picture of every screen, model and map.</summary>
public static class ShotsVerb
{
    public static IEnumerable<Shot> All => Discovery.All<IShotList>().SelectMany(list => list.Shots);

    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
        var only = new Option<string>("--only") { Description = "Only shots whose names begin like this.", DefaultValueFactory = _ => "" };
        var size = new Option<string>("--size") { Description = "The window's size.", DefaultValueFactory = _ => "1280x720" };
        var language = new Option<string>("--language")
        {
            Description = "The language's code. Each result lists the texts of its picture that have no translation.",
            DefaultValueFactory = _ => Localization.English.Code,
        }.AcceptOnlyFromAmong([.. Localization.Languages.Select(known => known.Code)]);
        var command = new Command("shots", "Writes a PNG of every screen, model and map. Needs a display.") { folder, only, size, language };
        command.SetAction(arguments =>
        {
            // "1280x720" becomes a width of 1280 and a height of 720.
            var sides = ToolUtils.SplitStringToArrayInt(arguments.GetValue(size)!, 'x');
            using var window = new GameWindow(new WindowOptions(sides[0], sides[1]));
            var path = Directory.CreateDirectory(arguments.GetValue(folder)!).FullName;
            // Compares from the start of the name and ignores case, so "LOOKS-MOVES" selects the
            // move sheets of the models.
            var shots = All.Where(shot => shot.Name.StartsWith(arguments.GetValue(only)!, StringComparison.OrdinalIgnoreCase));
            return Report.Print(shots.Select(shot => Take(shot, window, path, arguments.GetValue(language)!)));
        });
        return command;
    }

    private static ShotResult Take(Shot shot, GameWindow window, string folder, string language)
    {
        using var game = new GameDriver(beforeFirstFrame: () => Stage.Current.ScreenSize = window.Size, culture: language);
        var file = Path.Combine(folder, shot.Name + ".png");
        // Stays empty if staging fails before the watcher is in place, so a result can still be
        // made.
        IEnumerable<string> untranslated = [];
        game.Attempt(() =>
        {
            shot.Stage(game);
            // Put in after staging, so texts from screens passed on the way are not noted. The
            // watcher reports a different language name, which makes labels ask again during Draw.
            // Noted is the live set, so it fills up after this assignment.
            untranslated = UntranslatedTexts.Watch(game.App).Noted;
            window.Draw(game.App.Stage);
            window.SavePicture(file);
            window.Present(framesPerSecond: 0);
        });
        return new ShotResult(shot.Name, file, game.Errors, untranslated);
    }

    private sealed record ShotResult(string Shot, string File, List<string> Errors, IEnumerable<string> Untranslated) : IResult
    {
        /// <summary>
        /// Missing translations are listed but do not fail a shot; only errors do.
        /// </summary>
        bool IResult.Failed => Errors.Count > 0;
    }
}
