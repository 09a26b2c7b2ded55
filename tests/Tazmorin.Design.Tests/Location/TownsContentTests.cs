/*
 * Checks the towns' configuration against the economy and the art: the game's own towns must load
 * and fit their islands, and a broken file must yield problems that name file and place.
 * TownsContent.Load reads the real content, while TownsContent.Check gets a file built by hand and
 * a list to fill. TownClearance.Faults judges where props stand; it is run on the real towns, and
 * on a small one with known faults to show that it finds them.
 */
using Tazmorin.Design.Content;
using Tazmorin.Design.Location;
using Tazmorin.Design.Tests.Popups;
using Tazmorin.Design.Zombies;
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
                // Takes the two digits after the first "-b": "buildings/isle1-b05-brain-bakery"
                // splits into "buildings/isle1", "05", "rain" and "akery", which gives 5. A name
                // without two digits there makes the parse throw.
                var numbers = town.slots.Select(static s => int.Parse(s.building.Split("-b")[1][..2], System.Globalization.CultureInfo.InvariantCulture)).ToList();
                // The index counts from 0 and the art names from 1, so towns[0] must use isle1
                // buildings.
                Assert.All(town.slots, s => Assert.StartsWith($"buildings/isle{i + 1}-", s.building, StringComparison.Ordinal));
                // The slots must hold consecutive numbers in their own order: five slots starting
                // at 3 have to be 3, 4, 5, 6, 7.
                Assert.Equal(Enumerable.Range(numbers[0], numbers.Count), numbers);
            }
    }

    [Fact]
    public void AWrongTownNamesItsFileAndPlace()
    {
        var content = PopupStage.ContentFolder();
        var economy = EconomyContent.Load(content);
        using var art = new ArtLibrary(content);
        // One town with several mistakes at once. Check gathers problems in the list instead of
        // stopping at the first, so a single call serves all the assertions.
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
        // Island index 0 is reported as island 1 and as file towns1.json.
        TownsContent.Check(0, file, economy.islandsConfigs, art, problems);
        var texts = problems.Select(static p => p.ToString()).ToList();
        // One town is given for four locations, and below one slot for five. Only the start of
        // these two texts is fixed; the four after them must match in full.
        Assert.Contains(texts, static t => t.StartsWith("config/towns1.json: $.towns: island 1 has 4 locations", StringComparison.Ordinal));
        Assert.Contains(texts, static t => t.StartsWith("config/towns1.json: $.towns[0].slots: the location has 5", StringComparison.Ordinal));
        Assert.Contains("config/towns1.json: $.towns[0].scale: a town is drawn at a size above 0", texts);
        Assert.Contains("config/towns1.json: $.towns[0].ground: two colours are needed, the top's and the bottom's", texts);
        Assert.Contains("config/towns1.json: $.towns[0].slots[0].building: no art 'buildings/nowhere'", texts);
        Assert.Contains("config/towns1.json: $.towns[0].props[0].art: no art 'world/isle1-prop-unicorn'", texts);
    }

    [Fact]
    public void NoPropCoversAPlotABuildingOrTheRoad()
    {
        var content = PopupStage.ContentFolder();
        var economy = EconomyContent.Load(content);
        using var art = new ArtLibrary(content);
        var towns = TownsContent.Load(content, economy.islandsConfigs, art);
        // Flattens the islands into one run of towns; each fault is a line naming town, prop and
        // reason.
        Assert.Empty(towns.SelectMany(static island => island).SelectMany(town => TownClearance.Faults(town, art)));
    }

    [Fact]
    public void TheClearanceCheckFindsPropsOnAPlotInFrontOfABuildingOnTheRoadAndOnAZombiesWay()
    {
        using var art = new ArtLibrary(PopupStage.ContentFolder());
        // Slot 0 at (-1.5, 0) has a plot up to x = -0.7 and a building box up to x = -0.5. The
        // first oak is wide enough to touch the second but not the first, and its foot at -0.3 is
        // below 0.3, so it stands in front. The other oak, at y = 2.3, is behind the building and
        // allowed, as are the flowers at (0.2, -1.5).
        var town = new TownEntry
        {
            title = "Test",
            scale = 1,
            ground = ["#000000", "#000000"],
            slots = [new TownSlotEntry { x = -1.5f, y = 0, building = "buildings/isle1-b01-bone-shack" }],
            paths =
            [
                new TownPieceEntry { art = "towns/isle1-path-a", x = 1, y = 1 },
                new TownPieceEntry { art = "towns/isle1-path-a", x = 1.5f, y = 0.75f },
            ],
            props =
            [
                new TownPieceEntry { art = "world/isle1-prop-flowers", x = -1.5f, y = 0.2f },
                new TownPieceEntry { art = "world/isle1-tree-oak", x = -0.25f, y = -0.3f },
                new TownPieceEntry { art = "world/isle1-prop-rock", x = 1.25f, y = 0.6f },
                new TownPieceEntry { art = "world/isle1-prop-flowers", x = 0.2f, y = -1.5f },
                new TownPieceEntry { art = "world/isle1-tree-oak", x = -1.5f, y = 2.3f },
                new TownPieceEntry { art = "world/isle1-prop-rock", x = 2.5f, y = -2 },
            ],
            zombies = new TownZombiesEntry
            {
                points = [new TownWaypointEntry { x = 2.5f, y = -1.5f }, new TownWaypointEntry { x = 2.5f, y = -2.5f, links = [0] }],
            },
        };
        var faults = TownClearance.Faults(town, art);
        // Faults come in the order of the props, so the four entries belong to props 0, 1, 2 and
        // 5.
        Assert.Equal(4, faults.Count);
        Assert.Contains("props[0]", faults[0], StringComparison.Ordinal);
        Assert.EndsWith("is on the plot of slot 0", faults[0], StringComparison.Ordinal);
        Assert.EndsWith("stands in front of the building of slot 0", faults[1], StringComparison.Ordinal);
        Assert.EndsWith("is on the road by paths[0]", faults[2], StringComparison.Ordinal);
        // Only points[1] has a link, to point 0, so the way is named after it; the rock stands at
        // its midpoint.
        Assert.EndsWith("props[5] world/isle1-prop-rock at (2.5, -2) is on the zombies' way from points[1]", faults[3], StringComparison.Ordinal);
    }
}
