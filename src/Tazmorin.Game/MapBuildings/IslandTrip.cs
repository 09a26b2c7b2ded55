using Tazmorin.Engine.Scene;
using Tazmorin.Game.Core;
using Tazmorin.Game.Map;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Texts;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.MapBuildings;

/// <summary>A boat trip to another island; past the last island it starts the next chapter with every island fresh.</summary>
/// <remarks>Nothing is changed before the boat arrives, and the arrival is written in one game save: a trip cut short by
/// closing the game is finished first, and one cut by a crash leaves the player where they were, with everything.</remarks>
public static class IslandTrip
{
    public static async Task Sail(MapStrategyScreen screen, int island, string medalImage)
    {
        var islands = GameManager.Instance?.islandsConfigs.Count ?? 0;
        var chapterEnd = island >= islands;
        var target = chapterEnd ? 0 : island;
        var order = GameSaves.Data.GetIsland().order + 1;
        await screen.CloseAndMoveToOtherIsland(target, chapterEnd ? () => ShowMedal(medalImage) : null, () => Arrive(target, order, chapterEnd));
    }

    /// <summary>Runs as the island changes, before the game save that records the move.</summary>
    static void Arrive(int target, int order, bool chapterEnd)
    {
        var save = GameSaves.Data;
        if (chapterEnd)
        {
            save.chapter += 1;
            save.islands = new();
            var map = MapSaves.Record;
            map.islands = new();
            map.chapter = save.chapter;
            return;
        }
        save.GetIsland(target).order = order;
    }

    static void ShowMedal(string medalImage)
    {
        MapSaves.Save();
        var navigation = SimpleNavigation.Instance;
        var template = GameManager.Instance?.popupIconedContentTemplate;
        if (navigation?.content == null) return;
        var message = TextsManagerStatic.ToText("Texts/finish_all_content_congradulations");
        Node? content = null;
        if (template != null)
        {
            var iconed = template.Instantiate(navigation.content);
            iconed.SetModel(new PopupIconedData { icon = medalImage, title = "" }, true);
            content = iconed.Node;
        }
        navigation.Push<PopupContentScreen, PopupContentContent>(new PopupContentContent(message, content));
    }
}
