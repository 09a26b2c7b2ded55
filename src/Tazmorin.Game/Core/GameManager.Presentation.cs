using System.Numerics;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Effects;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Overlay;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.Audio;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Core;

// The shared operations that show a reward and grant it.
public partial class GameManager
{
    /// <summary>The tag of the inventory button, where gifts fly by default.</summary>
    public const string InventoryTag = "ShopButton";

    /// <summary>Milliseconds from a gift's take-off to its grant, whatever its flight's own length.</summary>
    public const int GiftGrantMs = 1500;

    /// <summary>Seconds a gift waits on the spot before it flies.</summary>
    public const float GiftFlightDelay = 0.8f;

    /// <summary>Milliseconds an item changing in place is shown before its end.</summary>
    public const int ChangingItemMs = 700;

    /// <summary>Chances of a collected item's reward: loot, then a ruby (the loot chance included), else coins.</summary>
    public const float CollectLootChance = 0.02f, CollectRubyChance = 0.07f;

    /// <summary>The largest share of the coins held that one collect can give, and the most coin icons it shows.</summary>
    public const double CollectCoinsShare = 0.2;
    public const int CollectCoinIcons = 3;

    /// <summary>Where a changing item is shown: one unit below the screen's centre.</summary>
    public static Vector3 ChangingItemPosition => new(0, -1, 0);

    Node ContentRoot => SimpleNavigation.Instance?.content ?? Node;

    /// <summary>Flies an item from the point to its target and grants it on arrival; a random loot card when no item is given.</summary>
    /// <param name="tagName">The target's tag: none flies to the inventory button, the empty text to no target.</param>
    public void AppendGiftItem(Vector3 pos, LootItem? item = null, bool noSound = false, int? count = null, bool universal = false,
        string? tagName = null, Action? overrideOnAppendAction = null)
    {
        item ??= LootManager.Instance?.GenerateLootOneItem(null);
        if (item == null) return;
        var gift = new GameGiftItem { itemKey = item.ItemName, Count = count ?? (int)item.Count };
        var target = tagName switch
        {
            "" => null,
            null => EffectSpace.FindTagged(Stage!, InventoryTag),
            _ => EffectSpace.FindTagged(Stage!, tagName),
        };
        Action onAppend = overrideOnAppendAction ?? (() => LootManagerStatic.AppendToStorage(gift));
        AppendLootItemToInventoryV2(gift, pos, target, onAppend, noSound, universal).Forget();
    }

    /// <summary>The flight of a gift into a target; the end action runs 1.5 s after take-off, and quitting meanwhile waits for it.</summary>
    public async Task AppendLootItemToInventoryV2(GameGiftItem item, Vector3 position, Node? inventoryButton, Action? onEnd, bool noSound, bool universal)
    {
        using var owed = Stage!.Owe($"gift {item.itemKey} x{item.Count}");
        var view = (universal ? itemEffectSimpleTemplate : itemEffectTemplate)?.Instantiate(ContentRoot);
        if (view != null)
        {
            view.SetModel(item, true);
            NodeSpace.SetWorldPosition(view.Node, position);
            var effect = BasicLayer.Instance?.MakeAppendEffectV2();
            if (effect != null)
            {
                if (noSound) MuteStart(effect);
                effect.Show(view.Node, inventoryButton, null, GiftFlightDelay);
            }
            else RemoveAfter(view.Node, GiftGrantMs).Forget();
        }
        await Waits.Delay(GiftGrantMs);
        onEnd?.Invoke();
    }

