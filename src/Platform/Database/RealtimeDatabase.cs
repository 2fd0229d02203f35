using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace MainGame.Platform.Database;

/// <summary>
/// The realtime database: a file that several installs may share. A worker thread answers the requests in the order they were made,
/// so no frame waits for one. While the device is offline they are held back. A file that cannot be used gives an error line,
/// once until it can be used again.
/// </summary>
public sealed class RealtimeDatabase : IDisposable
{
    private readonly string path;
    private readonly Device device;
    private readonly DatabaseFile file;
    private readonly Queue<Action> heldBack = [];
    private readonly BlockingCollection<Action> sent = [];
    private readonly ConcurrentQueue<string> unreported = new();
    private readonly Thread worker;

    /// <summary>Whether the last request found the file unusable; only the worker thread touches it.</summary>
    private bool failing;

    public RealtimeDatabase(string path, Device device)
    {
        (this.path, this.device, file) = (path, device, new DatabaseFile(path));
        worker = new Thread(AnswerRequests) { Name = "Realtime database", IsBackground = true };
        worker.Start();
    }

    public DatabaseReference Root => new(this, "", "");

    /// <summary>Sends whatever was held back, if the device is online, and logs why the file could not be used since the last call.</summary>
    public void Send()
    {
        Dispatch();
        while (unreported.TryDequeue(out var reason))
            Log.Error($"The database {path} cannot be used, so nothing is read from it or written to it: {reason}");
    }

    /// <summary>Waits for the requests that were sent, so that a last write is not lost.</summary>
    public void Dispose()
    {
        sent.CompleteAdding();
        worker.Join();
        file.Dispose();
    }

    internal Task<T> Ask<T>(Func<DatabaseFile, T> request)
    {
        var reply = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        heldBack.Enqueue(() =>
        {
            try
            {
                var answer = request(file);
                failing = false;
                reply.SetResult(answer);
            }
            catch (Exception error)
            {
                if (error is SqliteException && !failing)
                    unreported.Enqueue(error.Message);
                failing = error is SqliteException;
                reply.SetException(error);
            }
        });
        Dispatch();
        return reply.Task;
    }

    private void Dispatch()
    {
        while (device.IsOnline && heldBack.TryDequeue(out var request))
            sent.Add(request);
    }

    private void AnswerRequests()
    {
        foreach (var request in sent.GetConsumingEnumerable())
            request();
    }
}
