/*
 * Draws the production speed-up indicator from the saved end of the window and the subscription
 * flag, and keeps no countdown of its own. A refresh runs on a half-second timer and again
 * whenever a speed-up or subscription change redraws the views. It does nothing until Prepare has
 * marked the view ready. A click asks for the next extension, whose result reaches the screen
 * through the save.
 */
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Core;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Shop;
using Tazmorin.Game.Texts;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Boosts;

/// <summary>The production speed-up indicator: the time left, the factor (x2 or x4) and the button that offers the next extension for an ad.</summary>
public sealed partial class PremiumIndicatorView : UIViewBase
{
    public const float RefreshSeconds = 0.5f;
    public const string StartButtonKey = "speedup_start_button", StartButtonDefault = "Start";
    public const string NoTimeText = "--", DoubleText = "x2", QuadrupleText = "x4";
    /// <summary>The bar follows the time left against the limit through this power, so short windows still show.</summary>
    const float SliderPower = 0.7f;

    readonly UpdateTimeout refreshTimeSpeedTimeout = UpdateTimeout.FromSeconds(RefreshSeconds);
    public Label? timeText;
    public Label? buttonText;
    public Label? valueText;
    public Slider? slider;
    public SpeedUpStates? states;
    public Button? button;
    bool isReady;

    protected override void InitialPrepare()
    {
        if (button != null) button.Clicked += OnSpeedUpButton;
    }

    protected override void OnStarted() => SetModel(null, activate: true);

    protected override void Prepare()
    {
        states?.SetState(SpeedUpValue.Inactive);
        isReady = true;
    }

    protected override void OnFrame()
    {
        if (refreshTimeSpeedTimeout.Check) Refresh();
    }

    public override void Refresh()
    {
        // The static refresh also finds inactive views, which may not be prepared yet.
        if (!isReady) return;
        var left = LeftSpeedUpTime();
        var inactive = !(left > 0);
        if (inactive)
        {
            if (buttonText != null) buttonText.Text = TextsManagerStatic.ToText(StartButtonKey, StartButtonDefault);
            button?.Node.SetActive(true);
            if (timeText != null) timeText.Text = NoTimeText;
        }
        else
        {
            if (timeText != null) timeText.Text = Helpers.TimeToText(left, true).ToUpperInvariant();
            // This is the whole time left after an extension, so the button shows the difference:
            // 600 s left and a result of 4200 s read as one hour more.
            var next = GetSpeedUpNextTimeResult(left);
            if (next is { } more && buttonText != null)
                buttonText.Text = "+" + Helpers.TimeToTextSingle(more - left, Helpers.TimeToTextSingleFormat.Short);
            button?.Node.SetActive(next != null);
        }
        // A tenth of the limit fills about a fifth of the bar (0.1^0.7 ≈ 0.2). Zero is set apart
        // because a negative time to a fractional power gives NaN.
        if (slider != null) slider.Value = inactive ? 0 : MathF.Pow(left / Config.limit, SliderPower);
        var subscribed = GameSaves.IsGainSubscribed;
        states?.SetState(subscribed
            ? inactive ? SpeedUpValue.Subscribed : SpeedUpValue.SubscribedPlusActive
            : inactive ? SpeedUpValue.Inactive : SpeedUpValue.Active);
        if (valueText != null) valueText.Text = subscribed ? inactive ? DoubleText : QuadrupleText : inactive ? "" : DoubleText;
    }

    /// <summary>Offers the next extension; at the limit, the gain subscription instead.</summary>
    public void OnSpeedUpButton()
    {
        // A running skip restores the window it noted at its start, which would overwrite an
        // extension made meanwhile.
        if (TimeSkipEffectView.IsActive) return;
        // True means only that the offer was made, not that the ad was watched.
        if (SpeedUpUserActivation()) return;
        SimpleNavigation.Instance?.Push<SubscribeScreen, PopupContent>(new PopupContent());
    }
}
