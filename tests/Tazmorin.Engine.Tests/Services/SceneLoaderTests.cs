/*
 * Checks how scenes are registered, loaded and swapped. A scene is a function that returns its
 * root nodes. Load builds it at once, while LoadAsync returns an operation that later steps of the
 * stage carry forward, so the tests step frame by frame and read the operation, the active scene
 * and the root's children between steps. Small components record when they run, start or are
 * destroyed.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;

namespace Tazmorin.Engine.Tests.Services;

public class SceneLoaderTests
{
    sealed class Probe : Component
    {
        public int Frames;
        public bool Destroyed;
        protected override void OnFrame() => Frames++;
        protected override void OnDestroyed() => Destroyed = true;
    }

    sealed class NeedsASystem : Component
    {
        /// <summary>
        /// Asking for a system as soon as the component is enabled makes the scene's entry do this
        /// work too; the empty error log at the end of the test shows that it went through.
        /// </summary>
        protected override void OnEnabled() => Stage!.System<Tazmorin.Engine.Audio.AudioSystem>();
    }

    [Fact]
    public void AHeldSceneIsBuiltButWaitsUntilItIsLetIn()
    {
        var log = new MemoryLogSink();
        using var stage = new Stage(new StageOptions { Seed = 1, Log = log });
        var loader = SceneLoader.Of(stage);
        var boot = new Probe();
        var sound = new Node("sound");
        var game = new Probe();
        var builds = 0;
        loader.Register("Boot", () => [new Node("consent").With(boot).Node, sound]);
        loader.Register("Game", () => { builds++; var node = new Node("game"); node.With(game); node.With(new NeedsASystem()); return [node]; });
        using (stage.Enter()) loader.Load("Boot");
        // This is why the sound node is still under the root after the swap, while the rest of
        // Boot is destroyed.
        loader.KeepAcrossScenes(sound);
        Assert.Equal("Boot", loader.ActiveScene);

        // Scenes are numbered from 0 in the order they were registered, so 1 is Game.
        var op = loader.LoadAsync(1);
        // This must be set before the next step, which could otherwise let the scene in.
        op.AllowActivation = false;
        var completed = 0;
        op.Completed += _ => completed++;
        Assert.Equal(0, op.Progress);
        for (var i = 0; i < 5; i++) stage.Step(1 / 60.0);
        // Five steps build the scene once and then hold it at ReadyProgress; its components get no
        // frames, while those of Boot keep running.
        Assert.Equal(SceneLoadOperation.ReadyProgress, op.Progress);
        Assert.False(op.IsDone);
        Assert.Equal(1, builds);
        Assert.Equal(0, game.Frames);
        Assert.True(boot.Frames >= 5);

        op.AllowActivation = true;
        // One step lets the scene in, completes the operation and destroys Boot. The new scene's
        // first OnFrame comes only with the step after it, hence the count of 1 below.
        stage.Step(1 / 60.0);
        Assert.True(op.IsDone && op.Task.IsCompleted);
        Assert.Equal(1, op.Progress);
        Assert.Equal(1, completed);
        Assert.True(boot.Destroyed);
        stage.Step(1 / 60.0);
        Assert.Equal(1, game.Frames);
        Assert.Equal(["sound", "game"], stage.Root.Children.Select(n => n.Name));
        Assert.Equal("Game", loader.ActiveScene);
        Assert.Equal([], log.Errors);
    }

    sealed class AsksForTheGame : Component
    {
        public SceneLoadOperation? Load;
        /// <summary>
        /// OnStarted runs within the first step, so the request is made in the middle of a frame.
        /// </summary>
        protected override void OnStarted() => Load = SceneLoader.Of(Stage!).LoadAsync("Game");
    }

    [Fact]
    public void ASceneAskedForInAFrameIsBuiltOnTheNextSoTheFirstSceneIsDrawnFirst()
    {
        using var stage = new Stage(new StageOptions { Seed = 1 });
        var loader = SceneLoader.Of(stage);
        var boot = new AsksForTheGame();
        // -1 stands for not built yet, as the clock's frames here count from 1.
        var builtInFrame = -1L;
        loader.Register("Boot", () => [new Node("consent").With(boot).Node]);
        loader.Register("Game", () => { builtInFrame = stage.Clock.Frame; return [new Node("game")]; });
        using (stage.Enter()) loader.Load("Boot");

        stage.Step(1 / 60.0);
        Assert.NotNull(boot.Load);
        Assert.Equal(-1, builtInFrame);
        stage.Step(1 / 60.0);
        Assert.Equal(2, builtInFrame);
        Assert.True(boot.Load!.IsDone);
        Assert.Equal("Game", loader.ActiveScene);
    }

    [Fact]
    public void ASceneWaitsFramesForWhatItIsBuiltFromWithoutHoldingAFrame()
    {
        using var stage = new Stage(new StageOptions { Seed = 1 });
        var loader = SceneLoader.Of(stage);
        var boot = new AsksForTheGame();
        var ready = false;
        var builtInFrame = -1L;
        var builds = 0;
        loader.Register("Boot", () => [new Node("consent").With(boot).Node]);
        // The last argument is the condition the build waits for. It is false for five steps, so
        // the scene is built in frame 6, the first step after it turns true.
        loader.Register("Game", () => { builds++; builtInFrame = stage.Clock.Frame; return [new Node("game")]; }, () => ready);
        using (stage.Enter()) loader.Load("Boot");

        for (var i = 0; i < 5; i++) stage.Step(1 / 60.0);
        Assert.Equal(-1, builtInFrame);
        Assert.Equal("Boot", loader.ActiveScene);
        ready = true;
        stage.Step(1 / 60.0);
        Assert.Equal(6, builtInFrame);
        Assert.Equal("Game", loader.ActiveScene);

        // Loading at once never waits: the first scene of a run is there from the start.
        ready = false;
        using (stage.Enter()) loader.Load("Game");
        Assert.Equal(2, builds);
    }

    [Fact]
    public void AnUnknownOrFailingSceneLeavesTheCurrentOneInPlace()
    {
        var log = new MemoryLogSink();
        using var stage = new Stage(new StageOptions { Seed = 1, Log = log });
        var loader = SceneLoader.Of(stage);
        loader.Register("Boot", () => [new Node("consent")]);
        loader.Register("Broken", () => throw new InvalidOperationException("no art"));
        using (stage.Enter()) loader.Load("Boot");

        SceneLoadOperation missing, broken;
        // An unknown name fails at the call, with no step needed, and is reported through the
        // operation's Error and not by an exception.
        using (stage.Enter()) missing = loader.LoadAsync("Nowhere");
        Assert.True(missing.IsDone);
        Assert.NotNull(missing.Error);
        broken = loader.LoadAsync("Broken");
        // A build that throws fails only when it is run, on the next step; the exception's message
        // becomes the Error, and Boot's node stays under the root.
        stage.Step(1 / 60.0);
        Assert.True(broken.IsDone);
        Assert.Equal("no art", broken.Error);
        Assert.Equal(["consent"], stage.Root.Children.Select(n => n.Name));
        Assert.Equal(2, log.Errors.Count());
    }
}
