/*
 * Draws the inventory save as lists of cells and runs the merge table on top of it. Refresh
 * rebuilds the lists from LootSaves.Data together with two fields, merging and picked; handlers
 * change those fields or the save and then have the lists redrawn. Cell models are built with this
 * screen as their listener, so taps come through OnLootItemClicked, and the third pick leads on to
 * CompleteMerge. Prepare subscribes to the save's change event, and both OnClose and OnDestroyed
 * lead to StopListening, which drops it.
 */
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Time;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Core;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Popups;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.Inventory;

/// <summary>The whole inventory: the three active slots, the specialists, the items and the premium zombies, and a merge table of three slots.</summary>
/// <remarks>It follows the inventory save while shown, so a card used or merged from here shows its new count at once.</remarks>
public class InventoryScreen : UIScreen<InventoryIntent>, ILootClickListener
{
    /// <summary>Milliseconds from a merge to the item screen of the new card.</summary>
    public const int OpenMergedDelayMs = 50;

    public readonly UIList<LootItemView, LootItemData> activeList = new();
    public readonly UIList<LootItemView, LootItemData> mergeList = new();
    public readonly UIList<LootItemView, LootItemData> specialistsList = new();
    public readonly UIList<LootItemView, LootItemData> itemsList = new();
    public readonly UIList<LootItemView, LootItemData> zombiesList = new();

    public UIStatesBool? mergeState;
    public Node? specialistsSection;
    public Node? itemsSection;
    public Node? zombiesSection;
    public Label? emptyText;
    public Button[] closeButtons = [];
    public Button? mergeButton;
    public string? audioOpen = UiSounds.PopupOpen;

    /// <summary>
    /// One element per card on the table, so an entry holding several cards may appear repeatedly.
    /// Picking takes nothing from the save; counts change only in InventoryMerge.Merge.
    /// </summary>
    readonly List<LootItem> picked = [];
    bool merging;
    /// <summary>
    /// True while OnInventoryChanged is subscribed. It keeps a repeated Prepare from adding a
    /// second handler and makes a second StopListening harmless.
    /// </summary>
    bool listening;

    public bool IsMerging => merging;
    public IReadOnlyList<LootItem> Picked => picked;

    protected override void InitialPrepare()
    {
        foreach (var button in closeButtons) button.Clicked += Close;
        if (mergeButton != null) mergeButton.Clicked += OnMergeButton;
    }

    protected override void Prepare()
    {
        merging = Model?.InitialMergeState ?? false;
        picked.Clear();
        if (listening) return;
        LootSaves.OnChangeInventory += OnInventoryChanged;
        listening = true;
    }

    protected override void OnPageLoaded(bool successful) => UiSounds.Play(audioOpen);

    public override void OnAndroidBack() => Close();

    public override void OnClose() => StopListening();

    protected override void OnDestroyed() => StopListening();

    public override void Refresh()
    {
        if (LootSaves.Data is not { } data) return;
        // Picks point at storage entries themselves, so an entry deleted from storage loses all
        // its picks at once.
        picked.RemoveAll(item => !data.Storage.Contains(item));
        mergeState?.SetState(merging);

        var slots = new List<LootItemData>(LootManager.ActiveSlotsCount);
        // Using may be shorter than the slot count or hold null; both give an empty cell, so the
        // row keeps its length.
        for (var i = 0; i < LootManager.ActiveSlotsCount; i++)
            slots.Add(LootItemStatic.ToViewData(i < data.Using.Count ? data.Using[i] : null, false, this));
        activeList.SetModeles(slots);

        var marked = merging ? InventoryMerge.CompletingKeys(data, picked) : [];
        // Cards in active slots are left out here because activeList already shows them.
        var stored = data.Storage.Where(entry => entry.Count > 0 && !data.Using.Contains(entry))
            .OrderByDescending(static entry => entry.OrderingKey, StringComparer.Ordinal).ToList();
        Fill(specialistsList, specialistsSection, stored.Where(IsSpecialist), marked, data);
        Fill(itemsList, itemsSection, stored.Where(entry => !IsSpecialist(entry) && !IsZombie(entry)), marked, data);
        Fill(zombiesList, zombiesSection, stored.Where(IsZombie), marked, data);
        emptyText?.Node.SetActive(stored.Count == 0);

        if (mergeList.IsConfigured())
        {
            var cells = new List<LootItemData>(InventoryMerge.CardsToMerge);
            // The last argument switches off the default action, so tapping an empty table cell,
            // which OnLootItemClicked leaves unhandled, opens nothing.
            for (var i = 0; i < InventoryMerge.CardsToMerge; i++) cells.Add(new LootItemData(i < picked.Count ? picked[i] : null, false, this, true));
            mergeList.SetModeles(cells);
        }
    }

