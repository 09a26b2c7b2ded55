/*
 * Pairs each style's full size with the smallest it may shrink to; ThemeLabels passes both to
 * Label, so keep each Min below its partner.
 */
namespace Tazmorin.Design.Theme;

/// <summary>The lettering sizes of the interface, in interface pixels.</summary>
public static class TextSizes
{
    public const float Title = 52;
    public const float TitleMin = 44;
    public const float Body = 38;
    public const float BodyMin = 28;
    public const float Button = 50;
    public const float ButtonMin = 30;
    public const float Amount = 42;
    public const float AmountMin = 33;
    public const float Caption = 28;
    public const float CaptionMin = 26;
}
