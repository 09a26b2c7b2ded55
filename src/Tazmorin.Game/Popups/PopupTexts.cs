namespace Tazmorin.Game.Popups;

/// <summary>The text keys of popups and the one place where popups read a key's text.</summary>
public static class PopupTexts
{
    public const string Message = "Popup/Message";
    public const string Ok = "Popup/Ok";
    public const string Confirm = "Popup/Confirm";
    public const string No = "Popup/No";
    public const string Loading = "Popup/Loading";
    public const string Select = "Select";

    /// <summary>The text of a key in the player's language; else its English text, else the key itself.</summary>
    public static string ToText(string key) => Texts.TextsManagerStatic.ToText(key);
}
