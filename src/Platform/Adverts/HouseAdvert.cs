namespace MainGame.Platform.Adverts;

/// <summary>One of the game's adverts for itself: a look, a map or a tip.</summary>
public sealed record HouseAdvert(string Topic, string Headline, string Line, string Art, string Colour)
{
    public static IReadOnlyList<HouseAdvert> All { get; } = Content.Json<HouseAdvert[]>("tables/adverts.json");

    public Picture Picture => Picture.Art("adverts/" + Art);
    public Color Ground => Color.Parse(Colour);
}
