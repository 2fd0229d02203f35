namespace MainGame.Services.Utils;

/// <summary>Creates the persistent objects in order, so that each may rely on those before it.</summary>
public sealed class SingletonLoader(IReadOnlyList<Template> coreSingleton, IReadOnlyList<Template> gameSingleton) : Component
{
    protected override void OnCreate()
    {
        foreach (var template in coreSingleton.Concat(gameSingleton))
            template.Instantiate();
    }
}
