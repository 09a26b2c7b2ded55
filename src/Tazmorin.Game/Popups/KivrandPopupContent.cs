namespace Tazmorin.Game.Popups;

/// <summary>The model of the guide character's popup; in the people state the mob is coming and he looks the part.</summary>
public class KivrandPopupContent : PopupContent
{
    public bool IsPeopleState;

    public KivrandPopupContent(string? message) : base(message) { }

    public KivrandPopupContent(bool peopleState, string? message) : base(message) => IsPeopleState = peopleState;
}
