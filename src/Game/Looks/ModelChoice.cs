namespace MainGame.Looks;

/// <summary>For what exists once for each of the three models.</summary>
public static class ModelChoice
{
    public static T Choose<T>(this CharacterModelType model, T dino, T dragon, T bird) => model switch
    {
        CharacterModelType.Dragon => dragon,
        CharacterModelType.Bird => bird,
        _ => dino,
    };
}
