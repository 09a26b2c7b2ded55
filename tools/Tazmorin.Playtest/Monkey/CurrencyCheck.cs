/*
 * Looks through the saved amounts of a running game and describes the first one that is negative,
 * infinite or not a number. Player-wide amounts come first, then each town's, then stored items.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Core;
using Tazmorin.Game.Loot;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Playtest.Monkey;

/// <summary>Reads every amount the player owns (coins and cups of each town, rubies, skulls, stored products) and names those below zero or not finite.</summary>
public static class CurrencyCheck
{
    public static string? FindBad(Stage stage)
    {
        using (stage.Enter())
        {
            // Null also comes back when no game save is loaded, so it means nothing was found, not
            // that amounts were read.
            if (DataSaves<GameSavesData>.Data is not { } game) return null;
            if ((Bad("rubies", game.rubies.Value) ?? Bad("skulls", game.globals.Value) ?? Bad("stars", game.stars.Value)) is { } player) return player;
            foreach (var island in game.islands?.GetAll() ?? [])
            {
                foreach (var town in island.GetAllLocations())
                {
                    var where = $"island {island.index} town {town.index}";
                    if ((Bad($"coins of {where}", town.coins.Value) ?? Bad($"cups of {where}", town.cups.Value)) is { } owned) return owned;
                }
            }
            if (DataSaves<LootSaves.LootSaveData>.Data is not { } loot) return null;
            // A missing list counts as empty, and OfType drops null entries.
            foreach (var item in (loot.Storage ?? []).Concat(loot.Using ?? []).OfType<LootItem>())
            {
                if (Bad($"stored {item.ItemName}", item.Count) is { } product) return product;
            }
            return null;
        }
    }

    /// <summary>
    /// NaN and the infinities fail IsFinite; zero passes.
    /// </summary>
    static string? Bad(string what, double amount) =>
        double.IsFinite(amount) && amount >= 0 ? null : $"{what} is {amount}";
}
