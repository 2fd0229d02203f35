namespace MainGame.Match;

/// <summary>One of the fifty characters of a match: its name and look, its place, and whether it is still in.</summary>
public sealed class Properties(Skin skin, bool alive, int index, string name)
{
    /// <summary>The rank of a character that has no place yet; worse than any place.</summary>
    public const int Unplaced = 999;

    public Skin skin { get; set; } = skin;
    public bool Alive { get; set; } = alive;
    public int index { get; } = index;

    /// <summary>Whether the player's character has claimed this entry.</summary>
    public bool Player { get; private set; }

    public int Rank { get; set; } = Unplaced;
    public string BotName { get; set; } = name;

    public bool isAlive() => Alive;

    /// <summary>The place, if any, is for the caller to give.</summary>
    public void Kill() => Alive = false;

    public void SetPlayer() => Player = true;

    public void Respawn() => (Player, Alive, Rank) = (false, true, Unplaced);

    public Skin GetSkin() => skin;

    /// <summary>A look of its own for <see cref="Skin.SetTeam"/> to colour; until then the face stands in for body and horns.</summary>
    public Skin GetNewSkinInstance() => new(skin.characterModelType, skin.faceMat, skin.faceMat, skin.hornMesh, skin.faceMat);
}
