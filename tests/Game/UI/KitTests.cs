/*
 * Tests the shared interface parts in a running game: buttons, dialogs, toasts, pop animations and
 * safe areas. The constructor loads an empty scene and puts one button on a dialog canvas, and the
 * tests add what else they need to that canvas. Input goes through GameDriver, which also moves
 * time on and reports how long a condition took. Several tests slow or stop Time.Scale to show
 * that an animation runs in real time.
 */
using static MainGame.Engine.Widgets.Layout;

namespace MainGame.Tests.Game.UI;

public sealed class KitTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly AnimatedButton button;
    private readonly Canvas canvas;
    private int clicks;

    public KitTests()
    {
        SceneManager.Load(new SceneDefinition(99, "Empty", _ => { }));
        // The frame must pass before the canvas is attached, so that it lands under the root of
        // the new scene.
        game.Step();
        button = Kit.Button("Go", Tone.Go).At(Anchor.TopLeft, 20, -20);
        button.onClick += () => clicks++;
        canvas = SceneManager.Root.Attach(new Canvas("Test", CanvasOrder.Dialog).With(button));
        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AButtonActsATenthOfASecondAfterTheClickAndSettlesAtItsOwnSize()
    {
        game.Click(button);
        Assert.True(AudioManager.Instance.IsPlayingFX());
        // The click sound is already playing by now, while the action itself waits for a tenth of
        // a second.
        Assert.Equal(0.1f, game.RunUntil(() => clicks == 1), tolerance: 0.035f);

        game.Run(0.5f);
        Assert.Equal(Vector3.One, button.Node.LocalScale);
    }

    [Fact]
    public void AButtonIgnoresWhatIsNoRealClick()
    {
        var middle = button.Widget.ScreenRect.Center;
        // The press begins on the button but is let go far away from it, so it must not count.
        game.Drag(middle, middle + new Vector2(400, -300));
        game.Click(button, PointerButton.Secondary);
        button.interactable = false;
        game.Click(button);
        // This has to be checked before the last click, which is a real one and may sound.
        Assert.False(AudioManager.Instance.IsPlayingFX());

        button.interactable = true;
        game.Click(button);
        // Switching the button off within the tenth of a second before it acts must drop the
        // waiting action.
        button.Node.Active = false;
        game.Run(0.5f);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void ADialogBlocksWhatIsBelowLeavesInRealTimeAndOpensAgain()
    {
        var dialog = Kit.Dialog("Hello", Kit.Button("OK", Tone.Go));
        canvas.With(dialog);
        // At a tenth of normal speed, a close that ran in game time would take 5 seconds and not
        // the 0.5 measured below.
        Time.Scale = 0.1f;
        for (var visit = 0; visit < 2; visit++)
        {
            dialog.Node.Active = true;
            game.Run(0.6f);
            Assert.Equal(["OK"], game.Pressables.Select(control => control.Node.Name));

            dialog._Close();
            // Nothing can be pressed while the dialog is leaving: its own button is dead at once,
            // and the one below returns only when the dialog is inactive.
            Assert.Empty(game.Pressables);
            Assert.Equal(0.5f, game.RunUntil(() => !dialog.Node.Active), tolerance: 0.035f);
            Assert.Contains(button, game.Pressables);
        }
    }

    [Fact]
    public void ANewToastReplacesTheOldAndGetsItsFullTime()
    {
        ToastUIScript.Instance.ShowToast("First");
        ToastUIScript.Instance.ShowToast("Second", delay: 1);
        game.RunUntil(() => game.Shows("Second"));
        // Stopped only once the second toast is showing, so the 2.5 seconds are its own and are
        // counted in real time.
        Time.Scale = 0;

        Assert.Equal(2.5f, game.RunUntil(() => !ToastUIScript.Instance.IsShowing), tolerance: 0.05f);
    }

    [Fact]
    public void AToastOverAPartOfTheScreenSitsInItsMiddleAndTheNextIsBackAtTheTop()
    {
        var corner = Group().Sized(300, 200).At(Anchor.BottomLeft, 40, 60);
        canvas.With(corner);
        game.Step();

        ToastUIScript.Instance.ShowToast("Here", over: corner);
        game.Run(0.5f);
        Assert.InRange(Vector2.Distance(corner.ScreenRect.Center, Card("Here").ScreenRect.Center), 0, 0.5f);

        ToastUIScript.Instance.ShowToast("Back");
        game.Run(0.5f);
        // The toast must leave the corner again: its upper edge has to be within 40 units of the
        // top of the screen.
        Assert.True(Card("Back").ScreenRect.Max.Y > Stage.Current.ScreenSize.Y - 40);
    }

    [Fact]
    public void TroubleWithTheSaveIsToldOneToastAtATime()
    {
        App.Get<PreferenceStore>().Notices.Enqueue(SaveNotice.CannotWrite);
        App.Get<PreferenceStore>().Notices.Enqueue(SaveNotice.WritingAgain);

        // The second notice may show only after the first has had its 2.5 seconds.
        Assert.InRange(game.RunUntil(() => game.Shows("Your progress is being saved again.")), 2.5f, 2.7f);
    }

    [Fact]
    public void PopsEndAtFullSizeOrAtNothingAndThenCallBack()
    {
        var (up, down, ended) = (canvas.Child("Up"), canvas.Child("Down"), new List<string>());
        UIDotween.PopUpWithCallBack(up, () => ended.Add("up"));
        UIDotween.PopDownWithCallBack(down, () => ended.Add("down"));
        game.Run(0.5f);

        // The order of the list shows that popping down finishes before popping up, although it
        // was started second.
        Assert.Equal(["down", "up"], ended);
        Assert.Equal((Vector3.One, Vector3.Zero), (up.LocalScale, down.LocalScale));
    }

    [Fact]
    public void ASafeAreaFollowsWhatCoversTheScreenOnTheAxesItConformsTo()
    {
        var (both, sideways) = Areas(new SafeArea(), new SafeArea { ConformY = false });

        // The area that ignores the vertical axis still reaches down to 0 beneath the banner.
        Assert.Equal((90, 0), (both.ScreenRect.Min.Y, sideways.ScreenRect.Min.Y));
    }

    [Fact]
    public void ASteadySafeAreaKeepsTheRoomOfAHiddenBannerUntilTheScreenIsResized()
    {
        var (plain, steady) = Areas(new SafeArea(), new SafeArea { KeepsRoomBelow = true });
        Stage.Current.CoveredAtBottom = 0;
        game.Step();
        Assert.Equal((0, 90), (plain.ScreenRect.Min.Y, steady.ScreenRect.Min.Y));

        // A new screen size makes the steady area measure again, and as the banner is hidden by
        // now, the 90 units are given up.
        Stage.Current.ScreenSize = new Vector2(1024, 768);
        game.Step();
        Assert.Equal(0, steady.ScreenRect.Min.Y);
    }

    /// <summary>Two screens, each kept clear by its own safe area, once a banner covers the bottom 90 units.</summary>
    private (Widget First, Widget Second) Areas(SafeArea first, SafeArea second)
    {
        var areas = (First: Group(), Second: Group());
        areas.First.Add(first);
        areas.Second.Add(second);
        canvas.With(areas.First, areas.Second);
        Stage.Current.CoveredAtBottom = 90;
        game.Step();
        return areas;
    }

    /// <summary>
    /// Finds the widget around an active label with exactly this text. Single throws if there is no
    /// such label or more than one, so a toast that lingers beside its successor fails the test.
    /// </summary>
    private static Widget Card(string text) => Stage.Current.Canvases.SelectMany(canvas => canvas.SelfAndDescendants(activeOnly: true))
        .OfType<Label>().Single(label => label.Text == text).Parent as Widget ?? throw new InvalidOperationException();
}
