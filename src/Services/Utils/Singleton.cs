namespace MainGame.Services.Utils;

/// <summary>A component of which one lives for the whole run. A later one destroys its whole object and does nothing else.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>Null until the first one has been created.</summary>
    protected static T? InstancePrivate => InstanceOf<T>.Value;

    protected sealed override void OnCreate()
    {
        if (InstancePrivate is not null)
        {
            Node.Destroy();
            return;
        }

        InstanceOf<T>.Value = (T)this;
        Node.KeepAcrossScenes();
        Initial();
    }

    /// <summary>Runs once, for the instance that stays.</summary>
    protected virtual void Initial() { }
}
