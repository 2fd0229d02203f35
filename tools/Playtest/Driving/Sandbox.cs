namespace MainGame.Playtest.Driving;

/// <summary>The bare engine with one empty, running scene.</summary>
public sealed class Sandbox : Driver
{
    public Sandbox(int seed = 1) => ListenTo(App = new App(seed, Clock));

    public Node Root => SceneManager.Root;
}
