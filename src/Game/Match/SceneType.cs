namespace MainGame.Match;

/// <summary>The kinds of scene that a match goes through.</summary>
public enum SceneType
{
    Menu,
    Loading,
    Ingame,
    KnockOut,
    Ending,
}
