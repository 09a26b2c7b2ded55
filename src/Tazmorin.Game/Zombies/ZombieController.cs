using System.Numerics;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Time;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Core;
using Tazmorin.Game.Location;
using Tazmorin.Game.Overlay;

namespace Tazmorin.Game.Zombies;

/// <summary>The zombies of one field: grows the crowd as the town is built and premium zombies are bought, and hides and brings back the ones tapped or drowned.</summary>
public sealed partial class ZombieController : Component
{
    public const string HolderName = "_zombies_layer";
    /// <summary>The zombies' layer is drawn this many times the field's size; the zombie templates are made for it.</summary>
    public const float HolderScale = 316.6f;
    /// <summary>Seconds between the drops of zombies that fall in together.</summary>
    public const float FallSpacing = 0.08f;
    /// <summary>How far from the drop centre a falling zombie may appear, in world units.</summary>
    public const float DropRadius = 3;
    public static readonly Vector3 DropCentre = new(0, 1, 0);

    /// <summary>Waypoints opened and closed when a building starts.</summary>
    public sealed class BuildStep
    {
        public NavigatePoint[] PointsOpen = [];
        public NavigatePoint[] PointClose = [];
    }

    public Node? holder { get; private set; }
    public required Template<ZombieWalking> zombieTemplate;
    public float touchZombieRadius = 0.5f;
    public float touchZombieOffset;
    public RiverArea? riverTrigger;
    public BuildStep initialStep = new();
    public BuildStep[] steps = [];
    public NavigatePoint[] startPoints = [];
    public readonly List<ZombieWalking> zombies = [];
    public readonly Dictionary<string, int> zombiesAddingProgressCount = [];
    public readonly Dictionary<string, int> zombiesOnMap = [];
    public readonly List<ZombieWalking> hiddenZombies = [];
    /// <summary>The walking zombie of each premium key; a key without one walks as the controller's own.</summary>
    public Dictionary<string, Template<ZombieWalking>> premiumTemplates = [];
    /// <summary>The depth-sorted layer the zombies are drawn among, so that they pass behind and before what stands there.</summary>
    public DepthSorted? depthLayer;
    /// <summary>The puff left where a zombie is tapped away; none shows nothing.</summary>
    public Template<Effects.BaseEffect>? popEffect;

    Navigate? _nav;

    public Navigate? Nav => _nav ??= Node.GetComponentInChildren<Navigate>() ?? Stage?.Root.GetComponentInChildren<Navigate>();

    /// <summary>The first zombie controller in the scene, looked up on every call.</summary>
    public static ZombieController? Instance => Stage.CurrentOrNone?.Root.GetComponentInChildren<ZombieController>();

    public static ZombieOnMapConfig? config => GameManager.Instance?.zombieOnMapConfig;

    /// <summary>Makes the crowd what the town asks for now; zombies are only ever added.</summary>
    public void Refresh(bool initial, bool showNew)
    {
        var field = GetComponent<FieldView>() ?? Stage!.Root.GetComponentInChildren<FieldView>();
        zombiesAddingProgressCount.Clear();
        ApplyZombiesStep(initialStep, 0, true);
        if (field != null)
        {
            var i = 0;
            foreach (var view in field.BuildingsViews)
            {
                if (view.Model is { IsBuildingStarted: true } building && building.BuildingIndex < steps.Length)
                    ApplyZombiesStep(steps[building.BuildingIndex], i + 1, building.Data.isBuilded);
                i++;
            }
        }
        ApplyPremium(field, showNew);
        Nav?.RefreshPoints();
        foreach (var zombie in zombies)
            if (zombie.action == ZombieWalking.Status.Walking) zombie.FindSameWay();
    }

    void ApplyPremium(FieldView? field, bool showNew)
    {
        var keys = (field?.Model ?? MainScreen.ActiveObject)?.Location?.Data.globalPremiumZombies;
        var premium = GameManager.Instance?.shopConfig.itemsPremiumZombies;
        if (keys == null || premium == null) return;
        foreach (var key in keys)
        {
            if (!premium.Exists(zombie => zombie.key == key)) continue;
            ApplyZombies(key, config?.premiumCount ?? ZombieOnMapConfig.DefaultPremiumCount, premiumTemplates.GetValueOrDefault(key), showNew);
        }
    }

    public void ApplyZombiesStep(BuildStep stepPoints, int index, bool complete)
    {
        foreach (var point in stepPoints.PointClose)
            if (point.Exists()) point.Disabled = true;
        foreach (var point in stepPoints.PointsOpen)
            if (point.Exists()) point.Disabled = false;
        if (!complete || config is not { } setup || index < 0 || index >= setup.steps.Length) return;
        var step = setup.steps[index];
        ApplyZombies("", step.count, step.specialTemplate, false);
    }

    public void ApplyZombies(string type, int count, Template<ZombieWalking>? template, bool showfall)
    {
        var target = zombiesAddingProgressCount.GetValueOrDefault(type) + count;
        zombiesAddingProgressCount[type] = target;
        var missing = target - zombiesOnMap.GetValueOrDefault(type);
        if (missing < 1) return;
        // A drop brings one more than the shortfall.
        var make = showfall ? missing + 1 : missing;
        for (var i = 0; i < make; i++) CreateZombie(type, template, showfall, showfall ? i * FallSpacing : 0).Forget();
    }

    public async Task CreateZombie(string type, Template<ZombieWalking>? template, bool showfall, float delay)
    {
        if (holder == null)
        {
            holder = new Node(HolderName) { LocalScale = new Vector3(HolderScale) };
            Node.AddChild(holder);
            depthLayer?.Join(holder);
        }
        zombiesOnMap[type] = zombiesOnMap.GetValueOrDefault(type) + 1;
        if (delay > 0) await Engine.Time.Waits.Delay((int)(delay * 1000));
        if (!holder.Exists()) return;
        var zombie = (template ?? zombieTemplate).Instantiate(holder);
        zombies.Add(zombie);
        if (showfall)
        {
            var p = RandomPoints.InsideSphere(Stage!.Random, DropRadius);
            p = new Vector3(p.X, p.Y, 0) + DropCentre;
            if (BasicLayer.Instance is { showZombieffect: { } appear } layer) layer.MakeSimpleEffect(appear).Show(p, true, true);
            NodeSpace.SetWorldPosition(zombie.Node, p);
            zombie.SetFallState();
        }
        else SetupOutsidePosition(zombie);
    }

    /// <summary>Puts the zombie at a random open start point.</summary>
    public void SetupOutsidePosition(ZombieWalking zombie)
    {
        var open = 0;
        foreach (var point in startPoints)
            if (!point.Disabled) open++;
        if (open == 0) return;
        var pick = Stage!.Random.Range(0, open);
        foreach (var point in startPoints)
        {
            if (point.Disabled) continue;
            if (pick-- == 0)
            {
                zombie.SetPoint(point);
                return;
            }
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var zombie in zombies)
            if (zombie.Exists()) zombie.Node.Destroy();
    }
}
