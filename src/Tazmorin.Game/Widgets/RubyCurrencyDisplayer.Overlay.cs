using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;

namespace Tazmorin.Game.Widgets;

/// <summary>The player's rubies.</summary>
public partial class RubyCurrencyDisplayer : CurrencyDisplayer
{
    protected override CurrencyDouble Currency => GameSaves.Data.rubies;

    protected override void AfterCredit() => GameSaves.Save();

    /// <summary>Credits rubies through the first ruby counter, shown or not, and writes the game save.</summary>
    public static void ChangeWithDelay(double delta, float delay, Action? callback)
    {
        var counter = Stage.Current.FindComponent<RubyCurrencyDisplayer>(includeInactive: true);
        counter?.Credit(delta, delay, callback).Forget();
    }
}
