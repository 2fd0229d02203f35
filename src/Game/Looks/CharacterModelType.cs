namespace MainGame.Looks;

/// <summary>The three creatures. The numbers are saved, and give each one's place under the model holder.</summary>
public enum CharacterModelType
{
    Dino = 0,
    Dragon = 1,
    Bird = 2,
}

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
