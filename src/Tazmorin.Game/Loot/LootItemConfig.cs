using System.Text.Json.Serialization;
using Tazmorin.Engine.Services;
using Tazmorin.Game.Analytics;
using Tazmorin.Game.Core;
using Tazmorin.Game.Events;
using Tazmorin.Game.Loot.Effects;
using Tazmorin.Game.Texts;

namespace Tazmorin.Game.Loot;

/// <summary>The designer's definition of one loot item: its texts, picture, effect and economy numbers.</summary>
public sealed partial class LootItemConfig
{
    const string TitlePrefix = "Names/Specialist/";

    /// <summary>The unique name: the catalogue's key and every <see cref="LootItem.ItemName"/> of this item.</summary>
    [JsonInclude] public required string Name;

    /// <summary>The last part of the title's text key; empty shows <see cref="Name"/>.</summary>
    [JsonInclude] public string Title = "";

    /// <summary>Shown as it stands.</summary>
    [JsonInclude] public string SubTitle = "";

    /// <summary>Text key of the description; may be empty.</summary>
    [JsonInclude] public string Description = "";

    /// <summary>Art key of the item's picture.</summary>
    [JsonInclude] public string Image = "";

    /// <summary>A specialist card, collected towards card levels; such cards are taken away when the player moves island.</summary>
    [JsonInclude] public bool isCollectableEffect;

    [JsonInclude] public EffectType effectType;
    [JsonInclude] public EffectName effectName;

    /// <summary>The effect's base value, in the unit of its effect.</summary>
    [JsonInclude] public float effectValue;

    /// <summary>The effect's parameter: a building theme, a premium zombie key, a location boost kind, or "flyanim".</summary>
    [JsonInclude] public string effectParam = "";

    /// <summary>Weight of a product in map production times, counts and stock sizes; 0 or less counts as 1.</summary>
    [JsonInclude] public double productCapacity;

    /// <summary>Worth in rubies when an offer fills its budget.</summary>
    [JsonInclude] public float priceInRuby;

    [JsonInclude] public int minimalCountInOffer;
    [JsonInclude] public int maxCountInOffer;

    public double GetProductCapacity() => productCapacity > 0 ? productCapacity : 1;

    public float GetProductStockSize() => MathF.Sqrt((float)GetProductCapacity());

    public string GetTitle() => string.IsNullOrEmpty(Title) ? Name : TextsManagerStatic.ToText(TitlePrefix + Title, Title);

    public string GetSubTitle() => SubTitle;

    public string GetDescription() => string.IsNullOrEmpty(Description) ? "" : TextsManagerStatic.ToText(Description) + "\n\n";

    public LootEffect GetEffect(int count) => GetEffectByName(effectName, count);

    /// <summary>A new effect object for one use of the named effect; never none.</summary>
    /// <remarks>The group markers and every value outside the table make a <see cref="NoneEffect"/>.</remarks>
    public static LootEffect GetEffectByName(EffectName name, int count)
    {
        LootEffect effect = name switch
        {
            EffectName.ProductionSpeedMultiple => new EffectProductionSpeedMultiple(),
            EffectName.GainMultiple => new EffectGainMultiple(),
            EffectName.AbsenceDoubling => new EffectAbsenceDoubling(),
            EffectName.ChanceRubyCollect => new EffectChanceRubyCollect(),
            EffectName.ChanceRubyZombie => new EffectChanceRubyZombie(),
            EffectName.ZombieCountIncreese => new EffectZombieCountIncreese(),
            EffectName.BuildingCostMultiple => new EffectBuildingCostMultiple(),
            EffectName.SpeedUpEffectMultiple => new EffectSpeedUpEffectMultiple(),
            EffectName.DestroyHarvest => new EffectDestroyHarvest(),
            EffectName.InstantSkipTime => new EffectSkipTime(),
            EffectName.InstantSpeedUp => new EffectSpeedUp(),
            EffectName.InstantMultipleCoins => new EffectMultipleCoins(),
            EffectName.InstantRuby => new EffectRuby(),
            EffectName.InstantBuildTime => new EffectBuildTime(),
            EffectName.InstantBuildModificationSpeed => new EffectBuildModificationSpeed(),
            EffectName.InstantBuildUpgrade => new EffectBuildUpgrade(),
            EffectName.AllowedBuilds => new EffectAllowedBuilds(),
            EffectName.MultipleProduceBuilds => new EffectMultipleProduceBuilds(),
            EffectName.ExpandStockBuilds => new EffectExpandStockBuilds(),
            EffectName.Expedition => new EffectExpedition(),
            EffectName.PremiumZombie => new PremiumZombieEffect(),
            EffectName.LocationImprove => new LocationImproveEffect(),
            _ => new NoneEffect(),
        };
        effect.count = count;
        return effect;
    }

    public LootItem AsItem(double count) => new() { ItemName = Name, Count = count };

    public GameGiftItem AsItemGift(int count) => new() { itemKey = Name, Count = count };
}
