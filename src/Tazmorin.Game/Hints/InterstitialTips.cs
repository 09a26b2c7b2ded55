using Tazmorin.Game.Texts;
using static Tazmorin.Game.Hints.InterstitialHintView;

namespace Tazmorin.Game.Hints;

/// <summary>The eighteen tips that lead to an interstitial: who tells each, its text and the ending after the ad.</summary>
public static class InterstitialTips
{
    public const string KeyPrefix = "Dialog/inter_tip_", EndingSuffix = "_end";

    /// <summary>The speaker of tips 1 to 18, in order.</summary>
    public static IReadOnlyList<Character> Speakers { get; } =
    [
        Character.People, Character.People, Character.People, Character.People, Character.People, Character.People, Character.People,
        Character.TazmorinBase, Character.TazmorinBase, Character.TazmorinBase, Character.TazmorinBase, Character.TazmorinBase,
        Character.Zombie1,
        Character.Object1,
        Character.TazmorinBase,
        Character.Zombie1, Character.Zombie1,
        Character.TazmorinBase,
    ];

    public static int Count => Speakers.Count;

    public static string MessageKey(int number) => KeyPrefix + number;

    public static string EndingKey(int number) => KeyPrefix + number + EndingSuffix;

    /// <summary>The intent of tip number (1 to 18), its texts translated.</summary>
    public static HintIntent Intent(int number) => new()
    {
        Message = TextsManagerStatic.ToText(MessageKey(number)),
        MessageAfterShowed = TextsManagerStatic.ToText(EndingKey(number)),
        character = Speakers[number - 1],
    };
}
