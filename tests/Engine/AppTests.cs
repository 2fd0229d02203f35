using System.Reflection;
using System.Runtime.CompilerServices;
using MainGame.Playtest.Rounds;

namespace MainGame.Tests.Engine;

public sealed class AppTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Type[] ChangeableCollections =
        [typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(Queue<>), typeof(Stack<>)];

    /// <summary>
    /// Games side by side on their threads, and one after another on a thread, must never meet: what a game changes belongs to its
    /// <see cref="App"/>, and a static that can change would carry one game's moves into another's.
    /// </summary>
    [Fact]
    public void NothingStaticOfTheGameOrItsToolsCanChange()
    {
        Assembly[] assemblies =
        [
            typeof(App).Assembly, typeof(Content).Assembly, typeof(ToolUtils).Assembly, typeof(GameManager).Assembly,
            typeof(RoundRun).Assembly,
        ];

        // The app's own binding to its thread is the one exception, and the compiler's caches of lambdas hold nothing that changes.
        var changeable = assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => type != typeof(App) && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral && (!field.IsInitOnly || IsChangeableCollection(field.FieldType)))
            .Select(field => $"{field.DeclaringType}.{field.Name}");

        Assert.Empty(changeable);
    }

    private static bool IsChangeableCollection(Type type) =>
        type.IsGenericType && ChangeableCollections.Contains(type.GetGenericTypeDefinition());
}
