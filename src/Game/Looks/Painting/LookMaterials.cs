namespace MainGame.Looks.Painting;

/// <summary>Makes the materials of faces and bodies. A material's name ends with its item's id.</summary>
internal static class LookMaterials
{
    /// <summary>A face glows a little, so that eyes stay bright on the shady side.</summary>
    public static Material Face(LookItem face) =>
        new() { Name = $"Face_{face.Id}", Texture = face.Art("faces"), Blending = Blending.Alpha, Glow = 0.45f, CastsShadow = false };

    public static Material Body(CharacterModelType model, BodyItem body)
    {
        var (gloss, glow) = body.Rarity switch
        {
            InventoryItemRarelity.Legendary => (1, 0.4f),
            InventoryItemRarelity.Epic => (0.7f, 0.25f),
            InventoryItemRarelity.Rare => (0.5f, 0.12f),
            _ => (0.35f, 0.12f),
        };
        return new Material { Name = $"{model}_{body.Id}", Texture = new BodyPainting(model, body).Paint(), Gloss = gloss, Glow = glow };
    }
}
