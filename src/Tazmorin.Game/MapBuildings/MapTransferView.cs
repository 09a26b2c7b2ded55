/*
 * Shows what a boat can do and acts on it when tapped. Refresh derives the state from the boat's
 * direction, the island's save and the locations on the screen; OnActivateButton then trusts that
 * stored state, so Refresh has to run after any of these change. Finding the boat marks the island
 * complete, which moves a forward boat to NEXT, and a confirmed departure is handed to IslandTrip.
 */
using System.Globalization;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Core;
using Tazmorin.Game.Map;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.MapBuildings;

/// <summary>The boat of the island map: found once every location is complete, then carries the player to the next island,
/// or back to the one before; past the last island it starts a new chapter and hands out a medal.</summary>
public sealed partial class MapTransferView : UIView<MapTransferData>
{
    public const string BoatSound = "boat";

    public Label? counterText;
    public UIStates<SoonState> activeState = new();
    /// <summary>Art key of the medal shown when the last island is left.</summary>
    public string medalImage = "map/medal-chapter";

    public SoonState State => activeState.Value;

    protected override void Prepare()
    {
        activeState.SetState(SoonState.LOCKED);
    }

    public override void Refresh()
    {
        if (Model is not { } model) return;
        if (counterText != null) counterText.Text = "";
        // Direction is tested first, so a boat back is offered whether or not the island is
        // complete.
        if (model.IsBackward)
        {
            activeState.SetState(SoonState.PREVIOS);
            return;
        }
        if (GameSaves.Data.GetIsland().isComplete)
        {
            activeState.SetState(SoonState.NEXT);
            return;
        }
        var tiles = model.Screen.GetLocationsAll();
        var done = tiles.Count(static t => t.Data.isComplete);
        var total = tiles.Count;
        // Three of five locations complete show 3/5. With no locations at all, 0 of 0 counts as
        // done and the boat can be found.
        if (counterText != null)
            counterText.Text = done < total ? string.Create(CultureInfo.InvariantCulture, $"{done}/{total}") : TextsManagerStatic.ToText("Done!");
        activeState.SetState(done >= total ? SoonState.UNLOCK_AVAILABLE : SoonState.LOCKED);
    }

    public void OnActivateButton()
    {
        if (Model is not { } model) return;
        // On the last island this equals the number of islands, which IslandTrip.Sail takes as the
        // end of the chapter: with five islands, leaving index 4 asks for 5 and lands on 0.
        var island = GameSaves.Data.activeIsland + 1;
        var navigation = SimpleNavigation.Instance;
        switch (State)
        {
            case SoonState.LOCKED:
                navigation?.Push<PopupScreen, PopupContent>(new PopupContent(TextsManagerStatic.ToText("Texts/boat_not_ready"), TextsManagerStatic.ToText("Boat")));
                break;
            case SoonState.UNLOCK_AVAILABLE:
                AnalyticsManager.LogEventUnique(AnalyticsEvents.Game.IslandGet, IslandParameters(island), island.ToString(CultureInfo.InvariantCulture), false);
                var found = new KivrandPopupContent(false, TextsManagerStatic.ToText("Texts/boat_found"));
                found.SetOnFinish(() => OnBoatFound(island));
                // When no screen could be pushed nothing would call the finish handler, so the
                // boat is counted as found at once.
                if (navigation?.Push<KivrandScreen, KivrandPopupContent>(found) == null) OnBoatFound(island);
                break;
            case SoonState.NEXT:
            case SoonState.PREVIOS:
                var target = State == SoonState.PREVIOS ? GameSaves.Data.activeIsland - 1 : island;
                var leave = new PopupContent(TextsManagerStatic.ToText("Texts/boat_leave"), TextsManagerStatic.ToText("Boat"));
                // The trip starts only on confirmation; cancelling changes nothing.
                leave.SetOnConfirm(() => IslandTrip.Sail(model.Screen, target, medalImage).Forget(), static () => { });
                navigation?.Push<PopupScreen, PopupContent>(leave);
                break;
        }
        UiSounds.Play(BoatSound);
    }

    void OnBoatFound(int island)
    {
        GameSaves.Data.GetIsland().isComplete = true;
        GameSaves.Save();
        AnalyticsManager.LogEvent(AnalyticsEvents.Game.IslandOpen, IslandParameters(island));
        // The handler may run after the view is gone, so the island is saved first and only a view
        // that still exists is redrawn.
        if (this.Exists()) Refresh();
    }

    static Dictionary<string, object> IslandParameters(int island) => new()
    {
        ["island"] = island,
        ["time_playing"] = AnalyticsManager.PlayingTime,
        ["time_from_install"] = AnalyticsManager.TimeFromInstall,
    };
}
