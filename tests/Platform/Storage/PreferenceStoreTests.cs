/*
 * Checks that PreferenceStore survives kills, damaged files and failed writes without mixing old
 * and new values. The store works on save.db in a temporary folder, with a journal beside it and a
 * copy ending in .good from an earlier start. The tests spoil these files between runs, open a new
 * store and read its values and its Notices. Play makes one whole run, Damage spoils a file, and
 * Sql reaches into the save past the store.
 */
using Microsoft.Data.Sqlite;

namespace MainGame.Tests.Platform.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly Sandbox engine = new();

    public static TheoryData<string> Damages => ["overwritten", "cut in half", "cut to one byte", "emptied", "scribbled on", "gone"];

    private string SavePath => folder.PathOf("save.db");

    public void Dispose()
    {
        engine.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void AKillAtAnyPointOfAWriteLeavesWholeFramesOnly()
    {
        using var store = new PreferenceStore(SavePath);
        for (var purchases = 1; purchases <= 4; purchases++)
        {
            (store["paid"], store["owned"]) = ($"{purchases}", $"{purchases}");
            store.Commit();
        }

        // Read while the store is still open, so the commits are still in the journal and can be
        // cut off from its end.
        var (database, journal) = (ReadShared(SavePath), ReadShared(SavePath + "-wal"));
        var seen = new SortedSet<string>();
        for (var lost = 0; lost < journal.Length; lost += 1500)
        {
            var path = folder.PathOf($"killed-{lost}.db");
            File.WriteAllBytes(path, database);
            File.WriteAllBytes(path + "-wal", journal[..^lost]);
            using var after = new PreferenceStore(path);
            // Both keys were written in one commit, so a difference would mean that half a frame
            // got through. The missing tail must not count as damage either.
            Assert.Equal(after["paid"], after["owned"]);
            Assert.Empty(after.Notices);
            seen.Add(after["paid"] ?? "0");
        }

        // With nothing lost the value is 4, and with nearly all of the journal lost there is none,
        // which counts as 0. Seeing all five shows that the cuts fell within each commit.
        Assert.Equal(["0", "1", "2", "3", "4"], seen);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedSaveIsSetAsideAndTheCopyOfTheLastStartTakesOver(string damage)
    {
        Play(coins: "100");
        // The copy is taken when a run starts, so it holds the 100 of the first run, and the 250
        // are lost with the damaged file.
        Play(coins: "250");
        var damaged = Damage(SavePath, damage);

        using var store = new PreferenceStore(SavePath);

        Assert.Equal("100", store["coins"]);
        Assert.Equal([SaveNotice.RestoredFromCopy], store.Notices);
        // A save that is gone leaves nothing to set aside.
        if (damaged is not null)
            Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".damaged-1"));
    }

    [Fact]
    public void WithTheCopyDamagedTooANewSaveStartsAndBothAreKept()
    {
        Play(coins: "100");
        Damage(SavePath, "overwritten");
        Damage(SavePath + ".good", "overwritten");

        using var store = new PreferenceStore(SavePath);

        Assert.Empty(store.Keys);
        Assert.Equal([SaveNotice.StartedAnew], store.Notices);
        Assert.Equal(2, Directory.GetFiles(folder.Location, "*.damaged-?").Length);
    }

    [Fact]
    public void ASaveThatCannotBeWrittenIsReportedOnceAndWrittenWholeLater()
    {
        using (var store = new PreferenceStore(SavePath))
        {
            engine.App.FrameEnded += store.Commit;
            // The trigger lets "paid" in and fails on "owned". FAIL does not undo earlier changes,
            // so the empty table below shows that the store rolls back the whole commit itself.
            Sql("CREATE TRIGGER full BEFORE INSERT ON preferences WHEN NEW.key = 'owned' BEGIN SELECT RAISE(FAIL, 'disk full'); END");
            (store["paid"], store["owned"]) = ("1", "1");
            // The commit fails at the end of frame after frame, yet the values stay readable in
            // memory and the error is logged once.
            engine.Run(5);
            Assert.Equal("1", store["owned"]);
            Assert.Equal(0L, Sql("SELECT count(*) FROM preferences"));
            Assert.Single(engine.Errors);

            Sql("DROP TRIGGER full");
            engine.Run(3);
            Assert.Equal([SaveNotice.CannotWrite, SaveNotice.WritingAgain], store.Notices);
        }

        Assert.Equal(2L, Sql("SELECT count(*) FROM preferences"));
    }

    private static byte[] ReadShared(string path)
    {
        // The store still has the file open for writing, so sharing must allow that, which
        // File.ReadAllBytes does not.
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new BinaryReader(file).ReadBytes((int)file.Length);
    }

    /// <summary>
    /// Returns the bytes now in the file, or null if it was deleted. The "scribbled on" case keeps
    /// the first half, header included, and fills the rest with 0xFF.
    /// </summary>
    private static byte[]? Damage(string path, string how)
    {
        var sound = File.ReadAllBytes(path);
        byte[]? damaged = how switch
        {
            "overwritten" => [.. sound.Select(_ => (byte)'x')],
            "cut in half" => sound[..(sound.Length / 2)],
            "cut to one byte" => sound[..1],
            "emptied" => [],
            "scribbled on" => [.. sound.Select((value, at) => at < sound.Length / 2 ? value : (byte)0xFF)],
            _ => null,
        };
        File.Delete(path);
        if (damaged is not null)
            File.WriteAllBytes(path, damaged);
        return damaged;
    }

    private void Play(string coins)
    {
        using var store = new PreferenceStore(SavePath);
        store["coins"] = coins;
        store.Commit();
    }

    private object? Sql(string statement)
    {
        // Without pooling the file is released on dispose, so later steps can open or delete it.
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(statement, connection);
        return command.ExecuteScalar();
    }
}
