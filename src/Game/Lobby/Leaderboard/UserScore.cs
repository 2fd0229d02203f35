using System.Globalization;
using System.Text;
using MainGame.Lobby.Profile;
using MainGame.Platform.Database;

namespace MainGame.Lobby.Leaderboard;

/// <summary>One player's record of a season. Two records are equal when they are the same player's.</summary>
/// <param name="Level">The level, with the progress toward the next as its fraction.</param>
/// <param name="Timestamp">When the record was made, in seconds since the year 1.</param>
public sealed record UserScore(string UserID, string Username, int Trophy, double Level, int Coin, long Timestamp)
{
    public const string UserIDPath = "userid";
    public const string UsernamePath = "username";
    public const string TrophyPath = "trophy";
    public const string LevelPath = "level";
    public const string CoinPath = "coin";
    public const string TimestampPath = "timestamp";

    public UserScore(string userID, string username, int trophy, double level, int coin)
        : this(userID, username, trophy, level, coin, Time.UtcNow.UtcTicks / TimeSpan.TicksPerSecond) { }

    /// <summary>Anyone may have written the name, so this is as much of it as the name field would have taken.</summary>
    public string FittedName =>
        string.Concat(Username.EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(NameDialog.MaxCharacters));

    /// <summary>Null when anything but the name is missing. A number that cannot be read becomes one that sorts last.</summary>
    public static UserScore? CreateUserScoreFromRecord(DataSnapshot record) =>
        record.TextOf(UserIDPath) is { } id && record.TextOf(TrophyPath) is { } trophy && record.TextOf(LevelPath) is { } level
        && record.TextOf(CoinPath) is { } coin && record.TextOf(TimestampPath) is { } timestamp
            ? new UserScore(
                id, record.TextOf(UsernamePath) ?? "",
                Parse(trophy, int.MinValue), Parse(level, double.MinValue), Parse(coin, int.MinValue), Parse(timestamp, 0L))
            : null;

    public static List<UserScore> CreateListUserScoreFromRecord(IEnumerable<DataSnapshot> records) =>
        [.. records.Select(CreateUserScoreFromRecord).OfType<UserScore>()];

    public Dictionary<string, object> ToDictionary() => new()
    {
        [UserIDPath] = UserID,
        [UsernamePath] = Username,
        [TrophyPath] = Trophy,
        [LevelPath] = Level,
        [CoinPath] = Coin,
        [TimestampPath] = Timestamp,
    };

    public bool Equals(UserScore? other) => UserID == other?.UserID;

    public override int GetHashCode() => UserID.GetHashCode();

    public override string ToString() =>
        FormattableString.Invariant($"Name: {FittedName}, Trophy: {Trophy}, Level: {Level}, userID: {UserID}, Coin: {Coin}");

    private static T Parse<T>(string text, T unreadable)
        where T : INumber<T> => T.TryParse(text, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number) ? number : unreadable;
}

/// <summary>The player's record has been read.</summary>
public sealed record UserScoreArgs(UserScore userScore);

/// <summary>A top list has been read.</summary>
public sealed record ListUserScoreArgs(List<UserScore> listUserScore);