    void Fill(UIList<LootItemView, LootItemData> list, Node? section, IEnumerable<LootItem> items, HashSet<string> marked, LootSaves.LootSaveData data)
    {
        if (!list.IsConfigured()) return;
        // The kind must still be able to complete a merge and this entry must have a card left.
        // With two cards picked from an entry of two, its kind stays marked but the entry itself
        // loses its highlight.
        var models = items.Select(entry => LootItemStatic.ToViewData(entry,
            marked.Contains(entry.NameLevelKey) && InventoryMerge.CanPick(data, picked, entry), this)).ToList();
        list.SetModeles(models);
        section?.SetActive(models.Count > 0);
    }

    static bool IsSpecialist(LootItem entry) => entry.GetInfo() is { isCollectableEffect: true };

    static bool IsZombie(LootItem entry) => entry.GetInfo() is { effectName: LootItemConfig.EffectName.PremiumZombie };

    /// <summary>Opens or closes the merge table; closing it gives the picked cards back.</summary>
    public void OnMergeButton()
    {
        if (!IsActive()) return;
        merging = !merging;
        picked.Clear();
        Refresh();
    }

    /// <summary>In merge mode a stored card goes onto the table and a card on the table comes off it; otherwise the cell opens its item.</summary>
    public bool OnLootItemClicked(LootItemView view)
    {
        if (!merging || view.Model?.LootItem is not { } item || LootSaves.Data is not { } data) return false;
        // The same entry can show in a storage list and on the table, so the tapped view decides
        // the direction, not the item.
        if (mergeList.Views.Contains(view))
        {
            // Only the first match goes: A, A, B becomes A, B.
            picked.Remove(item);
            Refresh();
            return true;
        }
        // A card that cannot be picked stays unhandled, so the tap opens its item screen even in
        // merge mode.
        if (!InventoryMerge.CanPick(data, picked, item)) return false;
        picked.Add(item);
        if (picked.Count == InventoryMerge.CardsToMerge) CompleteMerge();
        else Refresh();
        return true;
    }

    void CompleteMerge()
    {
        LootItem? merged = null;
        var chosen = picked.ToArray();
        // Cleared before the merge because Merge may turn the first picked entry into the new
        // card, which would otherwise still lie on the table at the next Refresh.
        picked.Clear();
        LootSaves.ChangeStorageAndSave(data => merged = InventoryMerge.Merge(data, chosen));
        // A refused merge changed nothing in storage, but the picks are already gone, so the table
        // is redrawn empty. After a successful merge the redraw is left to OnInventoryChanged.
        if (merged == null)
        {
            Refresh();
            return;
        }
        GameSaves.RecalculateEffectsAndSave();
        if (GameManager.Instance?.audioLevelExpand is { } sound) Platform.Audio.AudioSourcesManager.Play(sound);
        OpenMerged(merged).Forget();
    }

    async Task OpenMerged(LootItem merged)
    {
        await Waits.Delay(OpenMergedDelayMs);
        // The screen may have been closed during the delay; then the new card's screen must not
        // appear.
        if (IsActive()) (Navigation ?? SimpleNavigation.Instance)?.Push<ItemScreen, ItemIntent>(new ItemIntent(merged, false));
    }

    void OnInventoryChanged()
    {
        if (Node.ActiveInHierarchy) Refresh();
    }

    void StopListening()
    {
        if (!listening) return;
        LootSaves.OnChangeInventory -= OnInventoryChanged;
        listening = false;
    }
}
