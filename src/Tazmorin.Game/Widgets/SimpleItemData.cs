namespace Tazmorin.Game.Widgets;

/// <summary>The model of a generic list cell: a value, a number, a picture, a text, what a tap does and whether it is the chosen one.</summary>
public class SimpleItemData
{
    public object? Value;
    public int IntValue;
    /// <summary>An art key.</summary>
    public string? Image;
    public string? Content;
    public Action<SimpleItemData>? OnClick;
    public bool IsActive;
}
