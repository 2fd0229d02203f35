/*
 * Tests the tree of records that RealtimeDatabase keeps in an SQLite file. References are made
 * from the root with Child, and their requests return tasks that complete, wait for a connection
 * or fault. Send is what the tests call at the end of a frame; it is needed to release requests
 * that waited offline and to log errors. One test fills the file directly with SQL to time a query
 * over a large season.
 */
using System.Diagnostics;
using System.Globalization;
using MainGame.Platform.Database;
using Microsoft.Data.Sqlite;
using Xunit.Abstractions;

namespace MainGame.Tests.Platform.Database;

public sealed class RealtimeDatabaseTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly Device device = new(CultureInfo.InvariantCulture);
    private readonly RealtimeDatabase database;
    private readonly ITestOutputHelper output;

    /// <summary>
    /// The database is built here and not in its field, since a field initializer cannot use
    /// FilePath, which needs the folder.
    /// </summary>
    public RealtimeDatabaseTests(ITestOutputHelper output) => (this.output, database) = (output, new RealtimeDatabase(FilePath, device));

    private string FilePath => folder.PathOf("board.db");
    private DatabaseReference Season => database.Root.Child("202603");

    [Fact]
    public async Task SetReplacesANodeAndUpdateKeepsItsOtherValues()
    {
        var node = Season.Child("ann");
        await node.SetValueAsync([new("old", 1)]);
        await node.SetValueAsync([new("name", "007"), new("level", 2.5)]);
        await node.UpdateChildAsync("coin", 7);

        var stored = await node.GetValueAsync();
        // The key "old" is gone because the second set replaced the whole node. Values keep their
        // kind: "007" stays text, 2.5 a double, and the integer 7 returns as a long.
        Assert.Equal(new Dictionary<string, object> { ["name"] = "007", ["level"] = 2.5, ["coin"] = 7L }, stored.Children);
    }

    [Fact]
    public async Task KeysAndValuesAreOnlyEverData()
    {
        // Pasted into a statement, this text would close the string and drop the table; as a
        // parameter it is plain text. It serves as record name, key and value.
        const string attack = "'); DROP TABLE leaves; --";
        await Season.Child(attack).UpdateChildAsync(attack, attack);
        await database.Root.Child("a/b").Child("c").UpdateChildAsync("x", 1);

        Assert.Equal(attack, (await Season.Child(attack).GetValueAsync()).TextOf(attack));
        // A slash inside a name must not split it: "a/b" then "c" is a different place from "a",
        // "b", "c".
        Assert.False((await database.Root.Child("a").Child("b").Child("c").GetValueAsync()).HasChildren);
    }

    [Fact]
    public async Task RequestsWaitForAConnection()
    {
        device.IsOnline = false;
        var read = Season.Child("ann").GetValueAsync();
        database.Send();
        // If the delay wins, the read is still waiting after 50 milliseconds, although Send was
        // called while offline.
        Assert.NotSame(read, await Task.WhenAny(read, Task.Delay(50)));

        device.IsOnline = true;
        database.Send();
        Assert.False((await read).HasChildren);
    }

    [Fact]
    public async Task ADamagedFileFaultsTheRequestsIsLoggedOnceAndIsTriedAgain()
    {
        File.WriteAllText(FilePath, new string('x', 4096));
        await Assert.ThrowsAsync<SqliteException>(Season.Child("ann").GetValueAsync);
        await Assert.ThrowsAsync<SqliteException>(() => Season.Child("ann").UpdateChildAsync("coin", 1));
        // Two requests failed, yet one error is logged, and it names the file.
        Assert.Contains(FilePath, Assert.Single(ErrorsOfAFrame()));

        // The same database object must recover once the file is gone, without being built anew.
        File.Delete(FilePath);
        await Season.Child("ann").UpdateChildAsync("coin", 1);
        Assert.Empty(ErrorsOfAFrame());
    }

    [Fact]
    public async Task TheTopOfAHundredThousandRecordsComesBackWithinFiftyMilliseconds()
    {
        // This trophy count beats all those of the tested season, so it would show if seasons were
        // mixed. The request also comes before FillSeason, which needs the leaves table to exist.
        await database.Root.Child("202602").Child("last season's best").UpdateChildAsync("trophy", 999_999);
        FillSeason(records: 100_000);

        var milliseconds = new List<double>();
        for (var run = 0; run < 9; run++)
        {
            var watch = Stopwatch.StartNew();
            var top = Season.GetLastByChildAsync("trophy", 100);
            // Spinning keeps the delay of resuming after an await out of the measured time.
            SpinWait.SpinUntil(() => top.IsCompleted);
            milliseconds.Add(watch.Elapsed.TotalMilliseconds);
            // The top hundred come lowest first, from 99900 to 99999.
            Assert.Equal(Enumerable.Range(99_900, 100).Select(n => $"{n}"), (await top).Select(record => record.TextOf("trophy")));
            Assert.All(await top, record => Assert.Equal(6, record.Children.Count));
        }

        output.WriteLine($"Milliseconds: {string.Join(' ', milliseconds)}");
        // The fastest of nine runs is judged, so warm-up or a busy machine does not fail the test.
        Assert.InRange(milliseconds.Min(), 0, 50);
    }

    public void Dispose()
    {
        // The database goes first because its file lies in the folder that is removed next.
        database.Dispose();
        folder.Dispose();
    }

    /// <summary>What the end of a frame logs, on a run of its own.</summary>
    private List<string> ErrorsOfAFrame()
    {
        using var engine = new Sandbox();
        database.Send();
        return engine.Errors;
    }

    /// <summary>Every number below the count is one record's value, in an order that is not that of the keys.</summary>
    private void FillSeason(int records)
    {
        using var connection = new SqliteConnection($"Data Source={FilePath};Pooling=False");
        connection.Open();
        // 7919 shares no factor with 100000, so the remainders hit each value below the count
        // exactly once: record 1 gets 7919 and record 13 gets 2947. The six children of a record
        // share its value. A count divisible by 7919 would give duplicates.
        using var command = new SqliteCommand("""
            WITH RECURSIVE counting(n) AS (VALUES (0) UNION ALL SELECT n + 1 FROM counting WHERE n + 1 < $records),
                children(name) AS (VALUES ('userid'), ('username'), ('trophy'), ('level'), ('coin'), ('timestamp'))
            INSERT INTO leaves SELECT '/202603/', printf('%032d', n), name, n * 7919 % $records FROM counting CROSS JOIN children
            """, connection);
        command.Parameters.AddWithValue("$records", records);
        command.ExecuteNonQuery();
    }
}
