using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Widgets;

/// <summary>A button that is on or off, flipped by each click, and shows its mark only while on.</summary>
public class Toggle : Button
{
    bool isOn;
    ToggleGroup? group;

    /// <summary>Shown while the toggle is on, hidden while off.</summary>
    public Node? Mark { get; set; }

    /// <summary>Raised with the new state whenever it changes.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    /// <summary>The group that keeps one toggle on; none leaves the toggle on its own.</summary>
    public ToggleGroup? Group
    {
        get => group;
        set
        {
            if (group == value) return;
            group?.Unregister(this);
            group = value;
            group?.Register(this);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ShowMark();
    }

    protected override void OnDestroyed() => group?.Unregister(this);

    public override void Click()
    {
        if (!Interactable || !IsActiveAndEnabled) return;
        IsOn = !IsOn;
        base.Click();
    }

    void Set(bool value, bool notify)
    {
        if (isOn == value) return;
        // In a group that must keep one on, the one that is on stays on.
        if (!value && group is { AllowSwitchOff: false } && !group.AnyOtherOn(this)) return;
        isOn = value;
        if (value) group?.NotifyToggleOn(this);
        ShowMark();
        if (notify) ValueChanged?.Invoke(value);
    }

    void ShowMark()
    {
        if (Mark.Exists()) Mark!.SetActive(isOn);
    }
}
