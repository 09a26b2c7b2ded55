/*
 * Tests the card inventory: the storage list, the slots in Using, and how both survive saving. A
 * slot normally holds the very object kept in storage, so a count changed through one shows in the
 * other, and most tests build their data that way. Slot and charge tests use a bare LootSaveData,
 * while spending, counting and adding go through the static LootSaves, which needs a LootFixture
 * first and then LootSaves.Reset, or Load for a folder already written.
 */
using System.Globalization;
using System.Text.Json;
using Tazmorin.Game.Loot;

namespace Tazmorin.Game.Tests.Loot;

public class LootSavesTests
{
    [Fact]
    public void GroupingMergesEachNameAndLevelIntoItsFirstItem()
    {
        var items = LootFixture.Items("wood0:2 wood0:3 wood1:1 gem2:1");
        var first = items[0];

        var grouped = LootSaves.GroupItemsList(items);

        Assert.Equal("wood0:5 wood1:1 gem2:1", LootFixture.Describe(grouped));
        // Merging adds to the first item's own object, 2 + 3 = 5, so a slot that refers to it
        // still sees the new count.
        Assert.Same(first, grouped[0]);
        Assert.Equal("gem_2", grouped[2].NameLevelKey);
        Assert.Equal("2_gem", grouped[2].OrderingKey);
    }

    /// <summary>Slots are written as letters in order, "_" for a hole; the answer is the position given back or 1/0 for true/false.</summary>
    [Theory]
    [InlineData("A,_,C", "append X", "A,X,C", 1)]
    [InlineData("A,C", "append X", "A,C,X", 2)]
    [InlineData("A,_,_", "remove A", "", 1)]
    [InlineData("A,B", "remove A", "_,B", 1)]
    [InlineData("A,B", "remove X", "A,B", 0)]
    [InlineData("", "place X 2", "_,_,X", null)]
    [InlineData("A,B,C", "place X 1", "A,X,C", null)]
    [InlineData("A,B", "delete A", "B", null)]
    public void ActiveSlots(string before, string operation, string after, int? answer)
    {
        // One object stands for each letter, shared by storage and slots, as in a real save.
        var cards = "ABCX".ToDictionary(static letter => letter, static letter => new LootItem { ItemName = letter.ToString(), Count = 1 });
        var data = new LootSaves.LootSaveData { Storage = [.. cards.Values] };
        data.Using = [.. before.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(slot => slot == "_" ? null : cards[slot[0]])];
        var words = operation.Split(' ');
        var card = cards[words[1][0]];

        // Append fills the first hole before growing the list. Remove leaves a hole so that later
        // cards keep their places, but trailing holes are trimmed: A,_,_ without A becomes empty.
        // Place pads with holes up to its index and overwrites what is there. Delete closes the
        // gap, so A,B becomes B.
        int? result = words[0] switch
        {
            "append" => data.AppendToUsing(card),
            "remove" => data.RemoveFromUsing(card) ? 1 : 0,
            "place" => Place(data, card, int.Parse(words[2], CultureInfo.InvariantCulture)),
            _ => Delete(data, card),
        };

        Assert.Equal(after, string.Join(",", data.Using.Select(static slot => slot?.ItemName ?? "_")));
        Assert.Equal(answer, result);
        Assert.Equal(words[0] != "delete", data.Storage.Contains(card));
    }

    /// <summary>
    /// Null stands for no answer, which lets this call share the int? switch with the calls that
    /// give one.
    /// </summary>
    static int? Place(LootSaves.LootSaveData data, LootItem card, int index)
    {
        data.AppendToUsingToPlace(card, index);
        return null;
    }

    static int? Delete(LootSaves.LootSaveData data, LootItem card)
    {
        data.DeleteItem(card);
        return null;
    }

    [Fact]
    public void ChargingTheLastCardTakesItOutOfStorageAndItsSlot()
    {
        var card = new LootItem { ItemName = "skip", Count = 1 };
        var other = new LootItem { ItemName = "gem", Count = 1 };
        var data = new LootSaves.LootSaveData { Storage = [card, other], Using = [card, other] };

        // With deleteOnEnd the emptied card leaves both lists, and its slot closes up instead of
        // staying a hole.
        Assert.Equal(0, data.ChargeItem(card, 1, deleteOnEnd: true));
        Assert.Equal([other], data.Storage);
        Assert.Equal([other], data.Using);
        // Charging 5 from 1 stops at 0, and without deleteOnEnd the empty entry stays in storage.
        Assert.Equal(0, data.ChargeItem(other, 5, deleteOnEnd: false));
        Assert.Equal([other], data.Storage);
    }

