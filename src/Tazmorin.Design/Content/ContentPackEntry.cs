using Tazmorin.Game.Offers;

namespace Tazmorin.Design.Content;

/// <summary>One content pack with its positions, its condition and the budgets it fits.</summary>
public sealed class ContentPackEntry
{
    public required List<PackPositionEntry> positions;
    public OffersContentPack.Condition specialCondition;
    public string specialConditionDetail = "";
    public bool useOnlyOnSpecialCondition;
    public float requiredChance;
    public System.Numerics.Vector2 priceMinMax;
    public System.Numerics.Vector2 sellingMinMax;
}
