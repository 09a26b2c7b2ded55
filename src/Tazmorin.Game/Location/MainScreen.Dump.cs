using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Boosts;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Texts;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Location;

// The destroy-city group: whether a destruction is available and what it would yield.
public sealed partial class MainScreen
{
    /// <summary>Shows the destroy group when a destruction may be offered, with its yield; pulses its button when it newly appears.</summary>
    public bool CheckDumpAvailableAndAttract()
    {
        var available = Location.IsDumpAvailable(false);
        var levelUp = Location.IsDumpLevelUpReady();
        var pulse = available && (dumpLayerTransform is { ActiveSelf: false } || levelUp != (dumpLevelUpIndicator?.ActiveSelf ?? false));
        dumpLayerTransform?.SetActive(available);
        dumpLevelUpIndicator?.SetActive(levelUp);
        if (available && dumpResultText != null)
        {
            dumpResultText.Text = levelUp && Location.GetNextCupItem().cupType == LocationItem.UpgradeEffect.FINISH
                ? TextsManagerStatic.ToText("Texts/finish_loc_button", "Finish")
                : "+" + DoubleExt.ToString(Location.GetDumpResultCups(), false);
        }
        if (pulse && dumpButton != null) Helpers.Attract(dumpButton);
        return available;
    }

    /// <summary>Asks the guide whether to let the people flatten the town for its cups.</summary>
    public void OnDumpButton()
    {
        if (TimeSkipEffectView.IsActive) return;
        var cups = DoubleExt.ToString(Location.GetDumpResultCups(), false);
        var message = TextsManagerStatic.ToText("Texts/kivrand_lets_people_without_items").Replace("%cup", cups);
        var content = new KivrandPopupContent(true, message);
        content.SetOnConfirm(() => DestroySequence().Forget(), () => TutorialDelayDumpAsk.Value = Stage!.UtcNow.AddHours(DumpAskDelayHours));
        Navigation?.Push<KivrandScreen, KivrandPopupContent>(content);
    }

    /// <summary>Hours the guide waits before asking again after a refusal.</summary>
    public const double DumpAskDelayHours = 2;

    static readonly PrefsValue<DateTime> TutorialDelayDumpAsk = new("delay_dump_ask", DateTime.MinValue);

    /// <summary>The destruction of the location for its cups.</summary>
    /// <remarks>The sequence comes with the destruction flow; until then a confirmed destruction changes nothing and says so in the log.</remarks>
    Task DestroySequence()
    {
        Log.Warning("Destroying a location is not available yet.");
        return Task.CompletedTask;
    }
}
