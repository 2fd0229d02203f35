using System.Globalization;

namespace MainGame.Playtest.Driving;

/// <summary>Runs an app on a simulated clock and works its keys and pointer as a player would.</summary>
public abstract class Driver : IDisposable
{
    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public App App { get; protected set; } = null!;
    public SimulatedClock Clock { get; } = new();
    public int FramesPerSecond { get; set; } = 60;

    /// <summary>The real time of all frames so far, whatever was done to the wall clock.</summary>
    public TimeSpan Elapsed { get; private set; }

    /// <summary>Every line of the engine log.</summary>
    public List<string> LogLines { get; } = [];

    public List<string> Errors { get; } = [];
    public string SceneName => SceneManager.ActiveScene.Name;

    /// <summary>The English text of every label in view.</summary>
    public IEnumerable<string> Texts => Widgets.OfType<Label>().Where(IsInView).Select(label => label.Text).Where(text => text != "");

    /// <summary>The controls that a click would reach right now, from the bottom one to the top one.</summary>
    public IEnumerable<Pressable> Pressables =>
        Widgets.Select(widget => widget.Get<Pressable>()).OfType<Pressable>().Where(control => control.Interactable && IsInReach(control.Widget));

    private static IEnumerable<Widget> Widgets =>
        Stage.Current.Canvases.SelectMany(canvas => canvas.SelfAndDescendants(activeOnly: true)).OfType<Widget>();

    public void Step() => Step(1f / FramesPerSecond);

    public void Step(float seconds)
    {
        Clock.Now += TimeSpan.FromSeconds(seconds);
        Elapsed += TimeSpan.FromSeconds(seconds);
        App.Step(seconds);
        Stepped?.Invoke();
    }

    /// <summary>Runs for some seconds of real time.</summary>
    public void Run(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds * FramesPerSecond); frame++)
            Step();
    }

    /// <summary>Runs until something is so, and returns the seconds of real time that took.</summary>
    public float RunUntil(Func<bool> condition, float withinSeconds = 30)
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames > withinSeconds * FramesPerSecond)
                throw new TimeoutException(string.Create(CultureInfo.InvariantCulture, $"Still waiting after {withinSeconds} s. {Describe()}"));
            Step();
        }

        return (float)frames / FramesPerSecond;
    }

    /// <summary>Runs part of a playtest; an exception ends that part and is counted among the errors.</summary>
    public void Attempt(Action part)
    {
        try
        {
            part();
        }
        catch (Exception error)
        {
            Errors.Add(error.ToString());
        }
    }

    public bool Shows(string text) => Texts.Contains(text);

    /// <summary>The topmost control in reach that has this name or caption.</summary>
    public Pressable? FindControl(string nameOrCaption) => Pressables.LastOrDefault(control =>
        control.Node.Name == nameOrCaption || control.Node.SelfAndDescendants(activeOnly: true).Any(node => (node as Label)?.Text == nameOrCaption));

    /// <summary>Waits for a control to come within reach, clicks it, and gives it a moment to act.</summary>
    public void Click(string nameOrCaption)
    {
        RunUntil(() => FindControl(nameOrCaption) is not null);
        Click(FindControl(nameOrCaption)!);
        Run(0.25f);
    }

    public void Click(IWidget target, PointerButton button = PointerButton.Primary) => ClickAt(target.Widget.ScreenRect.Center, button);

    public void ClickAt(Vector2 pixel, PointerButton button = PointerButton.Primary)
    {
        App.Input.ReportPointer(pixel);
        App.Input.ReportButton(button, down: true);
        App.Input.ReportButton(button, down: false);
        Step();
    }

    public void Drag(Vector2 fromPixel, Vector2 toPixel, PointerButton button = PointerButton.Primary, int frames = 10)
    {
        App.Input.ReportPointer(fromPixel);
        App.Input.ReportButton(button, down: true);
        for (var frame = 0; frame <= frames; frame++)
        {
            App.Input.ReportPointer(Vector2.Lerp(fromPixel, toPixel, (float)frame / frames));
            Step();
        }

        App.Input.ReportButton(button, down: false);
        Step();
    }

    public void Press(Key key)
    {
        App.Input.ReportKey(key, down: true);
        App.Input.ReportKey(key, down: false);
        Step();
    }

    public void Type(string text)
    {
        App.Input.ReportText(text);
        Step();
    }

    public virtual void Dispose() => App.Dispose();

    protected void ListenTo(App app) => app.Log.Written += (kind, message) =>
    {
        LogLines.Add(message);
        if (kind >= LogKind.Error)
            Errors.Add(message);
    };

    private static bool IsInView(Widget widget) => widget.ScreenRect.Size.X > 1;

    private static bool IsInReach(Widget widget) =>
        new Rect(Vector2.Zero, Stage.Current.ScreenSize).Contains(widget.ScreenRect.Center) && IsInView(widget)
        && PointerRouter.WidgetAt(widget.ScreenRect.Center)?.GetAbove<Pressable>()?.Node == widget;

    private string Describe() => $"Scene {SceneName} shows: {string.Join(" | ", Texts)}. Errors: {string.Join(" | ", Errors)}";
}
