using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;

namespace Tazmorin.Game.Widgets;

/// <summary>A text bound to one saved currency: it follows every change, counts up to a new amount, and pulses when the amount drops.</summary>
public abstract class CurrencyDisplayer : Component
{
    public const string SpendTrigger = "Spend";
    public const string AppendTrigger = "Append";
    /// <summary>How long the shown number takes to count to a new amount.</summary>
    public const float CountSeconds = 0.45f;

    public Label? textField;
    /// <summary>Preferred over <see cref="textField"/> when both are set.</summary>
    public Label? textFieldPro;
    public Button? button;

    protected double prevValue;
    CurrencyDouble? _subscribedObject;
    bool bound;
    double countFrom, countTo, countStarted;
    bool counting;

    /// <summary>The currency this kind of counter shows, as the save holds it now.</summary>
    public abstract CurrencyDouble GetCurrencyObject { get; }

    /// <summary>The currency listened to; none before the first binding.</summary>
    public CurrencyDouble? SubscribedCurrency => _subscribedObject;

    /// <summary>The amount the counter shows last.</summary>
    public double ShownValue => prevValue;

    public virtual void OnClick() { }

    /// <summary>Listens to the currency of the save as it is now (the active location's, for coins and cups) and shows its amount.</summary>
    public void ReinitSubscribes()
    {
        ClearSubscribes();
        var currency = GetCurrencyObject;
        _subscribedObject = currency;
        currency.OnChange += OnChangeHandler;
        OnChangeHandler(currency.Value);
    }

    public void ClearSubscribes()
    {
        if (_subscribedObject != null) _subscribedObject.OnChange -= OnChangeHandler;
        _subscribedObject = null;
    }

    void OnChangeHandler(double value)
    {
        // A counter destroyed while hidden never ran its own clean-up.
        if (IsDestroyed || Node == null || Node.IsDestroyed)
        {
            ClearSubscribes();
            return;
        }
        OnChange(value);
    }

    /// <summary>Whether a change to this amount pulses the counter: by default when the amount drops.</summary>
    protected virtual bool PulsesOn(double val) => val < prevValue;

    /// <summary>Pulses when <see cref="PulsesOn"/> says so, then shows the new amount; the first one at once, later ones counted up to.</summary>
    protected virtual void OnChange(double val)
    {
        if (PulsesOn(val)) FireTrigger(SpendTrigger);
        if (!bound || Node is not { ActiveInHierarchy: true }) ShowText(val);
        else StartCount(val);
        bound = true;
        prevValue = val;
    }

    /// <summary>Makes a counter that a panel fades out fully visible, so that a reward is seen arriving.</summary>
    public void Reveal()
    {
        if (Node?.GetComponentInChildren<GroupOpacity>(includeInactive: true) is { } group) group.Alpha = 1;
    }

    /// <summary>Fires a trigger on the counter's own animator, when it has one.</summary>
    public void FireTrigger(string trigger) => Node?.GetComponent<Animator>()?.SetTrigger(trigger);

    protected override void OnStarted()
    {
        if (button != null) button.Clicked += OnClick;
        if (_subscribedObject == null) ReinitSubscribes();
    }

    protected override void OnDestroyed() => ClearSubscribes();

    protected override void OnDisabled()
    {
        if (!counting) return;
        counting = false;
        ShowText(countTo);
    }

    protected override void OnFrame()
    {
        if (!counting) return;
        var t = (Stage!.Clock.Time - countStarted) / CountSeconds;
        if (t >= 1)
        {
            counting = false;
            ShowText(countTo);
            return;
        }
        var eased = 1 - (1 - t) * (1 - t);
        ShowText(countFrom + (countTo - countFrom) * eased);
    }

    void StartCount(double to)
    {
        countFrom = counting ? CurrentCount() : prevValue;
        countTo = to;
        countStarted = Stage!.Clock.Time;
        counting = true;
    }

    double CurrentCount()
    {
        var t = Math.Clamp((Stage!.Clock.Time - countStarted) / CountSeconds, 0, 1);
        return countFrom + (countTo - countFrom) * (1 - (1 - t) * (1 - t));
    }

    void ShowText(double value)
    {
        var label = textFieldPro ?? textField;
        if (label == null) return;
        var text = DoubleExt.ToString(value, false);
        if (label.Text != text) label.Text = text;
    }
}
