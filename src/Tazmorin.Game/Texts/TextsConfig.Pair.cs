/*
 * Holds a name and its text, both empty until set.
 */
namespace Tazmorin.Game.Texts;

public sealed partial class TextsConfig
{
    /// <summary>One named text.</summary>
    public sealed class Pair
    {
        public string Name = "";
        public string Value = "";
    }
}
