using System.Reflection;

namespace MainGame.Playtest;

/// <summary>Finds the tool's shot lists, players and score keepers by their types, so that adding one touches no list.</summary>
public static class Discovery
{
    public static IEnumerable<T> All<T>() => KindsOf<T>().Select(Create<T>);

    /// <summary>A new <typeparamref name="T"/> of the kind whose attribute names the open map, if there is one.</summary>
    public static T? ForMap<T, TAttribute>(Func<TAttribute, IEnumerable<Map>> mapsOf)
        where TAttribute : Attribute => KindsOf<T>()
        .Where(kind => kind.GetCustomAttribute<TAttribute>() is { } attribute && mapsOf(attribute).Contains(DestinationManager.Instance.currentMap))
        .Select(Create<T>).FirstOrDefault();

    private static IEnumerable<Type> KindsOf<T>() => typeof(T).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)));

    private static T Create<T>(Type kind) => (T)Activator.CreateInstance(kind)!;
}
