using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Core;
using Tazmorin.Platform.Controllers;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Tutorial;

/// <summary>The tutorial: which steps are ready and done, the one overlay on screen, and what finishing a step sets going.</summary>
public sealed partial class TutorialController : SceneSingleton<TutorialController>
{
    public const string FinishedKey = "tutorial_finished";
    public const string DelayDumpAskKey = "delay_dump_ask";
    /// <summary>The preference prefix of a finished step.</summary>
    public const string StepPrefix = TutorialBase.PREF_STEP_PREFIX;
    /// <summary>The step that destroys the first city for cups.</summary>
    public const string DumpCityStep = nameof(Tutorial.Step.DUMP_CITY);
    /// <summary>Longest wait for the remote configuration before the shop's time price is read.</summary>
    public const float ConfigWaitSeconds = 30;
    /// <summary>The time price while the shop is unknown: no ruby balance reaches it.</summary>
    public const double UnknownShopTimePrice = 99999;
    /// <summary>The time price when the shop sells no time at all.</summary>
    public const double MissingShopTimePrice = 99;

    /// <summary>The overlay of a step.</summary>
    public Template<TutorialView>? ViewTemplate;

    public double priceShopTime = UnknownShopTimePrice;

    public TutorialView? ActiveView { get; private set; }

    /// <summary>The step of the overlay on screen; none when there is none or it has closed.</summary>
    public TutorialBase.TutorialStep? ActiveStep => ActiveView.Exists() && !ActiveView!.Closed ? ActiveView.Model : null;

    /// <summary>True while a tutorial step is shown and not yet done; a step just done counts as over before its overlay notices.</summary>
    public static bool HasActiveTutorial =>
        Instance?.ActiveStep is { } step && GetStepStatus(Tutorial.ToStep(step.Name)) != StepStatus.DONE;

    /// <summary>True once the tutorial has been played through to the second building; until then no ad is shown.</summary>
    public static bool IsFinished
    {
        get => new PrefsValue<bool>(FinishedKey, false).Value;
        private set => new PrefsValue<bool>(FinishedKey, false).Value = value;
    }

    /// <summary>True once the tutorial has been played up to and including the first city dump.</summary>
    public static bool IsFinishedWithDump => TutorialBase.CheckStepFinished(DumpCityStep);

    /// <summary>Until when the guide does not ask for a destruction, after the player put it off.</summary>
    public static PrefsValue<DateTime> DelayDumpAskTime => new(DelayDumpAskKey, DateTime.MinValue);

    /// <summary>The lowest ruby price of the shop's time, as the step of the shop's time compares it.</summary>
    public static double PriceShopTime => Instance?.priceShopTime ?? UnknownShopTimePrice;

    protected override void OnStarted() => ReadShopTimePrice().Forget();

    async Task ReadShopTimePrice()
    {
        await BaseRemoteServicesManager.WaitConfigActual(ConfigWaitSeconds);
        var times = RemoteConfigManager.ShopItems?.times;
        if (times == null)
        {
            priceShopTime = MissingShopTimePrice;
            return;
        }
        foreach (var time in times) priceShopTime = Math.Min(priceShopTime, time.priceRuby);
    }

    public static void MarkStepComplete(Tutorial.Step step) => TutorialBase.SetStepFinished(step.ToString());

    /// <summary>Marks a step finished by its key, as screens and the overlay name it.</summary>
    public static void MarkStepComplete(string stepKey) => TutorialBase.SetStepFinished(stepKey);

    /// <summary>Counts a finished step; the second building finishes the tutorial.</summary>
    public static void OnStepComplete(string stepKey)
    {
        var step = Tutorial.ToStep(stepKey);
        if (step == Tutorial.Step.None) return;
        var finished = step == Tutorial.Step.BUILD_SECOND;
        AnalyticsManager.LogEventTutorial(step, finished);
        if (finished) IsFinished = true;
    }

    /// <summary>Shows the step's overlay under the parent in place of the one shown; none closes it. The step shown already stays as it is.</summary>
    public static TutorialView? ShowTutorial(TutorialBase.TutorialStep? step, Node? parent)
    {
        if (Instance is not { } controller) return null;
        if (step != null && controller.ActiveStep == step) return controller.ActiveView;
        if (step != null || controller.ActiveStep != null)
            Log.Info($"SHOW TUTORIAL {step?.Name ?? "None"} (From {parent?.Name ?? "None"}");
        controller.HideActive();
        if (step == null || controller.ViewTemplate == null) return null;
        var holder = parent ?? SimpleNavigation.Instance?.content;
        if (holder == null) return null;
        // The step speaks alone: a hint on screen makes way for it.
        Overlay.BasicLayer.Instance?.HideHint();
        var view = controller.ViewTemplate.Instantiate(holder);
        controller.ActiveView = view;
        view.SetModel(step, true);
        return view;
    }

    /// <summary>Closes the overlay on screen.</summary>
    public static void HideActiveTutorial() => Instance?.HideActive();

    void HideActive()
    {
        if (ActiveStep != null) ActiveView!.Dispose();
        ActiveView = null;
    }
}
