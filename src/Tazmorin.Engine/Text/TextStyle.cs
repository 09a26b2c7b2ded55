using SkiaSharp;

namespace Tazmorin.Engine.Text;

/// <summary>The look of a label's letters: fill colour, an outline stroke and a shadow copy, both as fractions of the font size.</summary>
public sealed record TextStyle(SKColor Color, float Outline = 0, float ShadowOffset = 0, SKColor? OutlineColor = null, SKColor? ShadowColor = null)
{
    public static readonly SKColor Ink = new(0x2e, 0x17, 0x40);
    public static readonly SKColor ParchmentText = new(0x55, 0x30, 0x5f);
    public static readonly SKColor ParchmentSecondary = new(0x83, 0x5a, 0x62);

    /// <summary>Lettering on colour: white with an Ink stroke 22 % of the size behind it and an Ink copy 7 % lower.</summary>
    public static readonly TextStyle OnColour = new(SKColors.White, 0.22f, 0.07f);
    /// <summary>Lettering on parchment: plain dark plum.</summary>
    public static readonly TextStyle OnParchment = new(ParchmentText);
    public static readonly TextStyle OnParchmentSecondary = new(ParchmentSecondary);

    public SKColor StrokeColor => OutlineColor ?? Ink;
    public SKColor DropColor => ShadowColor ?? Ink;
}