    /// <summary>Shows an item changing in place, then runs the end action; nothing at all without the simple gift view.</summary>
    public async Task ShowChangingItem(GameGiftItem item, Action? onEnd, bool noSound)
    {
        if (itemEffectSimpleTemplate == null) return;
        using var owed = Stage!.Owe($"changing {item.itemKey}");
        var view = itemEffectSimpleTemplate.Instantiate(ContentRoot);
        view.SetModel(item, true);
        NodeSpace.SetWorldPosition(view.Node, ChangingItemPosition);
        if (BasicLayer.Instance is { showChangingEffect: { } template } layer)
        {
            var effect = layer.MakeSimpleEffect(template);
            if (noSound) MuteStart(effect);
            effect.Show(view.Node, NodeSpace.WorldPosition(view.Node), null, 0);
        }
        else RemoveAfter(view.Node, ChangingItemMs).Forget();
        await Waits.Delay(ChangingItemMs);
        onEnd?.Invoke();
    }

    /// <summary>Flies the item of a used loot effect to a tagged target, then runs the action; granting is the caller's.</summary>
    public void AppendGiftItemEffect(IEffectParams effectParams, string tag, Action? action) =>
        FlyEffectItem(effectParams, tag, action).Forget();

    async Task FlyEffectItem(IEffectParams effectParams, string tag, Action? action)
    {
        if (effectParams is not EffectParams { lootItem: { } item } use) throw new ArgumentException("A loot effect's flight needs the parameters of a used item.", nameof(effectParams));
        using var owed = Stage!.Owe($"effect {item.ItemName}");
        var position = use.position ?? Vector3.Zero;
        var target = string.IsNullOrEmpty(tag) ? null : EffectSpace.FindTagged(Stage, tag);
        var gift = new GameGiftItem { itemKey = item.ItemName, Count = use.Count };
        var liveTime = 0f;
        if (itemEffectSimpleTemplate?.Instantiate(ContentRoot) is { } view)
        {
            view.SetModel(gift, true);
            NodeSpace.SetWorldPosition(view.Node, position);
            if (BasicLayer.Instance?.MakeAppendEffectV3() is { } effect)
            {
                liveTime = effect.LiveTime;
                effect.Show(view.Node, target, null, GiftFlightDelay);
            }
            else view.Node.Destroy();
        }
        await Waits.Delay((int)((liveTime + GiftFlightDelay - 0.1f) * 1000));
        action?.Invoke();
    }

    /// <summary>Shows the gain-change popup from the old gain (5% of the new one when there was none) to the new.</summary>
    public void ShowPerformanceDelta(double from, double to, Vector3 position, Node? holder = null)
    {
        if (performanceDeltaTemplate == null) return;
        var view = performanceDeltaTemplate.Instantiate(holder ?? ContentRoot);
        NodeSpace.SetWorldPosition(view.Node, position);
        view.SetModel(new PerformanceDeltaData(from != 0 ? from : to * 0.05, to), true);
    }

    /// <summary>Shows a tip over the screens after the delay; the view removes itself.</summary>
    public void ShowTip(TipData tip, float delay, bool? silent = null) => ShowTipLater(tip, delay, silent).Forget();

    async Task ShowTipLater(TipData tip, float delay, bool? silent)
    {
        if (delay > 0) await Waits.Delay((int)(delay * 1000));
        if (silent is { } quiet) tip.silent = quiet;
        tipTemplate?.Instantiate(ContentRoot).SetModel(tip, true);
    }

    /// <summary>Writes a unit's level (counted from 1) and tints its widget with the level's colour; the last colour serves every higher level.</summary>
    public void SetupLevelLabel(int level, Engine.Text.Label levelText, ColorAdaptive? colorize)
    {
        levelText.Text = (level + 1).ToString(System.Globalization.CultureInfo.CurrentCulture);
        var colours = colorsAdaptiveConfig.unitLevelColors;
        if (colorize == null || colours.Count == 0) return;
        colorize.SetColor(colours[Math.Clamp(level, 0, colours.Count - 1)]);
    }

    static void MuteStart(Component effect)
    {
        var sound = effect.GetComponent<SoundStartPlayer>();
        if (sound != null) sound.Enabled = false;
    }

    static async Task RemoveAfter(Node node, int milliseconds)
    {
        await Waits.Delay(milliseconds);
        if (node.Exists()) node.Destroy();
    }
}
