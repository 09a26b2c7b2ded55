using Tazmorin.Engine.Scene;

namespace Tazmorin.Engine.Widgets;

/// <summary>A pressable control: clicked by the pointer router when a press and release land on its hit area.</summary>
public class Button : Component
{
    /// <summary>A button that is not interactable still blocks the pointer, but does not click.</summary>
    public bool Interactable { get; set; } = true;

    public event Action? Clicked;

    /// <summary>Clicks the button as the player would; nothing when it is not interactable or not live.</summary>
    public virtual void Click()
    {
        if (!Interactable || !IsActiveAndEnabled) return;
        Clicked?.Invoke();
    }

    /// <summary>Removes every click listener.</summary>
    public void ClearClicked() => Clicked = null;
}
