using Tazmorin.Engine.Scene;
using Tazmorin.Game.Texts;

namespace Tazmorin.Game.Tests;

/// <summary>Gives the running game a small table of texts of its own.</summary>
public sealed class TestTexts(IReadOnlyDictionary<string, string> texts) : ITextTable
{
    public string Language => "en";
    public string? Get(string key) => texts.TryGetValue(key, out var text) ? text : null;
    public event Action? LanguageChanged { add { } remove { } }

    public static void Use(Dictionary<string, string> texts) => Stage.Current.Services.Set<ITextTable>(new TestTexts(texts));
}
