/*
 * Checks who may use a data folder and how the log file in it behaves. Refusals are provoked by
 * starting a GameDriver on a folder that is held or cannot be used, and their message must name
 * the cause. The log tests write through BoundedFile and read the files back after it is disposed.
 */
namespace MainGame.Tests.Platform.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void OnlyOneRunningCopyHoldsAFolder()
    {
        using (DataFolder.Open(folder.Location))
            Assert.Contains("Another running copy", Refusal(folder.Location));

        // Opening again must work once the first holder is disposed.
        DataFolder.Open(folder.Location).Dispose();
    }

    [Fact]
    public void AFolderOrASaveThatCannotBeUsedIsNamedInTheRefusal()
    {
        File.WriteAllText(folder.PathOf("file"), "");
        Assert.Contains(folder.PathOf("file"), Refusal(folder.PathOf("file")));

        // A directory in the place of the save file makes it impossible to open.
        Directory.CreateDirectory(folder.PathOf("save.db"));
        Assert.Contains(folder.PathOf("save.db"), Refusal(folder.Location));
    }

    [Fact]
    public void TheLogKeepsItsNewestLinesWithinTwiceItsBound()
    {
        var path = folder.PathOf("log");
        using (var log = new BoundedFile(path, maxBytes: 100))
        {
            for (var line = 100; line < 400; line++)
                log.AppendLine($"line {line}");
        }

        // The 300 lines come to at least 2700 bytes, so the log has to roll over many times, and
        // neither file may exceed 100 bytes.
        Assert.All(Directory.GetFiles(folder.Location), file => Assert.InRange(new FileInfo(file).Length, 1, 100));
        string[] kept = [.. File.ReadLines(path + ".old"), .. File.ReadLines(path)];
        // The old file is read first. Together the lines must run without a gap up to 399: if 20
        // are kept, they start at 380.
        Assert.Equal(Enumerable.Range(400 - kept.Length, kept.Length).Select(line => $"line {line}"), kept);
    }

    [Fact]
    public void ALogThatCannotBeWrittenDropsLinesUntilItCan()
    {
        var path = folder.PathOf("later/log");
        using (var log = new BoundedFile(path))
        {
            // The directory does not exist yet, so this line is dropped without an exception.
            log.AppendLine("lost");
            Directory.CreateDirectory(folder.PathOf("later"));
            log.AppendLine("kept");
        }

        Assert.Equal(["kept"], File.ReadLines(path));
    }

    private static string Refusal(string location) =>
        Assert.Throws<DataFolderException>(() => new GameDriver(dataFolder: location)).Message;
}
