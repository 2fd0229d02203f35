namespace MainGame.Looks.Painting;

internal static class LookMaterials
{
    public static Material Face(LookItem face) => new() { Name = $"Face_{face.Id}" };
    public static Material Body(CharacterModelType model, BodyItem body) => new() { Name = $"{model}_{body.Id}", Color = Color.Parse(body.Coat[0]) };
}
