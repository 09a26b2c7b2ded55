using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Texts;

/// <summary>Finds the running game's translations among its services: the one place where the game meets its localization table.</summary>
public static class TextTables
{
    /// <summary>The table of the game on this thread; none when it was given none (every key then shows its default or itself).</summary>
    public static ITextTable? Current => Stage.CurrentOrNone?.Services.Find<ITextTable>();
}
