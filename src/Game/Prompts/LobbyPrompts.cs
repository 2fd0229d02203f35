namespace MainGame.Prompts;

/// <summary>
/// The prompts that act once in a run. The lobby creates them and the start scene does not, because they need the fetched
/// remote values and must not open over the consent form or the app-open advert.
/// </summary>
public static class LobbyPrompts
{
    public static Template[] All =>
    [
        Template.Holding(() => new Notification()),
        Template.Holding(() => new InAppUpdateService()),
        new(InAppUpdateLayout.Build),
    ];
}
