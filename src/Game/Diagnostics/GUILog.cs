/*
 * Listens to the log while enabled and rewrites the label from a queue of recent messages each
 * time a line is kept.
 */
namespace MainGame.Diagnostics;

/// <summary>Shows the latest plain and error lines of the log on the screen.</summary>
public sealed class GUILog(Label overlay) : Component
{
    public const int LinesKept = 21;

    private readonly Queue<string> myLogQueue = new();

    protected override void OnEnable()
    {
        App.Current.Log.Written += Keep;
        Log.Info("---------------GUI Log Start----------------");
    }

    protected override void OnDisable()
    {
        App.Current.Log.Written -= Keep;
        Log.Info("---------------GUI Log End----------------");
    }

    private void Keep(LogKind kind, string message)
    {
        if (kind is not (LogKind.Info or LogKind.Error))
            return;
        // Drops the oldest line before adding, so the queue stays within 21.
        if (myLogQueue.Count == LinesKept)
            myLogQueue.Dequeue();
        myLogQueue.Enqueue(message);
        // Goes through "{0}" so that braces in a message aren't read as placeholders.
        overlay.Format("{0}", string.Concat(myLogQueue.Select(line => line + "\n")));
    }
}
