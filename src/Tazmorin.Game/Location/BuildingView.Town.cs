using System.Globalization;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Location;

// The building view as the location screen needs it: its slot, the upgrade mode, the ruby offer, the pending celebrations and its gain.
public partial class BuildingView : UIView<BuildingItem>, IGainProgressItem
{
    /// <summary>The ruby offer a building shows.</summary>
    public enum RubyUse
    {
        None = 0,
        ProgressFinish = 1,
        Upgrade = 2,
        PlaySubgame = 3,
    }

    /// <summary>The building index of the slot this view stands on.</summary>
    public int slot;
    /// <summary>The production progress group, hidden while a gain rise shows.</summary>
    public Node? buildingProgressTransform;

    public bool IsUpgradeState { get; private set; }
    public RubyUse RubyState { get; private set; }
    public double RubyPrice { get; private set; }

    /// <summary>Speed upgrades not yet celebrated.</summary>
    public int UpgradedCounter { get; set; }

    public void SetStateUpgrade(bool value)
    {
        IsUpgradeState = value;
        SetRubyUseState(RubyUse.None, 0);
    }

    public void SetRubyUseState(RubyUse state, double ruby)
    {
        RubyState = state;
        RubyPrice = ruby;
    }

    /// <summary>The upgrade celebration; it clears the pending count.</summary>
    public void PlayUpgradedEffect() => UpgradedCounter = 0;

    public void CheckRefresh() => Refresh();

    public override void Refresh() { }

    public string GetGainKey() => string.Format(CultureInfo.InvariantCulture, "build_{0}", Model?.BuildingIndex ?? slot);
    public bool HasGain() => Model is { IsBuilded: true };
    public double GetGainPerTime() => Model?.GainPerTime ?? 0;
    public Node? GetGainUI() => buildingProgressTransform;
    public Node? GetParentTransform() => Node.Parent;
}
