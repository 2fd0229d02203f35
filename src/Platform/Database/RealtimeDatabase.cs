using System.Collections.Concurrent;

namespace MainGame.Platform.Database;

/// <summary>
/// The realtime database: a file that several installs may share. A worker thread answers the requests in the order they were made,
/// so no frame waits for one. While the device is offline they are held back.
/// </summary>
public sealed class RealtimeDatabase : IDisposable
{
    private readonly Device device;
    private readonly DatabaseFile file;
    private readonly Queue<Action> heldBack = [];
    private readonly BlockingCollection<Action> sent = [];
    private readonly Thread worker;

    public RealtimeDatabase(string path, Device device)
    {
        (this.device, file) = (device, new DatabaseFile(path));
        worker = new Thread(AnswerRequests) { Name = "Realtime database", IsBackground = true };
        worker.Start();
    }

    public DatabaseReference Root => new(this, "", "");

    /// <summary>Sends whatever was held back, if the device is online.</summary>
    public void Send()
    {
        while (device.IsOnline && heldBack.TryDequeue(out var request))
            sent.Add(request);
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
                reply.SetResult(request(file));
            }
            catch (Exception error)
            {
                reply.SetException(error);
            }
        });
        Send();
        return reply.Task;
    }

    private void AnswerRequests()
    {
        foreach (var request in sent.GetConsumingEnumerable())
            request();
    }
}
