/*
 * Makes writes fail as a full drive would and checks what the player is told, what is logged and
 * what stays on disk. Two tests hook the file writer for a copy of a played folder, compare the
 * data files byte for byte with a snapshot taken beforehand, and start a second game on the folder
 * to prove that it still loads. The hook lasts as long as its using block, so leaving the block is
 * what gives the drive room again. The last test points the log at a device without space.
 */
using Tazmorin.Engine.Services;
using Tazmorin.Game.Overlay;
using Tazmorin.Playtest.Driving;

namespace Tazmorin.Tests.Robustness;

/// <summary>The drive fills up during play: the player is told once, every file on disk stays as it was last written whole, and saving takes up again when there is room.</summary>
public class FullDiskTests(PlayedFolder played) : IClassFixture<PlayedFolder>
{
    static readonly TimeSpan Beat = TimeSpan.FromSeconds(0.5);
    /// <summary>Long enough for the periodic save to be tried several times.</summary>
    static readonly TimeSpan FullFor = TimeSpan.FromSeconds(45);
    /// <summary>One periodic save and a little more.</summary>
    static readonly TimeSpan RoomAgainFor = TimeSpan.FromSeconds(BasicLayer.SaveSeconds + 2);
    const string Told = "Problems with saving data";
    const string GameSave = "data_GameSavesData.dat";

    /// <summary>What a full drive may log: the failed writes themselves, nothing thrown.</summary>
    static readonly string[] FailedWrites = ["CATCH SAVE EXCEPTION", "Can't save"];

    /// <summary>
    /// Matches the start of each message, so an error that merely mentions a failed write further
    /// on still fails the test.
    /// </summary>
    static void OnlyFailedWritesLogged(HeadlessGame game)
    {
        foreach (var error in game.Errors)
            Assert.True(FailedWrites.Any(error.StartsWith), $"a full drive logged: {error}");
    }

    /// <summary>
    /// The code is the Windows result for a full disk. It exceeds the largest int, so the cast has
    /// to be unchecked.
    /// </summary>
    static IOException DriveFull() => new("No space left on device", unchecked((int)0x8007_0070));

    /// <summary>
    /// Leaves out files whose names begin with a dot, and does not look into subfolders.
    /// </summary>
    static Dictionary<string, byte[]> DataFiles(string folder) =>
        Directory.GetFiles(folder).Where(static f => !Path.GetFileName(f).StartsWith('.')).ToDictionary(static f => Path.GetFileName(f), File.ReadAllBytes);

    /// <summary>Plays the span in beats, closing the save-error popup as a player would; answers how many times it came up.</summary>
    static int PlayClosingThePopup(HeadlessGame game, TimeSpan span)
    {
        var shown = 0;
        var showing = false;
        for (var t = TimeSpan.Zero; t < span; t += Beat)
        {
            game.Run(Beat);
            var now = ScreenReader.Texts(game.Stage).Any(static t => t.Text.Contains(Told, StringComparison.Ordinal));
            // Counts appearances, not beats: a popup seen in two beats running adds one, and it
            // must be gone for a beat before it can count again.
            if (now && !showing) shown++;
            showing = now;
            if (now) game.Back();
        }
        return shown;
    }

    [Fact]
    public void AFullDriveIsToldOnceKeepsTheOldFilesAndSavingResumesWithRoom()
    {
        var folder = played.Copy();
        using var game = new HeadlessGame(folder, 7, PlayedFolder.ClosedAt);
        // Files written during the start settle before the snapshot, so later differences come
        // from the full drive.
        game.Run(TimeSpan.FromSeconds(3));
        var before = DataFiles(folder);

        // Fails the step that puts bytes down and lets the other steps through.
        using (SafeFile.FailWritesIn(folder, (_, step) => { if (step == SafeFile.Step.Writing) throw DriveFull(); }))
        {
            Assert.Equal(1, PlayClosingThePopup(game, FullFor));
            OnlyFailedWritesLogged(game);
            var during = DataFiles(folder);
            Assert.Equal(before.Keys.Order(), during.Keys.Order());
            foreach (var (name, bytes) in before) Assert.True(bytes.AsSpan().SequenceEqual(during[name]), $"{name} changed on a full drive");
            // A failed write must clean up its temporary file too.
            Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
        }

        // The popup must not return once writes succeed, and the span is long enough for a
        // periodic save, which the next check relies on.
        Assert.Equal(0, PlayClosingThePopup(game, RoomAgainFor));
        Assert.False(before[GameSave].AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(folder, GameSave))), "the game save was not written once there was room");
        game.Quit();

        using var next = new HeadlessGame(folder, 8, PlayedFolder.ClosedAt + TimeSpan.FromMinutes(5));
        next.Run(TimeSpan.FromSeconds(2));
        // A file set aside under this name would mean that the start found it unreadable.
        Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
        Assert.Empty(next.Errors);
    }

    [Fact]
    public void QuittingOnAFullDriveLeavesTheLastWholeSaveToStartFrom()
    {
        var folder = played.Copy();
        var game = new HeadlessGame(folder, 9, PlayedFolder.ClosedAt);
        game.Run(TimeSpan.FromSeconds(3));
        var before = DataFiles(folder);
        using (SafeFile.FailWritesIn(folder, (_, step) => { if (step == SafeFile.Step.Writing) throw DriveFull(); }))
        {
            game.Run(TimeSpan.FromSeconds(BasicLayer.SaveSeconds * 2));
            // Disposed by hand inside the block, so that the exit also meets the full drive; a
            // using declaration would close the game after room had returned.
            game.Dispose();
        }
        OnlyFailedWritesLogged(game);
        foreach (var (name, bytes) in before) Assert.True(bytes.AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(folder, name))), $"{name} changed on a full drive");

        using var next = new HeadlessGame(folder, 10, PlayedFolder.ClosedAt + TimeSpan.FromMinutes(5));
        next.Run(TimeSpan.FromSeconds(2));
        Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
        Assert.Empty(next.Errors);
    }

    [Fact]
    public void TheLogOnAFullDriveDoesNotFailTheExit()
    {
        // Where the system has no such device, the test ends here and checks nothing.
        if (!File.Exists(FullDevice)) return;
        var folder = Directory.CreateTempSubdirectory("taz-full-log").FullName;
        Directory.CreateDirectory(Path.Combine(folder, "logs"));
        File.CreateSymbolicLink(Path.Combine(folder, "logs", "game.log"), FullDevice);

        var log = new Tazmorin.Desktop.Services.FileLogSink(folder, echoToConsole: false);
        log.Write(LogLevel.Warning, "a line for a drive with no room");
        // There is no assertion: the test passes if neither the write nor the closing throws.
        log.Dispose();

        Directory.Delete(folder, recursive: true);
    }

    /// <summary>The device that answers every write with "no space left".</summary>
    const string FullDevice = "/dev/full";
}
