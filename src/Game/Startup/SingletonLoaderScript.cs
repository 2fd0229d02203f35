namespace MainGame.Startup;

/// <summary>Creates one list of persistent objects, in order.</summary>
public sealed class SingletonLoaderScript(IReadOnlyList<Template> templates) : Component
{
    protected override void OnCreate()
    {
        foreach (var template in templates)
            template.Instantiate();
    }
}
