namespace MainGame;

/// <summary>A manager of the game that lives for the whole run and that anyone may reach.</summary>
public abstract class Singleton<T> : Services.Utils.Singleton<T>
    where T : Singleton<T>
{
    /// <summary>Empty until the start scene has created the manager; only code that can run before that needs <see cref="Exists"/>.</summary>
    public static T Instance => InstancePrivate!;

    public static bool Exists => InstancePrivate is not null;
}
