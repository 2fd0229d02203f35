/*
 * Builds the services of a run and registers each with the app, where accessors such as
 * Device.Current find it. Folder, log, preferences and settings come first because later
 * constructors draw on them. Frame ends then drive the preference commits, due notifications and
 * database requests.
 */
using System.Globalization;
using MainGame.Platform.Adverts;
using MainGame.Platform.Attribution;
using MainGame.Platform.Cloud;
using MainGame.Platform.Consent;
using MainGame.Platform.Database;
using MainGame.Platform.Languages;
using MainGame.Platform.Notifications;
using MainGame.Platform.Storage;
using MainGame.Platform.Store;

namespace MainGame.Platform;

/// <summary>Gives a run everything that a phone and its online services would, from one folder on this computer.</summary>
public static class LocalPlatform
{
    /// <exception cref="DataFolderException">The folder cannot be used.</exception>
    public static void Install(App app, string dataPath, CultureInfo systemCulture)
    {
        var folder = app.Provide(DataFolder.Open(dataPath));
        var log = app.Provide(new BoundedFile(folder.LogPath));
        // Subscribed before the settings are read, so that the error line for a malformed entry
        // reaches the file.
        app.Log.Written += (kind, message) => log.AppendLine(FormattableString.Invariant($"{app.WallClock.GetUtcNow():u} {kind}: {message}"));

        var preferences = app.Provide(new PreferenceStore(folder.PathOf("save.db")));
        app.FrameEnded += preferences.Commit;
        SceneManager.SceneLoaded += _ => preferences.KeepCopy(); // so that a damaged save costs no more than a round

        var settings = app.Provide(PlatformSettings.Read(folder));
        var device = app.Provide(new Device(systemCulture, settings.DeviceId) { IsOnline = !settings.Offline });
        // One object under two types; its constructor looks up the saved language, so the
        // preferences must be provided by now.
        app.Provide<ITranslator>(app.Provide(new Localization(device)));
        app.Provide(new LocalStore());
        app.FrameEnded += app.Provide(new NotificationCenter()).DeliverDue;
        app.Provide(new RemoteConfig(folder));
        app.Provide(new CloudSuite(folder));
        // Requests made offline wait in a queue until a Send finds the device online; Send also
        // logs the failures that the worker thread noted.
        app.FrameEnded += app.Provide(new RealtimeDatabase(folder.PathOf(settings.DatabaseFile), device)).Send;
        app.Provide<IAttribution>(new LocalAttribution(folder));
        app.Provide<IConsent>(new LocalConsent());
        app.Provide<IMediationNetwork>(new LocalMediation());
        app.Provide<ISecondNetwork>(new LocalSecondNetwork());
    }
}
