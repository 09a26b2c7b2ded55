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

    /// <summary>The art folders in the order the player first meets them: the boot scene and the top bar, the map, then a town and its people.</summary>
    static readonly string[] ArtFoldersFirst = ["brand", "ui", "icons", "map", "towns", "world", "buildings", "zombies", "characters", "destruction"];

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
    /// then the rest in the order it is met, and the long sound beds before the short ones.
    /// </summary>
    public static void ReadAhead(Stage stage)
    {
        Content.SceneContentReader.Start(stage);
        var art = ArtLibrary.Of(stage);
        art.Preload(ArtLibrary.KeysShownUnder(stage.Root));
        art.Preload(art.Keys(ArtFoldersFirst));
        var sounds = SoundLibrary.Of(stage);
        sounds.RenderAhead([.. SoundsFirst, .. sounds.FileNames.Except(SoundsFirst)]);
    }
}
