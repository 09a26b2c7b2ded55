/*
 * Fills the popup with the model's own texts, or with the translated defaults where the model
 * gives none, and leaves the confirm button as the one way to accept. Confirming switches the gain
 * subscription on before the base class handles the button.
 */
using Tazmorin.Game.Boosts;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Texts;

namespace Tazmorin.Game.Shop;

/// <summary>The gain subscription's dialog: production doubled everywhere, for good, granted at once.</summary>
public class SubscribeScreen : PopupScreenBase<PopupContent>
{
    public const string TitleKey = "Texts/subscribe_title", MessageKey = "Texts/subscribe_message", GetKey = "Texts/subscribe_get";

    protected override void Prepare()
    {
        base.Prepare();
        if (titleText != null) titleText.Text = Model?.title ?? TextsManagerStatic.ToText(TitleKey);
        if (messageText != null) messageText.Text = Model?.message ?? TextsManagerStatic.ToText(MessageKey);
        if (yesText != null) yesText.Text = Model?.yesTitle ?? TextsManagerStatic.ToText(GetKey);
        okButton?.Node.SetActive(false);
        confignButton?.Node.SetActive(true);
        cancelButton?.Node.SetActive(false);
    }

    public override void OnConfirmButton()
    {
        // A popup that is not active ignores the tap and grants nothing.
        if (!IsActive()) return;
        PremiumIndicatorView.SetupGainSubsctibe(true);
        base.OnConfirmButton();
    }
}
