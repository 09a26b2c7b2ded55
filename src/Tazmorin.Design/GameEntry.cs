using Tazmorin.Engine.Audio;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;

namespace Tazmorin.Design;

/// <summary>Where a running game begins: builds the boot scene on a fresh stage.</summary>
public static class GameEntry
{
    public sealed record Settings
    {
        public bool Debug { get; init; }
    }

    /// <summary>
    /// The art folders of the first screens, in the order the player meets them: the boot scene and the top bar, the map,
    /// then the first town with its zombies, its people, its ruins and its loot. The rest (the shop's, the offers', the later
    /// islands') is read when first shown, so that it costs no memory before it is wanted.
    /// </summary>
    static readonly string[] ArtFoldersFirst = ["brand", "ui", "icons", "map", "towns", "world", "buildings", "zombies", "characters", "destruction", "loot"];
    /// <summary>The first island's pieces start with this; those of the later islands are left to their first showing.</summary>
    const string FirstIslandPrefix = "isle1-";
    const string IslandPrefix = "isle";

    public static void Start(Stage stage, Settings settings)
    {
        stage.Services.Set(settings);
        Scenes.Register(stage);
        Scenes.LoadBoot(stage);
    }

    /// <summary>The long sound beds first: the town's day and night, which would otherwise be rendered as the first town opens.</summary>
    static readonly string[] SoundsFirst = ["ambient_day", "ambient_night"];

    /// <summary>
    /// Reads the game's art and renders its sounds on background threads from now on: the art the boot scene shows first,
    /// then that of the first screens in the order it is met, and the long sound beds before the short ones.
    /// </summary>
    public static void ReadAhead(Stage stage)
    {
        Content.SceneContentReader.Start(stage);
        var art = ArtLibrary.Of(stage);
        art.Preload(ArtLibrary.KeysShownUnder(stage.Root));
        art.Preload(FirstScreensArt(art.Keys(ArtFoldersFirst)));
        var sounds = SoundLibrary.Of(stage);
        sounds.RenderAhead([.. SoundsFirst, .. sounds.FileNames.Except(SoundsFirst)]);
        // A minimised game rests: the reading waits for the window to come back.
        stage.PausedChanged += paused =>
        {
            art.ReadingAheadPaused = paused;
            sounds.RenderingAheadPaused = paused;
        };
    }

    /// <summary>The keys, in the order given, that lie in the first screens' folders and belong to no later island.</summary>
    public static IEnumerable<string> FirstScreensArt(IEnumerable<string> keys) => keys.Where(static key =>
    {
        var slash = key.IndexOf('/');
        if (slash < 0 || Array.IndexOf(ArtFoldersFirst, key[..slash]) < 0) return false;
        var name = key[(slash + 1)..];
        return !name.StartsWith(IslandPrefix, StringComparison.Ordinal) || name.StartsWith(FirstIslandPrefix, StringComparison.Ordinal);
    });
}
