/*
 * Checks how a static save record and a cached value are loaded, stored and recovered. Each test
 * creates a TestGame, which supplies a data folder and captured log lines; ProgressSaves then
 * works on the file in that folder. Load must come before Save, since it is what puts a record
 * into Data. The failure tests separate a file whose content is unusable, which is moved aside,
 * from a file that cannot be opened, which stops the load, and from a write that fails, which is
 * only reported.
 */
using System.Text;
using Tazmorin.Engine.Services;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Platform.Tests.Utils;

public class DataSavesTests
{
    const string File_ = "data_ProgressRecord.dat";

    [Fact]
    public void ARecordComesBackWithItsSharedReferencesAndNonFiniteNumbers()
    {
        using var game = new TestGame();
        // With no file present, loading creates a fresh record and writes it out at once, and this
        // does not count as a load error.
        ProgressSaves.Load();
        Assert.True(File.Exists(game.PathOf(File_)));
        Assert.False(game.LogLines.Contains("Can't load saves"));

        var data = ProgressSaves.Data!;
        var sword = new SaveItem { name = "sword", amount = double.PositiveInfinity };
        data.items.AddRange([sword, new SaveItem { name = "shield", amount = double.NegativeInfinity }]);
        // The same item is reachable through the list and two fields, and the record points to
        // itself, so the format has to store references and not copies, or the cycle could not be
        // written.
        data.active = sword;
        data.favourite = sword;
        data.coins = double.NaN;
        data.speed = float.PositiveInfinity;
        data.self = data;
        ProgressSaves.Save();

        using var restarted = new TestGame();
        // A second game with its own folder receives a copy of the file, so what Load returns must
        // have come from disk; NotSame confirms it is not the object still in memory.
        File.Copy(game.PathOf(File_), restarted.PathOf(File_));
        ProgressSaves.Load();

        var back = ProgressSaves.Data!;
        Assert.NotSame(data, back);
        Assert.Same(back.items[0], back.active);
        Assert.Same(back.active, back.favourite);
        Assert.Same(back, back.self);
        Assert.True(double.IsNaN(back.coins));
        Assert.Equal(float.PositiveInfinity, back.speed);
        Assert.Equal(double.NegativeInfinity, back.items[1].amount);
    }

    /// <summary>
    /// Covers bytes that are no JSON, well-formed JSON of the wrong shape or for another record,
    /// and data that names a type of its own to create.
    /// </summary>
    public static TheoryData<string, byte[]> DamagedFiles => new()
    {
        { "garbage", [0xFF, 0xFE, 0x00, 0x13, 0x37] },
        { "empty", [] },
        { "cut short", Encoding.UTF8.GetBytes("{\"record\":\"ProgressRecord\",\"data\":{\"$id\":\"1\",\"version\":3,\"coi") },
        { "null root", Encoding.UTF8.GetBytes("{\"record\":\"ProgressRecord\",\"data\":null}") },
        { "another record", Encoding.UTF8.GetBytes("{\"record\":\"OtherRecord\",\"data\":{\"count\":5}}") },
        { "not a record", Encoding.UTF8.GetBytes("[1, 2, 3]") },
        { "a type named by the file", Encoding.UTF8.GetBytes("{\"record\":\"ProgressRecord\",\"data\":{\"$type\":\"System.IO.FileInfo\",\"version\":2}}") },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedFileIsMovedAsideAndAFreshRecordIsSaved(string what, byte[] content)
    {
        using var game = new TestGame();
        File.WriteAllBytes(game.PathOf(File_), content);
        // Occupies the first free name, so the damaged file has to go to number 2 and leave the
        // earlier one untouched.
        File.WriteAllText(game.PathOf(File_ + ".damaged-1"), "an earlier one");

        ProgressSaves.Load();

        Assert.Equal(3, ProgressSaves.Data!.version);
        Assert.Equal(content, File.ReadAllBytes(game.PathOf(File_ + ".damaged-2")));
        Assert.Equal("an earlier one", File.ReadAllText(game.PathOf(File_ + ".damaged-1")));
        // The case name serves only as the message shown when the assertion fails.
        Assert.True(game.LogLines.Contains("Can't load saves " + File_), what);
        // The second load finds the fresh record that the first one saved, so nothing more is
        // moved aside.
        ProgressSaves.Load();
        Assert.False(File.Exists(game.PathOf(File_ + ".damaged-3")), what);
    }

    [Fact]
    public void AFileThatCannotBeOpenedStopsTheLoadAndNothingIsWritten()
    {
        using var game = new TestGame();
        var path = game.PathOf(File_);
        File.WriteAllText(path, "kept as it is");
        // Holding the file open without sharing makes the attempt to open it in Load fail,
        // although its content is still there and might be good.
        using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            var error = Assert.Throws<DataFileException>(ProgressSaves.Load);
            Assert.Equal(path, error.FilePath);
        }
        Assert.Null(ProgressSaves.Data);
        Assert.Equal("kept as it is", File.ReadAllText(path));
        // The one file left is the original: neither a moved copy nor a temporary file was made.
        Assert.Single(Directory.GetFiles(game.Folder));
    }

