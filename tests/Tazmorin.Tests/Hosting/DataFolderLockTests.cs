/*
 * Checks that a data folder admits one lock holder at a time, that disposing the lock frees the
 * folder, and that refusal comes as null with a readable message.
 */
using Tazmorin.Desktop.Hosting;

namespace Tazmorin.Tests.Hosting;

public class DataFolderLockTests
{
    [Fact]
    public void OneRunningGameToAFolder()
    {
        var folder = Directory.CreateTempSubdirectory("taz-lock").FullName;
        using (var first = DataFolderLock.TryTake(folder, out var none))
        {
            Assert.NotNull(first);
            Assert.Null(none);
            Assert.Null(DataFolderLock.TryTake(folder, out var problem));
            Assert.Contains("another running game", problem);
        }
        using var again = DataFolderLock.TryTake(folder, out _);
        Assert.NotNull(again);
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsSaidPlainly()
    {
        var file = Path.GetTempFileName();
        // The parent is a file, so no folder can be made below it.
        Assert.Null(DataFolderLock.TryTake(Path.Combine(file, "inside"), out var problem));
        Assert.Contains("cannot", problem);
    }
}
