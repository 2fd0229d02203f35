/*
 * Plays its parts from one position: the base class turns elapsed time into progress, and Show
 * scales that to seconds and hands it to the entries. Parts are driven through ShowEased, so their
 * easing and end actions count, but their own delay, loops and clock do not. Fill a sequence
 * before putting it into another, because its length is read on insertion.
 */
namespace MainGame.Engine.Tweens;

/// <summary>Tweens, pauses and calls on one timeline. A tween put into a sequence runs only as part of it.</summary>
public sealed class Sequence(Node host) : Tween(host, Ease.Linear)
{
    private readonly List<Entry> entries = [];
    private float length;
    private float lastStart;

    internal override float Duration => length;

    public Sequence Append(Tween tween) => Insert(length, tween);

    /// <summary>Adds a tween that starts together with the one added last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float atSeconds, Tween tween)
    {
        // Every tween registers itself when made; left there, it would also be advanced on its
        // own.
        App.Current.Tweens.Remove(tween);
        entries.Add(new Entry(atSeconds, tween));
        lastStart = atSeconds;
        // With a length of 1, a tween of 2 seconds inserted at 0.5 makes it 2.5.
        length = MathF.Max(length, atSeconds + tween.Duration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        // The last start stays put, so a Join after a pause still lines up with the tween before
        // it.
        length += seconds;
        return this;
    }

    /// <summary>
    /// An empty sequence lasts zero seconds, so it completes, and calls the action, as soon as its
    /// start is reached.
    /// </summary>
    public Sequence AppendCallback(Action action) => Append(new Sequence(Host).Then(action));

    internal override void Rewind()
    {
        foreach (var entry in entries)
        {
            entry.Done = false;
            entry.Tween.Rewind();
        }
    }

    private protected override void Show(float easedProgress)
    {
        var now = easedProgress * length;
        // Undoing runs from last to first, so where parts share a value the earliest one leaves
        // its start value.
        for (var i = entries.Count - 1; i >= 0; i--)
            entries[i].UndoAfter(now);
        // An end action may kill this sequence, and the parts after it must then not play.
        for (var i = 0; i < entries.Count && IsRunning; i++)
            entries[i].PlayTo(now);
    }

    private sealed class Entry(float start, Tween tween)
    {
        private bool begun;

        public Tween Tween => tween;

        public bool Done
        {
            get;
            set => (field, begun) = (value, value);
        }

        /// <summary>Only a sequence that runs backwards has anything to undo.</summary>
        public void UndoAfter(float now)
        {
            if (!begun || now >= start + tween.Duration)
                return;
            if (now < start)
                tween.ShowEased(0);
            Done = false;
        }

        public void PlayTo(float now)
        {
            if (Done || now < start || tween.Host.IsDestroyed)
                return;
            Done = now >= start + tween.Duration;
            begun = true;
            // A part of zero length is done at its start, so the division never meets a zero
            // duration.
            tween.ShowEased(Done ? 1 : (now - start) / tween.Duration);
            if (Done)
                tween.NotifyComplete();
        }
    }
}
