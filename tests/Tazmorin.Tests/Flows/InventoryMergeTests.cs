/*
 * Checks merging at two levels: InventoryMerge called directly on the loot save, and the inventory
 * screen with its cells pressed. Each test replaces the storage with a shelf written as text, and
 * most compare the result as text in the same form. Storage is changed inside ChangeStorageAndSave
 * and read back from LootSaves afterwards.
 */
using System.Globalization;
using Tazmorin.Game.Inventory;
using Tazmorin.Game.Loot;
using Tazmorin.Playtest.Driving;
using Tazmorin.Playtest.Tour;
using static Tazmorin.Tests.Flows.Flow;

namespace Tazmorin.Tests.Flows;

/// <summary>Three alike make one a level higher: the cards picked are the only ones spent, and none is lost on the way.</summary>
public class InventoryMergeTests
{
    static HeadlessGame Game()
    {
        var game = From(PreparedSaves.Late);
        game.Run(TimeSpan.FromSeconds(3));
        return game;
    }

    /// <summary>
    /// Reads entries of the form name:level:count separated by single spaces, so "skip_4h:0:4" is
    /// four skip_4h cards of level 0. The invariant culture keeps the numbers independent of the
    /// machine's settings.
    /// </summary>
    static List<LootItem> Shelf(string text) =>
        [.. text.Split(' ').Select(static entry => entry.Split(':')).Select(static part => new LootItem
        {
            ItemName = part[0],
            Level = int.Parse(part[1], CultureInfo.InvariantCulture),
            Count = double.Parse(part[2], CultureInfo.InvariantCulture),
        })];

    /// <summary>
    /// The reverse of Shelf, in list order, so comparing two texts also compares the position of
    /// the entries.
    /// </summary>
    static string Describe(IEnumerable<LootItem> items) =>
        string.Join(" ", items.Select(static item => string.Create(CultureInfo.InvariantCulture, $"{item.ItemName}:{item.Level}:{item.Count}")));

    /// <summary>The shelf, the picks by shelf position, and the shelf after the merge (unchanged when the picks are no merge).</summary>
    [Theory]
    [InlineData("skip_1h:0:1 skip_1h:0:1 coins_x3:0:2 skip_1h:0:1", "0 1 3", "skip_1h:1:1 coins_x3:0:2")]
    [InlineData("skip_1h:0:5", "0 0 0", "skip_1h:1:1 skip_1h:0:2")]
    [InlineData("skip_1h:0:2 skip_1h:0:4", "0 0 1", "skip_1h:1:1 skip_1h:0:3")]
    [InlineData("skip_1h:0:1 skip_1h:0:3", "1 0 1", "skip_1h:1:1 skip_1h:0:1")]
    [InlineData("skip_1h:0:2 skip_4h:0:3", "0 0 1", "skip_1h:0:2 skip_4h:0:3")]
    [InlineData("skip_1h:0:2 skip_1h:1:3", "0 0 1", "skip_1h:0:2 skip_1h:1:3")]
    [InlineData("skip_1h:0:2", "0 0 0", "skip_1h:0:2")]
    [InlineData("spec_chef:0:9", "0 0 0", "spec_chef:0:9")]
    public void MergingSpendsExactlyThePickedCards(string shelf, string picks, string after)
    {
        using var game = Game();
        var merged = In(game, () =>
        {
            LootItem? result = null;
            LootSaves.ChangeStorageAndSave(data =>
            {
                // The save's own cards have to go first, since the picks are positions in the
                // storage and would otherwise point at other entries.
                data.Storage.Clear();
                data.Using.Clear();
                data.Storage.AddRange(Shelf(shelf));
                // A repeated position picks another card of the same entry. With "skip_1h:0:2
                // skip_1h:0:4" and picks "0 0 1", two cards come from the first entry, which
                // disappears, and one from the second, which keeps 3. The new level 1 card takes
                // the front.
                var picked = picks.Split(' ').Select(p => data.Storage[int.Parse(p, CultureInfo.InvariantCulture)]).ToList();
                result = InventoryMerge.Merge(data, picked);
            });
            return result;
        });
        var storage = In(game, static () => LootSaves.Data!.Storage.ToList());
        Assert.Equal(after, Describe(storage));
        var total = Shelf(shelf).Sum(static item => item.Count);
        // A merge spends three cards and adds one, so five cards become three. A null result
        // stands for picks that are no merge, such as mixed names, mixed levels or more picks than
        // the entry has cards, and the total must then stay the same.
        Assert.Equal(merged == null ? total : total - InventoryMerge.CardsToMerge + 1, storage.Sum(static item => item.Count));
    }

    [Fact]
    public void ACardAtWorkStaysOffTheMergeTable()
    {
        using var game = Game();
        In(game, static () => LootSaves.ChangeStorageAndSave(static data =>
        {
            data.Storage.Clear();
            data.Using.Clear();
            data.Storage.AddRange(Shelf("skip_1h:0:1 skip_1h:0:1 skip_1h:0:1"));
            // The very object from the storage is put to work, which leaves two free cards where
            // three are needed. Picking it, suggesting a merge and merging must each refuse.
            data.Using.Add(data.Storage[2]);
        }));
        In(game, static () =>
        {
            var data = LootSaves.Data!;
            Assert.False(InventoryMerge.CanPick(data, [data.Storage[0], data.Storage[1]], data.Storage[2]));
            Assert.Empty(InventoryMerge.CompletingKeys(data, []));
            Assert.Null(InventoryMerge.Merge(data, [data.Storage[0], data.Storage[1], data.Storage[2]]));
        });
    }

    [Fact]
    public void TheInventoryMergesThreeTappedCardsAndOpensTheNewOne()
    {
        using var game = Game();
        In(game, static () => LootSaves.ChangeStorageAndSave(static data =>
        {
            data.Storage.Clear();
            data.Using.Clear();
            data.Storage.AddRange(Shelf("skip_4h:0:4 coins_x3:0:1"));
        }));
        In(game, static () => Platform.UI.SimpleNavigation.Instance!.Push<InventoryScreen, InventoryIntent>(new InventoryIntent { InitialMergeState = true }));
        game.Run(Beat);
        for (var i = 0; i < InventoryMerge.CardsToMerge; i++)
            In(game, static () =>
            {
                var screen = Platform.UI.SimpleNavigation.Instance!.navigationStack.OfType<InventoryScreen>().Single();
                // The cell is looked up anew for each pick and must still be marked as pickable.
                // One entry of four cards serves all three picks.
                var cell = screen.itemsList.Views.First(static view => view.Model!.LootItem!.ItemName == "skip_4h");
                Assert.True(cell.Model!.Indication);
                cell.OnClickButton();
            });
        game.Run(TimeSpan.FromSeconds(1));

        // Four cards less three leave one, and the merged card stands ahead of it. The coins entry
        // is untouched.
        Assert.Equal("skip_4h:1:1 skip_4h:0:1 coins_x3:0:1", Describe(In(game, static () => LootSaves.Data!.Storage.ToList())));
        Assert.Equal(typeof(ItemScreen), TopScreen(game));
    }
}
