using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Widgets;

/// <summary>Keeps at most one of its toggles on: turning one on turns the others off.</summary>
public sealed class ToggleGroup : Component
{
    readonly List<Toggle> toggles = [];

    /// <summary>Whether the toggle that is on may be turned off, leaving none on.</summary>
    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => toggles;

    public Toggle? ActiveToggle
    {
        get
        {
            foreach (var t in toggles) if (t.IsOn && t.Exists()) return t;
            return null;
        }
    }

    public bool AnyTogglesOn => ActiveToggle != null;

    internal bool AnyOtherOn(Toggle toggle)
    {
        foreach (var t in toggles) if (t != toggle && t.IsOn && t.Exists()) return true;
        return false;
    }

    internal void Register(Toggle toggle)
    {
        if (!toggles.Contains(toggle)) toggles.Add(toggle);
        if (toggle.IsOn) NotifyToggleOn(toggle);
    }

    internal void Unregister(Toggle toggle) => toggles.Remove(toggle);

    /// <summary>Turns every other toggle off, telling their listeners.</summary>
    public void NotifyToggleOn(Toggle on)
    {
        for (var i = 0; i < toggles.Count; i++)
            if (toggles[i] != on && toggles[i].IsOn) toggles[i].IsOn = false;
    }

    public void SetAllTogglesOff()
    {
        var allow = AllowSwitchOff;
        AllowSwitchOff = true;
        for (var i = 0; i < toggles.Count; i++) toggles[i].IsOn = false;
        AllowSwitchOff = allow;
    }
}