    /// <summary>A spend takes from the first entry of its name, then from the other levels of that name; nothing goes below zero.</summary>
    /// <remarks>Gifts leave emptied entries in storage; items may delete them. Either way an emptied entry leaves its slot.</remarks>
    [Theory]
    [InlineData("wood0:2 wood1:1", "gifts", "wood:2", "wood0:0 wood1:1")]
    [InlineData("wood0:2 wood1:1", "gifts", "wood:3", "wood0:0 wood1:0")]
    [InlineData("wood0:2 wood1:1", "gifts", "wood:9", "wood0:0 wood1:0")]
    [InlineData("wood1:1 wood0:2", "gifts", "wood:2", "wood1:0 wood0:1")]
    [InlineData("wood0:1 stone0:4 wood0:1", "gifts", "wood:2", "wood0:0 stone0:4")]
    [InlineData("wood0:2 wood1:1", "gifts", "stone:1", "wood0:2 wood1:1")]
    [InlineData("wood0:2 wood1:1", "gifts", "wood:-1", "wood0:2 wood1:1")]
    [InlineData("wood0:2 wood1:1", "items", "wood:2.5", "wood0:0 wood1:0.5")]
    [InlineData("wood0:2 wood1:1 gem0:1", "items, deleting", "wood:3 gem:1", "")]
    [InlineData("wood0:2 wood1:1", "items, deleting", "wood:2", "wood1:1")]
    public void SpendingFromStorage(string storage, string form, string spends, string left)
    {
        using var game = new LootFixture();
        LootSaves.Reset();
        game.Save.Storage = LootFixture.Items(storage);
        // The first entry sits in a slot so that the last check can see an emptied card leave it.
        game.Save.Using = [game.Save.Storage[0]];
        var amounts = spends.Split(' ').Select(static spend => (Name: spend[..spend.IndexOf(':')], Count: double.Parse(spend[(spend.IndexOf(':') + 1)..], CultureInfo.InvariantCulture))).ToList();

        // Gifts carry whole counts, while items may be fractional: spending 2.5 from wood0:2
        // wood1:1 leaves 0.5 at level 1. Storage order decides which entry pays first, not level,
        // so wood1:1 wood0:2 empties the level 1 card first. A spend of -1 changes nothing.
        if (form == "gifts") LootSaves.RemoveResources(amounts.Select(static a => new GameGiftItem { itemKey = a.Name, Count = (int)a.Count }).ToList());
        else LootSaves.RemoveResources(amounts.Select(static a => new LootItem { ItemName = a.Name, Count = a.Count }), deleteOnEnd: form.EndsWith("deleting", StringComparison.Ordinal));

        Assert.Equal(left, LootFixture.Describe(game.Save.Storage));
        Assert.All(game.Save.Using, static slot => Assert.True(slot!.Count > 0));
    }

    [Theory]
    [InlineData("wood:3", true)]
    [InlineData("wood:4", false)]
    [InlineData("wood:2 wood:1", true)]
    [InlineData("wood:2 wood:2", false)]
    [InlineData("wood:1 gem:1", false)]
    [InlineData("", true)]
    public void OwnedCountsAddUpEveryLevelOfAName(string gifts, bool covered)
    {
        using var game = new LootFixture();
        LootSaves.Reset();
        game.Save.Storage = LootFixture.Items("wood0:2 wood1:1");
        var list = gifts.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(static g => new GameGiftItem { itemKey = g.Split(':')[0], Count = int.Parse(g.Split(':')[1], CultureInfo.InvariantCulture) }).ToList();

        Assert.Equal(3, LootSaves.GetContainResourcesCount("wood"));
        // Repeated names in the list are added together: two gifts of 2 wood need 4 and fail
        // against the 2 + 1 = 3 held. An empty list is covered.
        Assert.Equal(covered, LootSaves.CheckContainResources(list));
    }

    [Fact]
    public void AddedCardsMergeWithTheirKindAndTheViewsAreTold()
    {
        using var game = new LootFixture();
        LootSaves.Reset();
        var told = 0;
        LootSaves.OnChangeInventory += () => told++;

        LootSaves.AppendToStorageGroupAndSave(LootFixture.Items("skip0:1 ticket0:2"));
        LootSaves.AppendToStorageGroupAndSave(LootFixture.Items("skip0:2 skip1:1"));
        // Marked without refreshing the views, so told stays at 2, one for each append above.
        LootSaves.MarkChanged(noRefreshViews: true);

        Assert.Equal("skip0:3 ticket0:2 skip1:1", LootFixture.Describe(game.Save.Storage));
        Assert.Equal(2, told);
    }

    [Fact]
    public void ASlotAndItsStorageEntryAreOneObjectAgainAfterARestart()
    {
        using var first = new LootFixture();
        LootSaves.Reset();
        var stored = new LootItem { ItemName = "farmer", Count = 4 };
        var raised = new LootItem { ItemName = "farmer", Count = 1, Level = 2 };
        // Filling slot 2 first leaves holes at 0 and 1; slot 0 is then taken and 1 stays null. The
        // raised card is not added to storage, so it lives only in its slot.
        LootSaves.ChangeStorageAndSave(data =>
        {
            data.Storage.Add(stored);
            data.AppendToUsingToPlace(raised, 2);
            data.AppendToUsingToPlace(stored, 0);
        });

        using var doc = JsonDocument.Parse(File.ReadAllBytes(first.SaveFile));
        var item = doc.RootElement.GetProperty("data").GetProperty("Using").GetProperty("$values")[0];
        // Pins the saved shape of an item: these properties in this order, and nothing else.
        Assert.Equal(["$id", "ItemName", "Count", "Level"], item.EnumerateObject().Select(static p => p.Name));

        // Opens the first fixture's folder without owning it. It is disposed before first, so the
        // folder is deleted only after both stages have closed.
        using var again = new LootFixture(dataFolder: first.DataFolder);
        LootSaves.Load();
        var data = again.Save;
        Assert.Same(data.Storage[0], data.Using[0]);
        Assert.Null(data.Using[1]);
        Assert.Equal((2, 1.0), (data.Using[2]!.Level, data.Using[2]!.Count));
        Assert.DoesNotContain(data.Using[2], data.Storage);
    }
}
