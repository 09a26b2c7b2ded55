/*
 * Poses a building's display once a frame from countdowns and flags. SetTrigger only starts a
 * countdown; OnLateFrame then advances the moving parts and calls Pose, which turns what is left
 * of the countdowns into scale and lift and hands the colour to Tint. The pose goes to the
 * display's own node, while the parts run on clocks of their own.
 */
using System.Numerics;
using SkiaSharp;
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Drawing;

namespace Tazmorin.Game.Location;

/// <summary>The animator of a building's display: a squash on a tap, a hop on an upgrade, a pulse while selected, and its moving parts while it works.</summary>
/// <remarks>It answers the display parameters the building view sets: the triggers "tap" and "upgraded", the flags "selected", "noProccessing" and "buildProgress" and the float "speedmodifier".</remarks>
public sealed class BuildingAnimation : Animator
{
    public const string TriggerTap = "tap";
    public const string TriggerUpgraded = "upgraded";
    public const string BoolSelected = "selected";
    public const string BoolNoProccessing = "noProccessing";
    public const string BoolBuildProgress = "buildProgress";
    public const string FloatSpeedModifier = "speedmodifier";

    public const float TapSeconds = 0.28f;
    public const float TapSquash = 0.09f;
    public const float UpgradedSeconds = 0.55f;
    /// <summary>World units the building hops on an upgrade.</summary>
    public const float UpgradedHop = 0.18f;
    public const float SelectedPeriod = 0.8f;

    static readonly SKColor SelectedTint = new(0xff, 0xe7, 0x9a);

    public required BuildingDisplay display;

    float tapLeft;
    float upgradedLeft;
    float selectedTime;

    /// <summary>Whether the moving parts run now: the building works and is not being raised.</summary>
    public bool IsWorking => !GetBool(BoolNoProccessing) && !GetBool(BoolBuildProgress);

    /// <summary>
    /// Idle gives 0 rather than a skipped call, since a part returns to its rest pose only when
    /// Advance receives speed 0; a negative modifier counts as 0 too.
    /// </summary>
    public float PartsSpeed => IsWorking ? Math.Max(0, GetFloat(FloatSpeedModifier)) : 0;

    public override void SetTrigger(string name)
    {
        // A repeated trigger restarts its countdown at full length instead of queueing a second
        // run.
        if (name == TriggerTap) tapLeft = TapSeconds;
        else if (name == TriggerUpgraded) upgradedLeft = UpgradedSeconds;
        else base.SetTrigger(name);
    }

    protected override void OnCreated() => SetFloat(FloatSpeedModifier, 1);

    protected override void OnLateFrame()
    {
        var dt = Stage!.Clock.DeltaTime;
        var parts = display.Parts;
        var speed = PartsSpeed;
        for (var i = 0; i < parts.Count; i++) parts[i].Advance(dt, speed);
        Pose(dt);
    }

    void Pose(float dt)
    {
        var node = display.Node;
        if (tapLeft <= 0 && upgradedLeft <= 0 && !GetBool(BoolSelected))
        {
            if (node.LocalScale != Vector3.One || node.LocalPosition != Vector3.Zero) Rest();
            return;
        }
        var scale = Vector3.One;
        var lift = 0f;
        if (tapLeft > 0)
        {
            tapLeft = Math.Max(0, tapLeft - dt);
            var p = 1 - tapLeft / TapSeconds;
            // The sine starts the squash from nothing and the factor 1 - p fades it out: at p =
            // 0.5, s is 0.09 * 1 * 0.5 = 0.045, so the node is 1.045 wide and 0.955 high.
            var s = TapSquash * MathF.Sin(p * MathF.PI) * (1 - p);
            scale = new Vector3(1 + s, 1 - s, 1);
        }
        if (upgradedLeft > 0)
        {
            upgradedLeft = Math.Max(0, upgradedLeft - dt);
            var p = 1 - upgradedLeft / UpgradedSeconds;
            lift = UpgradedHop * MathF.Sin(p * MathF.PI);
            // One full sine wave stretches and then squashes: at p = 0.25 the node is 0.94 wide
            // and 1.06 high, at p = 0.75 the reverse. Multiplying keeps a tap squash that is still
            // running.
            var s = 0.06f * MathF.Sin(p * MathF.PI * 2);
            scale *= new Vector3(1 - s, 1 + s, 1);
        }
        node.LocalScale = scale;
        node.LocalPosition = new Vector3(0, lift, 0);
        Tint(dt);
    }

    void Tint(float dt)
    {
        if (display.mainImage is not { } image) return;
        if (!GetBool(BoolSelected))
        {
            image.Color = SKColors.White;
            return;
        }
        selectedTime += dt;
        // k swings between 0 and 1 around 0.5; with a period of 0.8 s it reaches the full tint at
        // 0.2 s and white at 0.6 s.
        var k = 0.5f + 0.5f * MathF.Sin(selectedTime * MathF.PI * 2 / SelectedPeriod);
        image.Color = Lerp(SKColors.White, SelectedTint, k);
    }

    void Rest()
    {
        display.Node.LocalScale = Vector3.One;
        display.Node.LocalPosition = Vector3.Zero;
        if (display.mainImage is { } image) image.Color = SKColors.White;
        selectedTime = 0;
    }

    static SKColor Lerp(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t), (byte)(a.Blue + (b.Blue - a.Blue) * t), a.Alpha);
}
