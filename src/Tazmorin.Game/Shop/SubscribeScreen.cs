using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Time;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Boosts;
using Tazmorin.Game.Core;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.UI.States;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Shop;

/// <summary>The gain subscription's popup: production doubled everywhere, for good, granted at once when chosen.</summary>
/// <remarks>The close control keeps away for the first seconds; the subscribe button closes it through the popup's own close, so its finish callback runs once.</remarks>
public class SubscribeScreen : PopupScreenBase<PopupContent>
{
    public const string TitleKey = "Texts/subscribe_title", MessageKey = "Texts/subscribe_message", GetKey = "Texts/subscribe_get";
    public const string SubscribeSaleKey = "subscribe_sale_enable";

    /// <summary>A sale switch kept for the configuration; nothing reads it.</summary>
    public static PrefsValue<bool> SubscribeSalePref => new(SubscribeSaleKey, false);

    public static bool IsSubscribeSale() => true;

    /// <summary>The benefits as the classic towns tell them, or as the new map's buildings do.</summary>
    public UIStatesBool? gameTypeNewGlobal;
    public GroupOpacity? CloseCanvas;
    public float CloseShowTimeout = CloseControlReveal.DefaultShowTimeout;
    public float CloseShowingTimeout = CloseControlReveal.DefaultShowingTimeout;
    public Button? subscribeButton;
    public Engine.Text.Label? subscribeText;

    protected override void InitialPrepare()
    {
        base.InitialPrepare();
        if (subscribeButton != null) subscribeButton.Clicked += OnSubscribeButton;
    }

    protected override void Prepare()
    {
        base.Prepare();
        var model = Model;
        if (titleText != null) titleText.Text = model?.title ?? TextsManagerStatic.ToText(TitleKey);
        if (messageText != null) messageText.Text = model?.message ?? TextsManagerStatic.ToText(MessageKey);
        if (subscribeText != null) subscribeText.Text = model?.yesTitle ?? TextsManagerStatic.ToText(GetKey);
    }

    public override void Refresh()
    {
        base.Refresh();
        gameTypeNewGlobal?.SetState(RemoteConfigManager.GameTypeNewGlobalMap);
    }

    protected override void OnPageLoaded(bool successful)
    {
        base.OnPageLoaded(successful);
        OnShowed().Forget();
    }

    public Task OnShowed() => CloseControlReveal.Run(CloseCanvas, CloseShowTimeout, CloseShowingTimeout);

    /// <summary>Grants the subscription and closes; a popup no longer on top answers nothing, so a double tap grants once.</summary>
    public void OnSubscribeButton()
    {
        if (!IsActive()) return;
        PremiumIndicatorView.SetupGainSubsctibe(true);
        ShopScreen.FindScreen()?.Refresh();
        OnCloseButton();
    }
}
