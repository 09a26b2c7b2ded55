namespace Tazmorin.Game.Texts;

/// <summary>A designer list of named texts.</summary>
public sealed partial class TextsConfig
{
    public List<Pair> Values = [];
}