    [Fact]
    public void ASaveWithTheSameBytesIsSkipped()
    {
        using var game = new TestGame();
        ProgressSaves.Load();
        var path = game.PathOf(File_);
        // An old write time works as a marker: it survives a save that skips writing and changes
        // as soon as the file is written again.
        var long_ago = new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        File.SetLastWriteTimeUtc(path, long_ago);

        ProgressSaves.Save();
        Assert.Equal(long_ago, File.GetLastWriteTimeUtc(path));

        ProgressSaves.Data!.coins = 5;
        ProgressSaves.Save();
        Assert.NotEqual(long_ago, File.GetLastWriteTimeUtc(path));
    }

    [Fact]
    public void AFailedWriteIsReportedOnceAndTheGameGoesOnWithTheRecord()
    {
        using var game = new TestGame();
        ProgressSaves.Load();
        var failures = 0;
        ProgressSaves.OnSavingError += () => failures++;
        // A directory with the file's name blocks the write on any platform, without touching
        // permissions.
        File.Delete(game.PathOf(File_));
        Directory.CreateDirectory(game.PathOf(File_));

        // The change is needed for the failure to occur, because a save with unchanged bytes is
        // skipped before it reaches the disk.
        ProgressSaves.Data!.coins = 12;
        ProgressSaves.Save();

        Assert.Equal(1, failures);
        Assert.Equal(12, ProgressSaves.Data.coins);
        Assert.Contains(game.LogLines.Errors, e => e.StartsWith("CATCH SAVE EXCEPTION on " + File_, StringComparison.Ordinal));
        // Searches subfolders too, as the blocking directory itself could hold a leftover.
        Assert.Empty(Directory.GetFiles(game.Folder, "*.tmp", SearchOption.AllDirectories));
    }

    [Fact]
    public void SavingBeforeLoadingWritesNothing()
    {
        using var game = new TestGame();
        // No record exists before Load, so there is nothing to write, and the call has to pass
        // quietly.
        ProgressSaves.Save();
        Assert.Empty(Directory.GetFiles(game.Folder));
    }

    [Fact]
    public void ACachedValueLoadsLazilyAndSharesItsFileWithItsTwin()
    {
        using var game = new TestGame();
        var first = new CachedValue<SaveItem>(new SaveItem { name = "default" }, "shop", lazyLoad: true);
        // The key joins the given name and the full type name, in lower case with dots turned into
        // underscores, so values of different types under one name stay apart.
        Assert.Equal("shop_tazmorin_platform_tests_utils_saveitem", first.Key);
        Assert.Equal("default", first.Value!.name);

        first.Value = new SaveItem { name = "bought" };
        // The twin has no default of its own, so "bought" can only come from what the first value
        // stored under the shared key.
        var twin = new CachedValue<SaveItem>(null, "shop", lazyLoad: false);
        Assert.Equal("bought", twin.Value!.name);
        Assert.Equal("bought", first.Value!.name);
    }

    [Fact]
    public void AStageWithoutADataFolderKeepsItsSavesInMemory()
    {
        using var game = new TestGame(withFolder: false);
        ProgressSaves.Load();
        ProgressSaves.Data!.coins = 3;
        ProgressSaves.Save();
        // The second load must find coins at 3 without a file, which shows that the memory store
        // outlives a single load.
        ProgressSaves.Load();
        Assert.Equal(3, ProgressSaves.Data!.coins);
        Assert.False(Directory.Exists(game.Folder));
    }
}
