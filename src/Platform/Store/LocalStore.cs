using MainGame.Platform.Storage;
using static MainGame.Engine.Widgets.Layout;

namespace MainGame.Platform.Store;

/// <summary>Why the store gave no answer.</summary>
public enum StoreError
{
    None,
    InternalError,
}

/// <summary>Whether the player may put an update off.</summary>
public enum UpdateFlow
{
    Flexible,
    Immediate,
}

/// <summary>The store's ticket for one showing of its review sheet.</summary>
public sealed record ReviewInfo;

/// <summary>The answer to an update check; the priority is absent when there is no update.</summary>
public sealed record UpdateInfo(StoreError Error, int? Priority);

/// <summary>The store's page, review sheet and update flow, as dialogs in the game's window. Nothing is ever handed to a shell.</summary>
public sealed class LocalStore
{
    private const string RatingKey = "store_rating";
    private const int MostStars = 5;

    private Node? page;

    public static LocalStore Current => App.Get<LocalStore>();

    private static bool CanAnswer => Device.Current.IsOnline && !PlatformSettings.Current.StoreFails;

    public void OpenPage()
    {
        if (page is { IsDestroyed: false })
            return;
        var text = Sheet.Prose("Version {0} is installed. Your rating stays on this computer.", Device.AppVersion);
        page = Sheet.Show(PlatformArt.Game, "Tumblix in the store", Column(Stars(), text), new SheetChoice("Close", Tone.Info));
    }

    /// <summary>Null when the request fails.</summary>
    public ReviewInfo? RequestReviewFlow() => CanAnswer ? new ReviewInfo() : null;

    public void LaunchReviewFlow() => Sheet.Show(
        PlatformArt.Game,
        "Rate Tumblix",
        Column(Stars(), Sheet.Prose("How many stars would you give it?")),
        new SheetChoice("Done", Tone.Go));

    /// <summary>Being offline is no error: the store then simply knows of no update.</summary>
    public UpdateInfo GetAppUpdateInfo() => new(
        PlatformSettings.Current.StoreFails ? StoreError.InternalError : StoreError.None,
        CanAnswer ? PlatformSettings.Current.UpdatePriority : null);

    public void StartUpdate(UpdateFlow flow)
    {
        var update = new SheetChoice("Update", Tone.Go, OpenPage);
        var (text, choices) = flow == UpdateFlow.Immediate
            ? ("The store has an important update for Tumblix.", new[] { update })
            : ("The store has an update for Tumblix. You can keep playing without it.", [new SheetChoice("Later", Tone.Quiet), update]);
        Sheet.Show(PlatformArt.Update, "Update available", Sheet.Prose(text), choices);
    }

    private static Stack Stars()
    {
        var stars = Enumerable.Range(1, MostStars).Select(count => Icon(PlatformArt.Star, 80).Named($"{count} stars")).ToArray();
        foreach (var (index, star) in stars.Index())
        {
            star.Add(new Button()).Clicked += () =>
            {
                Prefs.SetInt(RatingKey, index + 1);
                ShowRating();
            };
        }

        ShowRating();
        return Row(stars).Spaced(8);

        void ShowRating()
        {
            foreach (var (index, star) in stars.Index())
                star.Color = index < Prefs.GetInt(RatingKey) ? Color.White : Tone.Quiet.WithAlpha(0.4f);
        }
    }
}
