namespace MainGame.Services.Utils;

/// <summary>Reads the flat array in which every event alternates a key and its value.</summary>
public static class EventParams
{
    /// <summary>The pairs in order, without those whose value is null and without a trailing odd element.</summary>
    public static IEnumerable<KeyValuePair<string, object>> Pairs(object?[]? eventParams)
    {
        for (var i = 0; i + 1 < eventParams?.Length; i += 2)
        {
            if (eventParams[i + 1] is { } value)
                yield return new($"{eventParams[i]}", value);
        }
    }
}
