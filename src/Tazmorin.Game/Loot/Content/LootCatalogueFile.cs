namespace Tazmorin.Game.Loot.Content;

/// <summary>The shape of <c>config/loot.json</c>: the card backgrounds, every item, and the names of the special items.</summary>
public sealed class LootCatalogueFile
{
    public required List<string> itemLevelsBackgrounds;
    public required List<LootItemConfig> items;
    public required string specialRuby;
    public required string specialScull;
    public required string specialRandomCard;
    public required string specialCoin;
    public required string specialCrown;
    public required string specialBox;
    public required string specialTicket;
    public required string specialNoAdNonConsumable;
    public required string specialNoAdMonth;
    public required string specialNoAdWeek;

    /// <summary>Each special's field name with the item it names, in the file's order.</summary>
    public IEnumerable<(string Field, string Name)> Specials =>
    [
        (nameof(specialRuby), specialRuby),
        (nameof(specialScull), specialScull),
        (nameof(specialRandomCard), specialRandomCard),
        (nameof(specialCoin), specialCoin),
        (nameof(specialCrown), specialCrown),
        (nameof(specialBox), specialBox),
        (nameof(specialTicket), specialTicket),
        (nameof(specialNoAdNonConsumable), specialNoAdNonConsumable),
        (nameof(specialNoAdMonth), specialNoAdMonth),
        (nameof(specialNoAdWeek), specialNoAdWeek),
    ];
}
