using Tazmorin.Engine.Scene;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Offers;

/// <summary>The offers save's facade: every change runs on the loaded record and writes the file at once.</summary>
public sealed partial class OffersSaves : DataSaves<OffersSavesData>
{
    OffersSaves() { }

    sealed class Listeners
    {
        public Action? OnChange;
    }

    public static event Action? OnChange
    {
        add => Stage.Current.Statics.Get<Listeners>().OnChange += value;
        remove => Stage.Current.Statics.Get<Listeners>().OnChange -= value;
    }

    /// <summary>The loaded record; read from its file first when nothing loaded it yet.</summary>
    public static OffersSavesData Record
    {
        get
        {
            if (Data == null) Load();
            return Data!;
        }
    }

    public static void ChangeAndSave(Action<OffersSavesData>? action, bool noRefreshViews = false)
    {
        action?.Invoke(Record);
        MarkChanged(noRefreshViews);
    }

    public static void MarkChanged(bool noRefreshViews = false)
    {
        Save();
        if (!noRefreshViews) Stage.Current.Statics.Get<Listeners>().OnChange?.Invoke();
    }
}
