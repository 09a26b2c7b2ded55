using Tazmorin.Engine.Time;
using Tazmorin.Game.Map;
using Tazmorin.Game.MapUnits;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Shop;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Loot.Effects;

/// <summary>Sends the boat on an expedition behind a blocker, then rolls its result; it reports nothing.</summary>
public sealed class EffectExpedition : LootEffect
{
    /// <summary>The chance that a card's expedition brings something.</summary>
    public const float Chance = 0.85f;

    public const int StartMs = 100;

    /// <summary>The three titles of the voyage and how long each shows.</summary>
    public static readonly (string Key, int Ms)[] Voyage =
    [
        ("NewGlobal/expedition_1", 3500),
        ("NewGlobal/expedition_2", 2500),
        ("NewGlobal/expedition_3", 1500),
    ];

    public override bool isCountAvailable => false;

    public override bool ReportsResult => false;

    public override void Usage(IEffectParams item, Action<bool>? result) => Sail().Forget();

    static async Task Sail()
    {
        await Waits.Delay(StartMs);
        ShopScreen.FindScreen()?.OnCloseButton();
        var blocker = SimpleNavigation.Instance?.Push<BlockerScreen, BlockerIntent>(new BlockerIntent { State = BlockerScreen.TypeState.Boat });
        try
        {
            foreach (var (key, ms) in Voyage)
            {
                blocker?.SetTitle(TextsManagerStatic.ToText(key));
                await Waits.Delay(ms);
            }
        }
        finally
        {
            blocker?.Dispose();
        }
        UnitView.ExpeditionResultShow(Chance);
    }

    public override void Apply(LootManager.Effects effects, IEffectParams item) { }

    public override string? GetDescription(IEffectParams item) => TextsManagerStatic.ToText("NewGlobal/effect_expedition");

    public override string GetDebugInfo(IEffectParams item) => EffectTexts.NoDebugInfo;
}
