/*
 * Runs the emote bar on widgets that its builder supplies. At the start it binds each saved emoji
 * to a slot; from then on a click on a slot plays that emoji at the player's holder, closes the
 * row and rests the open button. The row and the open button are shown by turns, and the whole bar
 * hides when the player finishes the race.
 */
namespace MainGame.Rounds.Hud;

/// <summary>The player's emote bar.</summary>
public sealed class EmojiUI : Component
{
    private const float thresholdInteractButton = 3;
    private const float FirstUseDelay = 0.5f;

    private ExamplePlayer? examplePlayer;

    public required AnimatedButton btnOpenPanel { get; init; }
    public required AnimatedButton btnClosePanel { get; init; }
    public required Widget goPanel { get; init; }
    public required IReadOnlyList<AnimatedButton> listEmojiButton { get; init; }
    public required IReadOnlyList<Image> listEmojiIconButton { get; init; }

    protected override void Start()
    {
        var player = examplePlayer = Pooler.Instance.Player.Get<ExamplePlayer>()!;
        player.onPlayerFinishRace += Hide;
        btnOpenPanel.onClick += () => ShowPanel(true);
        btnClosePanel.onClick += () => ShowPanel(false);

        // Position in the comma-separated list is the slot number: with two ids saved, slots 0 and
        // 1 work, while 2 and 3 lose their icon and take no clicks.
        var equipped = Prefs.GetString(KeyGame.USER_LIST_EMOJI_USE, SkinManager.LIST_EMOJI_ID_DEFAULT).Split(',');
        foreach (var (slot, button) in listEmojiButton.Index())
        {
            button.interactable = listEmojiIconButton[slot].Active = slot < equipped.Length;
            if (button.interactable)
                Equip(slot, EmojiManager.GetNewEmojiInstance(equipped[slot]), player.trfEmojiHolder);
        }

        RestFor(FirstUseDelay);
    }

    /// <summary>
    /// The player is null until Start has run, and then there is nothing to unsubscribe.
    /// </summary>
    protected override void OnDisable() => examplePlayer?.onPlayerFinishRace -= Hide;

    private void Equip(int slot, Emoji emoji, Node holder)
    {
        // Made once for each slot and left inactive; every click on the slot shows this same
        // effect again.
        var effect = emoji.particleSystem.Instantiate(holder, active: false);
        listEmojiIconButton[slot].Picture = emoji.sprite;
        listEmojiButton[slot].onClick += () =>
        {
            EmojiManager.Instance.ShowEmoji(effect, holder);
            ShowPanel(false);
            RestFor(thresholdInteractButton);
        };
    }

    private void ShowPanel(bool open) => (goPanel.Active, btnOpenPanel.Node.Active) = (open, !open);

    /// <summary>
    /// The wait is not cancelled by a later call, so of two overlapping rests the one that ends
    /// first would unlock the button.
    /// </summary>
    private void RestFor(float seconds)
    {
        btnOpenPanel.interactable = false;
        this.DelayFunction(() => btnOpenPanel.interactable = true, seconds);
    }

    private void Hide() => Node.Active = false;
}
