/*
 * Plays one coin burst and one ruby burst over a plain backdrop and follows them until the
 * counters are credited. The test builds its own stage, because it needs a navigation with the
 * overlay's basic layer, and reaches that layer through its static instance after two frames.
 * Three pictures are taken as the frames advance, and then the saved balances, the visible texts
 * and the log are checked.
 */
using System.Numerics;
using Tazmorin.Design.Overlay;
using Tazmorin.Design.Tests.Popups;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Game.Core;
using Tazmorin.Game.Overlay;
using Tazmorin.Platform.UI;

namespace Tazmorin.Design.Tests.Overlay;

/// <summary>The overlay as the player sees it: the counters on their strip, and a coin burst flying into the coin counter, which credits it.</summary>
public class OverlayPictureTests
{
    [Fact]
    public void CoinsBurstFlyIntoTheirCounterAndAreCreditedThere()
    {
        var folder = Directory.CreateTempSubdirectory("taz-overlay").FullName;
        var log = new Engine.Services.MemoryLogSink();
        using var stage = new Stage(new StageOptions { Seed = 3, Log = log, ContentFolder = PopupStage.ContentFolder(), DataFolder = folder });
        // The stage stays entered for the whole test, since GameSaves and the layer are used
        // directly. Usings are disposed in reverse order, so the scope is left before the stage
        // goes.
        using var entered = stage.Enter();
        GameSaves.Reset();
        GameSaves.Data.Coins.Value = 18_600_000;
        GameSaves.Data.rubies.Value = 135;

        var ui = TestWindow.InterfaceRoot();
        var screens = new Node("Screens");
        screens.EnsureRect().Stretch();
        var backdrop = new Node("Town").With(new Image { Color = Design.Theme.Palette.Grass.Mid });
        backdrop.Node.EnsureRect().Stretch();
        screens.AddChild(backdrop.Node);
        ui.AddChild(screens);
        ui.AddComponent(new SimpleNavigation { content = screens, basicLayer = OverlayTemplates.BasicLayer });
        stage.Add(ui);
        backdrop.Node.SetActive(true);
        Step(stage, 2);
        var layer = BasicLayer.Instance!;

        layer.GiveAndShowCoins(1_250_000, new Vector3(-1, -2, 0), 3, soundOnStart: true);
        layer.GiveAndShowRuby(2, new Vector3(1.5f, -1, 0));
        // The pictures are taken 20, 50 and 90 frames after the bursts start, and the balances are
        // read only after the last.
        Step(stage, 20);
        Capture.Screenshot(stage, Path.Combine(Path.GetTempPath(), "overlay-burst.png"), TestWindow.Width, TestWindow.Height);
        Step(stage, 30);
        Capture.Screenshot(stage, Path.Combine(Path.GetTempPath(), "overlay-flight.png"), TestWindow.Width, TestWindow.Height);
        Step(stage, 40);
        Capture.Screenshot(stage, Path.Combine(Path.GetTempPath(), "overlay-credited.png"), TestWindow.Width, TestWindow.Height);

        // 18,600,000 + 1,250,000 = 19,850,000 and 135 + 2 = 137, so each gift is credited exactly
        // once.
        Assert.Equal(19_850_000, GameSaves.Data.Coins.Value);
        Assert.Equal(137, GameSaves.Data.rubies.Value);
        var texts = ui.GetComponentsInChildren<Label>().Where(static l => l.Node.ActiveInHierarchy).Select(static l => l.PlainText).ToList();
        // 19.85 million must read as 19 Mega: the counter cuts the fraction off, where rounding
        // would give 20.
        Assert.Contains("19 Mega", texts);
        Assert.Contains("137", texts);
        Assert.All(ui.GetComponentsInChildren<Label>().Where(static l => l.Node.ActiveInHierarchy), l => Assert.False(l.IsOverflowing, l.PlainText));
        Assert.Empty(log.Errors);
    }

    static void Step(Stage stage, int frames) => TestWindow.Step(stage, frames);
}
