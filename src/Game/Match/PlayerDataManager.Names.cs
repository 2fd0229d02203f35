namespace MainGame.Match;

// What the bots are called, and which flag the player flies.
public sealed partial class PlayerDataManager
{
    private const string FallbackCountry = "US";
    private const float CompatriotShare = 0.21f;
    private const float FallbackShareOfTheRest = 0.71f;

    /// <summary>Bot names by country. The keys are lower case, like the device's code, but for the fallback's.</summary>
    public OrderedDictionary<string, string?[]> NameDictionary { get; } =
        Content.Json<OrderedDictionary<string, string?[]>>("countries/bot-names.json");

    public string playerCountryCode { get; private set; } = FallbackCountry;

    /// <summary>Where the player's flag is in <see cref="FlagSprites"/>.</summary>
    public int initialIndex => NameDictionary.IndexOf(playerCountryCode);

    /// <summary>The flags of the dictionary's countries in its order, for the sprite tags of name labels.</summary>
    public IReadOnlyList<Picture> FlagSprites =>
        field ??= [.. NameDictionary.Keys.Select(key => CountryFlags.GetFlag(key.ToLowerInvariant()))];

    public void ResetName()
    {
        SettleCountry();
        foreach (var entry in DinoList)
            entry.BotName = GetRandName(NameDictionary.Keys);
    }

    public string GetRandName(IReadOnlyList<string> keys)
    {
        var country = playerCountryCode;
        if (Rng.Game.NextSingle() >= CompatriotShare)
        {
            var drawn = Rng.Game.Pick(keys);
            country = Rng.Game.NextSingle() < FallbackShareOfTheRest ? FallbackCountry : drawn;
        }

        return Rng.Game.Pick(NameDictionary[country]) ?? "";
    }

    /// <summary>Takes the device's country, or the fallback's where the dictionary has no names for it.</summary>
    private void ChooseCountry()
    {
        playerCountryCode = CountryFlags.GetCountryCode();
        SettleCountry();
    }

    private void SettleCountry()
    {
        if (NameDictionary.ContainsKey(playerCountryCode))
            Log.Info(playerCountryCode);
        else
            playerCountryCode = FallbackCountry;
    }
}
