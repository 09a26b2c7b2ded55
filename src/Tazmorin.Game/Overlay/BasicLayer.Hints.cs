using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Boosts;
using Tazmorin.Game.Core;
using Tazmorin.Game.Hints;
using Tazmorin.Game.Location;
using Tazmorin.Game.Map;
using Tazmorin.Game.Tutorial;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Overlay;

// The hint on screen: at most one, laid over the top screen, and only over the map or a town at rest, never over a popup,
// another dialog, a tutorial step or a time skip.
public sealed partial class BasicLayer
{
    /// <summary>A pointer target left of this world x takes the left-hand hint, when there is one.</summary>
    public const float LeftTemplateBelowX = 0;
    /// <summary>A character hint takes its left-hand look when a draw from 0 to 1 lies above this.</summary>
    public const float LeftCharacterAbove = 0.6f;

    public Template<HintView>? HintTemplate;
    public Template<HintView>? HintLeftTemplate;
    public Template<InterstitialHintView>? InterstitialHintTemplate;
    public Template<InterstitialHintView>? InterstitialHintLeftTemplate;

    /// <summary>The hint on screen, or none.</summary>
    public HintView? HintActive;

    public bool IsHintActive => HintActive.Exists() && !HintActive!.Closed;

    /// <summary>Closes the hint on screen.</summary>
    public void HideHint()
    {
        HintActive?.Dispose();
        HintActive = null;
    }

    /// <summary>A hint may not show now: one shows already, a time skip runs, a tutorial step shows, the screen is wrong or a gain rise is shown.</summary>
    public bool HintNotAllowed() =>
        IsHintActive
        || TimeSkipEffectView.IsActive
        || TutorialController.HasActiveTutorial
        || HintNotAllowedByScreen()
        || Stage!.FindComponent<PerformanceDeltaView>() != null;

    /// <summary>True unless the top screen is the map, or a town in its plain state.</summary>
    public bool HintNotAllowedByScreen() => navigation?.lastScreen switch
    {
        MainScreen town => town.State != MainScreen.ScreenState.Basic,
        MapStrategyScreen => false,
        _ => true,
    };

    /// <summary>Replaces the hint on screen by a plain hint, and counts it toward the pause factor.</summary>
    public HintView? ShowHint(HintIntent intent)
    {
        HideHint();
        var left = HintLeftTemplate != null && intent.PointerTarget.Exists() && Engine.Widgets.NodeSpace.WorldPosition(intent.PointerTarget!).X < LeftTemplateBelowX;
        var view = Place(left ? HintLeftTemplate : HintTemplate, intent);
        if (view == null) return null;
        DelayAttractorCounter.Value += 1;
        DelayAll.Value = UtcNow.AddSeconds(AllTipsPauseSeconds);
        return view;
    }

    /// <summary>A character hint for a challenge or the timed task; it neither closes the hint on screen nor counts.</summary>
    public void ShowTaskHint(HintIntent intent) => Place(CharacterTemplate(), intent);

    /// <summary>Builds the eighteen tips and shows one, drawn at random.</summary>
    public void GenerateInterstitialHint()
    {
        var tips = new List<MessageHint>(InterstitialTips.Count);
        for (var n = 1; n <= InterstitialTips.Count; n++)
        {
            var tip = InterstitialTips.Intent(n);
            tips.Add(new MessageHint(tip.Message, tip.MessageAfterShowed, tip.character));
        }
        var chosen = tips[Stage!.Random.Range(0, tips.Count)];
        ShowInterstitialHint(new HintIntent { Message = chosen.message, MessageAfterShowed = chosen.messageAfter, character = chosen.character });
    }

    /// <summary>A tip that leads to an interstitial; with the pacing's "no tip" flag the interstitial runs at once instead.</summary>
    public void ShowInterstitialHint(HintIntent intent)
    {
        HideHint();
        if (RemoteConfigManager.interstitialConfig.adWithoutTip) RunInterstitialAd(InterHintKey, false).Forget();
        else Place(CharacterTemplate(), intent);
        MarkInterstitialHintShowed(false);
    }

    Template<InterstitialHintView>? CharacterTemplate() =>
        InterstitialHintLeftTemplate != null && Stage!.Random.Value > LeftCharacterAbove ? InterstitialHintLeftTemplate : InterstitialHintTemplate;

    // Every hint lies under the top screen's hint holder, so that the screen's change removes it with the screen.
    T? Place<T>(Template<T>? template, HintIntent intent) where T : HintView
    {
        if (template == null || HintNotAllowedByScreen() || TutorialController.HasActiveTutorial) return null;
        if (navigation?.lastScreen is not Component screen) return null;
        var view = template.Instantiate(ScreenMetaHelperStatic.GetUITransform(screen));
        HintActive = view;
        view.SetModel(intent, true);
        return view;
    }
}
