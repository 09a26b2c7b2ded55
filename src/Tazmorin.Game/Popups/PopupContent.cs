namespace Tazmorin.Game.Popups;

/// <summary>The model of every popup: a notice with one OK button, or a question when it has a confirm or a cancel callback.</summary>
/// <remarks>Callers pass title and message already translated; only missing titles and captions are filled from text keys.</remarks>
public class PopupContent
{
    /// <summary>Title text; none shows the text of "Popup/Message".</summary>
    public string? title;
    /// <summary>Body text, shown as it stands.</summary>
    public string? message;
    /// <summary>Runs once whenever the popup closes, by any way out.</summary>
    public Action? onFinish;
    /// <summary>Runs on the confirm button.</summary>
    public Action? onConfirm;
    /// <summary>Runs on cancel, the close buttons, the back key and a tap on the background, in a question only.</summary>
    public Action? onCancel;
    public string? okTitle;
    public string? yesTitle;
    public string? noTitle;

    public PopupContent(string? message = null, string? title = null)
    {
        this.message = message;
        this.title = title;
    }

    /// <summary>True for a question (it has a confirm or a cancel callback), false for a notice.</summary>
    public virtual bool IsConfigmedState => onConfirm != null || onCancel != null;

    /// <summary>Sets both callbacks, either of which may be none; setting either makes the popup a question.</summary>
    public PopupContent SetOnConfirm(Action? onConfirm, Action? onCancel = null)
    {
        this.onConfirm = onConfirm;
        this.onCancel = onCancel;
        return this;
    }

    public PopupContent SetOnFinish(Action? onFinish)
    {
        this.onFinish = onFinish;
        return this;
    }
}
