namespace MainGame.Rounds.CrownSteal;

/// <summary>The player in the chase, whose time with a crown counts.</summary>
public sealed class CrownStealPlayer(RoundHud hud, ExampleCharacterCamera camera) : ExamplePlayer(hud, camera)
{
    public CrownWearer Wearer => field ??= new CrownWearer(Character);

    protected override void OnCreate() => Character.Node.Add(Wearer);

    protected override void Update()
    {
        base.Update();
        if (!GameManager.Instance.RoundStarting())
            Wearer.CountHoldTime();
    }
}
