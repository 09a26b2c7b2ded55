using Tazmorin.Engine.Scene;

namespace Tazmorin.Design;

/// <summary>Where a running game begins: builds the boot scene on a fresh stage.</summary>
public static class GameEntry
{
    public sealed record Settings
    {
        public bool Debug { get; init; }
    }

    public static void Start(Stage stage, Settings settings)
    {
        stage.Services.Set(settings);
        Scenes.Register(stage);
        Scenes.LoadBoot(stage);
    }
}
