namespace Tazmorin.Game.Popups;

/// <summary>The model of the chooser popup: a pointer swings across seven slots of multipliers and the player stops it.</summary>
public class PopupWithChooserContent(string? message, float[] fromToValues, string? title = null) : PopupContent(message, title)
{
    /// <summary>The multipliers a, b, c, d; the slots read a, b, c, d, c, b, a.</summary>
    public float[] chooserValues = fromToValues;

    /// <summary>Runs with the multiplier under the pointer once the pointer has stopped.</summary>
    public new Action<float>? onConfirm;

    public override bool IsConfigmedState => onConfirm != null || base.IsConfigmedState;
}
