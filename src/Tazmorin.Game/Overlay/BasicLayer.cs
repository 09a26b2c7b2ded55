using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Game.Boosts;
using Tazmorin.Game.Core;
using Tazmorin.Game.Effects;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Overlay;

/// <summary>The overlay above every screen: the currency panel, the periodic work of the game, the no-ads period, reward flights and the shared effects.</summary>
public sealed partial class BasicLayer : SceneSingleton<BasicLayer>
{
    /// <summary>Seconds between refills of lives, rare checks, saves of the game and attractor checks.</summary>
    public const float LivesCheckSeconds = 0.5f, RareCheckSeconds = 2, SaveSeconds = 10, AttractorSeconds = 15;

    /// <summary>The top currency panel; its opacity fades it, and its buttons take no presses while it is hidden.</summary>
    public GroupOpacity? topPanel;
    public Label? livesTimeText;
    public Node? coinsTransform;
    public Node? cupsTransform;
    public Node? skullsTransform;
    public GroupOpacity? cupsCanvas;
    public GroupOpacity? skullsCanvas;

    public Template<CoinBurshEffect>? burshEffect;
    public Template<CoinBurshEffect>? rubyBrushEffect;
    public Template<CoinBurshEffect>? skullBrushEffect;
    public Template<CoinBurshEffect>? skullBlueBrushEffect;
    public Template<BurshEffect>? burshSpendCoinEffect;
    public Template<BurshEffect>? burshSpendRubyEffect;
    public Template<AppendEffect>? appendEffect;
    public Template<AppendEffect>? appendEffectV2;
    public Template<AppendEffect>? appendEffectV3;
    public Template<AppendEffect>? showChangingEffect;
    /// <summary>The floating "x2" counter of a building fast-forwarded; its text is the first label under it.</summary>
    public Template<Component>? gainCounterView;
    public Template<TimeSkipEffectView>? timeSkipEffectView;
    public Template<BaseEffect>? riverPluhEffect;
    public Template<BaseEffect>? showZombieffect;

    readonly UpdateTimeout refreshTimersTimeout = UpdateTimeout.FromSeconds(LivesCheckSeconds);
    readonly UpdateTimeout refreshRareTimeout = UpdateTimeout.FromSeconds(RareCheckSeconds);
    readonly UpdateTimeout saveTimeout = UpdateTimeout.FromSeconds(SaveSeconds);
    readonly UpdateTimeout attractorOtherTimeout = UpdateTimeout.FromSeconds(AttractorSeconds);

    SimpleNavigation? navigation;

    protected override void OnStarted()
    {
        navigation = SimpleNavigation.Instance;
        if (navigation != null) navigation.OnChangeLastScreen += OnChangeLastScreen;
        CheckAndFeelLives();
        UpdateRare();
    }

    protected override void OnDestroyed()
    {
        if (navigation != null) navigation.OnChangeLastScreen -= OnChangeLastScreen;
    }

    protected override void OnFrame()
    {
        if (refreshTimersTimeout.Check) CheckAndFeelLives();
        if (refreshRareTimeout.Check) UpdateRare();
        if (saveTimeout.Check) SaveGame();
    }

    protected override void OnAppPaused() => SaveGame();

    protected override void OnAppQuitting() => SaveGame();

    /// <summary>True once the game root has loaded the game save; until then the overlay has nothing to count or write.</summary>
    static bool SaveLoaded => DataSaves<GameSavesData>.Data != null;

    static void SaveGame()
    {
        if (SaveLoaded) GameSaves.Save();
    }

    /// <summary>The checks that need not run every frame: the attractor hints, at most every 15 s.</summary>
    void UpdateRare()
    {
        if (attractorOtherTimeout.Check) CheckAttractors();
    }
}
