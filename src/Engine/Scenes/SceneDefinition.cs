namespace MainGame.Engine.Scenes;

/// <summary>A scene of the build: its number, its name and the code that fills its (still inactive) root.</summary>
public sealed record SceneDefinition(int BuildIndex, string Name, Action<Node> Build);
