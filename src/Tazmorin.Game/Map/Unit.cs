using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Loot;
using Tazmorin.Game.MapUnits;
using Tazmorin.Platform.UI.States;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Map;

/// <summary>One object of the island map (a location, a fixed unit or a building the player placed): its own picture, the picture of what stands on it, and its animations.</summary>
public sealed partial class Unit : Component
{
    public const string ANIM_BOOL_started = "started";
    public const string ANIM_BOOL_noProccessing = "noProccessing";
    /// <summary>The longest wait before a map object starts its animations, so that the island does not move in step.</summary>
    public const float StartSpreadMs = 3000;
    /// <summary>The wait is a whole quarter of the spread.</summary>
    public const float StartSpreadStep = 0.25f;

    public UnitType Type;
    public LocationConfig? locationConfig;
    public SpriteVisual? defaultSprite;
    public SpriteVisual? buildingSprite;
    public bool useCustomGenerationTimes;
    public float[] buildingGeneratorTimes = [];
    public List<GameGiftItem> buildingResources = [];
    public List<GameGiftItem> buildingResult = [];
    public bool buildingUnlimited;
    public Animator? animator;
    /// <summary>A tower's pictures as it grows with its expeditions, the first while none has ended.</summary>
    public string[] levelSprites = [];

    protected override void OnStarted()
    {
        animator ??= GetComponentInChildren<Animator>();
        StartAnimations().Forget();
    }

    async Task StartAnimations()
    {
        var wait = UtilsHelper.PrettyRound(Stage!.Random.Value, StartSpreadStep) * StartSpreadMs;
        if (wait > 0) await Waits.Delay((int)wait);
        if (animator.Exists()) animator!.SetBool(ANIM_BOOL_started, true);
    }

    /// <summary>Shows what stands on the object; with none, the object's own picture instead.</summary>
    public void SetBuildingSprite(string? sprite)
    {
        if (buildingSprite != null)
        {
            buildingSprite.Art = sprite;
            buildingSprite.Enabled = sprite != null;
        }
        if (defaultSprite != null) defaultSprite.Enabled = sprite == null;
    }

    /// <summary>Shows the tower's picture for that many ended expeditions; the last picture serves every later one.</summary>
    public void SetTowerLevel(int level)
    {
        if (levelSprites.Length == 0) return;
        SetBuildingSprite(levelSprites[Math.Clamp(level, 0, levelSprites.Length - 1)]);
    }

    /// <summary>Hides both pictures.</summary>
    public void SetBuildingSpriteEmpty()
    {
        if (buildingSprite != null) buildingSprite.Enabled = false;
        if (defaultSprite != null) defaultSprite.Enabled = false;
    }

    public void SetProccessingAnimation(bool active)
    {
        if (animator.Exists()) animator!.SetBool(ANIM_BOOL_noProccessing, !active);
    }

    /// <summary>How long each successive run of a fixed unit lasts: the remote tower times unless this unit keeps its own.</summary>
    public float[] BuildingGeneratorTimes =>
        !useCustomGenerationTimes && RemoteConfigManager.Expedition.TowerGenerationTimes is { } remote ? remote : buildingGeneratorTimes;

    /// <summary>The model this object stands for, set by the map screen.</summary>
    public UnitItem? Item { get; set; }

    /// <summary>A player's building shows its level's picture, a finished construction or level upgrade its new level before it is ended.</summary>
    public void Refresh()
    {
        if (Item is not { IsUserUnit: true } item) return;
        var data = item.Data;
        var level = data.Level;
        if (item.ProcessingState == BoolWithProccess.ON && data.ProduceKey != UnitItem.KeyProccessUpgradingSublevel) level++;
        if (level < 0)
        {
            SetBuildingSpriteEmpty();
            return;
        }
        var theme = item.Config;
        var levels = theme?.levelsInfos ?? [];
        var entry = levels.Count > 0 ? levels[Math.Min(level, levels.Count - 1)] : null;
        SetBuildingSprite(entry?.Image ?? theme?.ImageBase);
    }
}
