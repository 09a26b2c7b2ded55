using Tazmorin.Engine.Services;
using Tazmorin.Game.Widgets;

namespace Tazmorin.Game.Location;

// Entering a location from the map: the gains are remembered and the doubled gain after an absence may be offered.
public sealed partial class MainScreen
{
    /// <summary>Called by the map once it has moved the player into this location.</summary>
    public void OnLocationEnter()
    {
        backToMapAnimator?.SetTrigger(ANIM_TRIGGER_entered);
        if (Field != null) PerformanceDeltaStatic.Reset(Field.BuildingsViews);
        CheckToDoublePopup(false);
    }

    /// <summary>Offers the doubled gain when it is due; true when an offer was shown.</summary>
    /// <remarks>The offer itself comes with the doubled-gain flow; until then none is shown.</remarks>
    public bool CheckToDoublePopup(bool onlyByAfk)
    {
        Log.Info("[CheckToDoublePopup()]");
        return false;
    }
}
