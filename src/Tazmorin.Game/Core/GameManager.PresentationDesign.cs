using Tazmorin.Engine.Scene;
using Tazmorin.Game.Effects;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.Audio;
using Tazmorin.Platform.Controllers;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Core;

// The designer's members of the game root that its reward presentation reads.
public partial class GameManager : GameBase
{
    /// <summary>The gift view that flies into the inventory, and its simple twin for universal items.</summary>
    public Template<UIView<GameGiftItem>>? itemEffectTemplate;
    public Template<UIView<GameGiftItem>>? itemEffectSimpleTemplate;

    /// <summary>The flying label of time added to a building; its text is the first label under it.</summary>
    public Template<Component>? timeAppendEffectTemplate;

    public Template<UIView<PerformanceDeltaData>>? performanceDeltaTemplate;
    public Template<UIView<TipData>>? tipTemplate;
    public ColorAdaptiveConfig colorsAdaptiveConfig = new();

    /// <summary>The template of a unit on the global map, the effect of a bought shop cycle and the iconed popup content.</summary>
    public Template<Map.Unit>? unitTemplate;
    public Template<AppendEffect>? cycleEffectTemplate;
    public Template<PopupIconedContent>? popupIconedContentTemplate;

    /// <summary>The global map's building themes.</summary>
    public IReadOnlyList<Map.MapBuildingConfig> buildingThemeConfigs = [];

    /// <summary>The zoom between the map and a location.</summary>
    public LocationGlobalEffect? locationGlobalEffect;
}
