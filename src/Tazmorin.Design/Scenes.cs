using Tazmorin.Design.Consent;
using Tazmorin.Design.Content;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;

namespace Tazmorin.Design;

/// <summary>The game's scenes in order: the boot scene with the logo and the consent question, then the game scene it hands over to.</summary>
public static class Scenes
{
    public const string Boot = "Boot";
    public const string Game = "Game";

    public static void Register(Stage stage)
    {
        var loader = SceneLoader.Of(stage);
        loader.Register(Boot, () => BootScene.Build(stage));
        loader.Register(Game, () => GameScene.Build(stage), () => SceneContentReader.IsReady(stage));
    }

    public static void LoadBoot(Stage stage) => SceneLoader.Of(stage).Load(Boot);
}
