namespace MainGame.Engine.Controls;

/// <summary>The keyboard and the pointer. What the window reports between two frames becomes visible together in the next.</summary>
public sealed class InputState
{
    private readonly bool[] keysHeld = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] buttonsHeld = new bool[Enum.GetValues<PointerButton>().Length];
    private Happenings now = new();
    private Happenings coming = new();
    private bool keysBlocked;

    public static InputState Current => App.Current.Input;

    /// <summary>In pixels from the lower left.</summary>
    public Vector2 PointerPosition { get; private set; } = -Vector2.One;

    public IReadOnlyList<PointerChange> PointerChanges => now.PointerChanges;

    /// <summary>Notches of the wheel in this frame; away from the player is positive.</summary>
    public float Scroll => now.Scroll;

    /// <summary>What was typed or pasted in this frame.</summary>
    public string TypedText => now.Text;

    public bool IsHeld(Key key) => !keysBlocked && keysHeld[(int)key];

    public bool IsHeld(PointerButton button) => buttonsHeld[(int)button];

    public bool WasPressed(Key key) => now.Pressed.Contains(key);

    /// <summary>Pressed in this frame, or held long enough to repeat.</summary>
    public bool WasTyped(Key key) => WasPressed(key) || now.Repeated.Contains(key);

    public void ReportKey(Key key, bool down)
    {
        if (down && !keysHeld[(int)key])
            coming.Pressed.Add(key);
        keysHeld[(int)key] = down;
    }

    public void ReportKeyRepeat(Key key) => coming.Repeated.Add(key);

    public void ReportPointer(Vector2 position) => PointerPosition = position;

    public void ReportButton(PointerButton button, bool down)
    {
        if (down != IsHeld(button))
            coming.PointerChanges.Add(new PointerChange(button, down, PointerPosition));
        buttonsHeld[(int)button] = down;
    }

    public void ReportScroll(float notches) => coming.Scroll += notches;

    public void ReportText(string text) => coming.Text += text;

    internal void BeginFrame(bool blockKeys)
    {
        (now, coming, keysBlocked) = (coming, now, blockKeys);
        coming.Clear();
        if (blockKeys)
            now.ClearKeys();
    }

    private sealed class Happenings
    {
        public List<Key> Pressed { get; } = [];
        public List<Key> Repeated { get; } = [];
        public List<PointerChange> PointerChanges { get; } = [];
        public float Scroll { get; set; }
        public string Text { get; set; } = "";

        public void Clear()
        {
            ClearKeys();
            PointerChanges.Clear();
            Scroll = 0;
        }

        public void ClearKeys()
        {
            Pressed.Clear();
            Repeated.Clear();
            Text = "";
        }
    }
}
