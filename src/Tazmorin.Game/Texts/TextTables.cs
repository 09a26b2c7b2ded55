using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;

namespace Tazmorin.Game.Texts;

/// <summary>Finds the running game's translations: the one place where the game meets its localization table.</summary>
public static class TextTables
{
    sealed class Slot
    {
        public ITextTable? Table;
    }

    /// <summary>The table given to the game among its services, else the engine's localization table of the content folder.</summary>
    public static ITextTable? Current
    {
        get
        {
            var stage = Stage.CurrentOrNone;
            if (stage == null) return null;
            var given = stage.Services.Find<ITextTable>();
            if (given != null) return given;
            var slot = stage.Statics.Get<Slot>();
            return slot.Table ??= new LocalizationTextTable(Localization.Of(stage));
        }
    }
}
