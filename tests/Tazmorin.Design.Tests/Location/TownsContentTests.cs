using Tazmorin.Design.Content;
using Tazmorin.Design.Location;
using Tazmorin.Design.Tests.Popups;
using Tazmorin.Engine.Drawing;

namespace Tazmorin.Design.Tests.Location;

public class TownsContentTests
{
    [Fact]
    public void EveryLocationHasATownWithAPlaceForEverySlotAndTheRunOfBuildingsItShows()
    {
        var content = PopupStage.ContentFolder();
        var economy = EconomyContent.Load(content);
        using var art = new ArtLibrary(content);
        var towns = TownsContent.Load(content, economy.islandsConfigs, art);
        Assert.Equal(economy.islandsConfigs.Count, towns.Count);
        for (var i = 0; i < towns.Count; i++)
            foreach (var town in towns[i])
            {
                var numbers = town.slots.Select(static s => int.Parse(s.building.Split("-b")[1][..2], System.Globalization.CultureInfo.InvariantCulture)).ToList();
                Assert.All(town.slots, s => Assert.StartsWith($"buildings/isle{i + 1}-", s.building, StringComparison.Ordinal));
                Assert.Equal(Enumerable.Range(numbers[0], numbers.Count), numbers);
            }
    }

    [Fact]
    public void AWrongTownNamesItsFileAndPlace()
    {
        var content = PopupStage.ContentFolder();
        var economy = EconomyContent.Load(content);
        using var art = new ArtLibrary(content);
        var file = new TownsFile
        {
            towns =
            [
                new TownEntry
                {
                    title = "Mossy Gate", scale = 0, ground = ["#123456"],
                    slots = [new TownSlotEntry { x = 0, y = 0, building = "buildings/nowhere" }],
                    props = [new TownPieceEntry { art = "world/isle1-prop-unicorn", x = 0, y = 0 }],
                },
            ],
        };
        var problems = new List<ContentProblem>();
        TownsContent.Check(0, file, economy.islandsConfigs, art, problems);
        var texts = problems.Select(static p => p.ToString()).ToList();
        Assert.Contains(texts, static t => t.StartsWith("config/towns1.json: $.towns: island 1 has 4 locations", StringComparison.Ordinal));
        Assert.Contains(texts, static t => t.StartsWith("config/towns1.json: $.towns[0].slots: the location has 5", StringComparison.Ordinal));
        Assert.Contains("config/towns1.json: $.towns[0].scale: a town is drawn at a size above 0", texts);
        Assert.Contains("config/towns1.json: $.towns[0].ground: two colours are needed, the top's and the bottom's", texts);
        Assert.Contains("config/towns1.json: $.towns[0].slots[0].building: no art 'buildings/nowhere'", texts);
        Assert.Contains("config/towns1.json: $.towns[0].props[0].art: no art 'world/isle1-prop-unicorn'", texts);
    }
}
