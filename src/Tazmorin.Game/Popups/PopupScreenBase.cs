using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Popups;

/// <summary>The generic popup: a title, a message and either one OK button or a confirm and a cancel button.</summary>
/// <remarks>
/// A button's callback runs first, then the popup closes and its finish callback runs, exactly once on every way out.
/// A popup that is no longer the top of the stack (closing, or covered) takes no press, so a double tap answers once.
/// </remarks>
public abstract class PopupScreenBase<T> : UIScreen<T>, IPoolable where T : PopupContent
{
    /// <summary>Seconds after opening during which a tap on the background does not close the popup.</summary>
    public const float TIME_TO_ATTENTION = 1.0f;

    public Label? titleText;
    public Label? messageText;
    public Label? yesText;
    public Label? noText;
    public Label? okText;
    public Button[] closeButtons = [];
    /// <summary>The background behind the popup.</summary>
    public Button? overlapButton;
    public Button? okButton;
    public Button? cancelButton;
    public Button? confignButton;
    /// <summary>Frame-clock seconds before which the background does not close the popup.</summary>
    public float allowedOverlapCloseTime;
    public string? audioOpen = UiSounds.PopupOpen;

    protected float FrameTime => (float)(Stage?.Clock.Time ?? 0);

    protected override void InitialPrepare()
    {
        foreach (var button in closeButtons) button.Clicked += OnCloseButton;
        if (okButton != null) okButton.Clicked += OnCloseButton;
        if (cancelButton != null) cancelButton.Clicked += OnCloseButton;
        if (confignButton != null) confignButton.Clicked += OnConfirmButton;
        if (overlapButton != null) overlapButton.Clicked += OnOverlapCloseButton;
    }

    protected override void Prepare()
    {
        var model = Model;
        if (titleText != null) titleText.Text = model?.title ?? PopupTexts.ToText(PopupTexts.Message);
        if (messageText != null) messageText.Text = model?.message ?? "";
        if (yesText != null) yesText.Text = model?.yesTitle ?? PopupTexts.ToText(PopupTexts.Confirm);
        if (noText != null) noText.Text = model?.noTitle ?? PopupTexts.ToText(PopupTexts.No);
        if (okText != null) okText.Text = model?.okTitle ?? PopupTexts.ToText(PopupTexts.Ok);

        var question = model?.IsConfigmedState ?? false;
        okButton?.Node.SetActive(!question);
        cancelButton?.Node.SetActive(question);
        confignButton?.Node.SetActive(question);
        allowedOverlapCloseTime = FrameTime + TIME_TO_ATTENTION;
    }

    public override void Refresh() { }

    public override void OnClose() => Model?.onFinish?.Invoke();

    protected override void OnPageLoaded(bool successful) => UiSounds.Play(audioOpen);

    public override void OnAndroidBack() => OnCloseButton();

    public virtual void OnRemoveToPool() { }

    /// <summary>Cancel, close, OK, the back key and the background: in a question runs the cancel callback, then closes.</summary>
    public virtual void OnCloseButton()
    {
        if (!IsActive()) return;
        try
        {
            if (Model is { IsConfigmedState: true } model) model.onCancel?.Invoke();
        }
        finally { Close(); }
    }

    /// <summary>Runs the confirm callback, then closes.</summary>
    public virtual void OnConfirmButton()
    {
        if (!IsActive()) return;
        try { Model?.onConfirm?.Invoke(); }
        finally { Close(); }
    }

    public void OnOverlapCloseButton()
    {
        if (FrameTime < allowedOverlapCloseTime) return;
        OnCloseButton();
    }
}
