/*
 * Holds fixed colours, parsed from hex text when the class is initialised. Of turns three strings
 * into a Hue, whose tones callers pick by name, while ink and the parchment colours stand alone. A
 * malformed string makes SKColor.Parse throw, which surfaces as a TypeInitializationException and
 * leaves the whole class unusable.
 */
using SkiaSharp;

namespace Tazmorin.Design.Theme;

/// <summary>The game's colours: each hue in a light, mid and dark tone, shaded towards plum, never black.</summary>
public static class Palette
{
    public readonly record struct Hue(SKColor Light, SKColor Mid, SKColor Dark);

    /// <summary>
    /// Nothing checks that the tones come in light, mid, dark order. Six digits give an opaque
    /// colour: "#7a4fae" becomes red 122, green 79, blue 174.
    /// </summary>
    static Hue Of(string light, string mid, string dark) => new(SKColor.Parse(light), SKColor.Parse(mid), SKColor.Parse(dark));

    /// <summary>
    /// Darker than Plum's dark tone in each channel: 46, 23, 64 against 56, 32, 92.
    /// </summary>
    public static readonly SKColor Ink = SKColor.Parse("#2e1740");
    public static readonly Hue Plum = Of("#7a4fae", "#52307f", "#38205c");
    public static readonly Hue Violet = Of("#bb8ef7", "#8a57d9", "#5a349e");
    public static readonly Hue Stone = Of("#ded8f2", "#aba2d2", "#776ea9");
    public static readonly Hue Bone = Of("#fffcf0", "#f7e8c6", "#cfb097");
    public static readonly Hue Wood = Of("#e8ab68", "#b9753f", "#7f4630");
    public static readonly Hue Sand = Of("#ffe9b0", "#f2cf8a", "#cf9f62");
    public static readonly Hue Grass = Of("#b4e566", "#9bd856", "#6db949");
    public static readonly Hue Pine = Of("#4fc79a", "#268f7e", "#1a5f6b");
    public static readonly Hue Slime = Of("#d6ff70", "#86dd35", "#3f9f35");
    public static readonly Hue Skin = Of("#d6f9d4", "#9ce2b2", "#5fb29a");
    public static readonly Hue Teal = Of("#6be6d0", "#2bb3b0", "#1c768c");
    public static readonly Hue Blue = Of("#9be4ff", "#3fadf5", "#2868c4");
    public static readonly Hue Brain = Of("#ffcbda", "#ff92b5", "#d9578f");
    public static readonly Hue Red = Of("#ff8672", "#ea434f", "#a62347");
    public static readonly Hue Pumpkin = Of("#ffc055", "#ff8c26", "#d1541f");
    public static readonly Hue Gold = Of("#fff291", "#ffc92e", "#e08a17");
    public static readonly Hue Buy = Of("#b6f25a", "#66c92e", "#2f8a35");
    public static readonly Hue Disabled = Of("#d5d0da", "#a9a2b4", "#787088");

    /// <summary>The paper of popups and cards.</summary>
    public static readonly SKColor Parchment = SKColor.Parse("#fbeed2");
    /// <summary>Text on parchment, and its quieter secondary tone.</summary>
    public static readonly SKColor ParchmentText = SKColor.Parse("#55305f");
    /// <summary>
    /// Lighter than ParchmentText, at 131, 90, 98 against 85, 48, 95, so it contrasts less with the
    /// pale paper.
    /// </summary>
    public static readonly SKColor ParchmentSecondary = SKColor.Parse("#835a62");
}
