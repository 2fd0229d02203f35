/*
 * Builds its popup and slot buttons once and reuses them: ActiveDialog sets the pictures and the
 * callback before showing the popup, and a press hands the slot to that callback and closes it.
 */
using static MainGame.Engine.Widgets.Layout;

namespace MainGame.Lobby.Shop;

/// <summary>Asks which of the four quick-emote slots an emoji should take.</summary>
public sealed class QuickEmoteSelectDialog : IWidget
{
    private const int Slots = 4;

    private readonly Image imgChosen = new Image().Sized(130, 130);
    private readonly Image[] listIconButtonSlot = [.. Enumerable.Range(0, Slots).Select(_ => new Image().Filling(16, 12, 16, 20))];
    private readonly Popup popup;
    private Action<int>? onSlotClick;

    public QuickEmoteSelectDialog() => popup = LobbyKit.ClosableDialog("Quick emotes",
        imgChosen,
        Label(TextStyle.Prose, "Choose a slot for this emote", 540),
        Row([.. Enumerable.Range(0, Slots).Select(SlotButton)]));

    public Widget Widget => popup.Widget;

    public void ActiveDialog(Picture chosen, IReadOnlyList<string> slotIds, Action<int> onSlot)
    {
        (imgChosen.Picture, onSlotClick) = (chosen, onSlot);
        // An unknown id shows the first emoji of the catalogue, and Zip stops at the shorter list.
        foreach (var (icon, id) in listIconButtonSlot.Zip(slotIds))
            icon.Picture = EmojiManager.GetNewEmojiInstance(id).sprite;
        Widget.Active = true;
    }

    private AnimatedButton SlotButton(int slot)
    {
        // Captions count from 1 but the callback counts from 0, so the button marked 1 reports
        // slot 0.
        var number = Icon(Theme.Disc(Tone.Go), 44).With(new Label(TextStyle.Body, $"{slot + 1}").Filling(0, 0, 0, 4));
        var button = Slab(Tone.Info, 124, 124, listIconButtonSlot[slot], number.CenteredAt(Anchor.BottomRight, -12, 12))
            .Named($"Slot {slot + 1}").Add(new AnimatedButton());
        // Both fields are read at the press: popup is not yet assigned while the buttons are
        // built, and onSlotClick changes with each ActiveDialog.
        button.onClick += () =>
        {
            onSlotClick?.Invoke(slot);
            popup._Close();
        };
        return button;
    }
}
