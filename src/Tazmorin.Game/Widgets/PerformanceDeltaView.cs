using System.Globalization;
using System.Numerics;
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Widgets;

/// <summary>The small popup that rises from an item and counts from its old gain an hour to the new one, growing for large rises.</summary>
public sealed class PerformanceDeltaView : UIView<PerformanceDeltaData>
{
    /// <summary>Rises above this share also grow the popup's frame.</summary>
    public const float GrowFrameAbove = 0.3f;
    public const float TextRefreshSeconds = 0.1f;

    public Node? holderTransform;
    /// <summary>The bar of the old gain; its top shrinks as the new gain grows.</summary>
    public Node? baseSizeTransform;
    public Node? endSizeTransform;
    public Label? valueText;
    public Label? relativeText;
    public Node? negativeIndicator;
    /// <summary>Seconds the popup lives.</summary>
    public float animationTime = 1;
    public Curve proccessCurve = Curve.Linear;
    public Curve proccessHolderSizeCurve = Curve.Linear;
    public string valuePostfix = "";
    /// <summary>The frame's final size, as a factor of its first size per axis.</summary>
    public Vector2 endHolderSize = new(1.2f, 1.2f);

    readonly UpdateTimeout textRefreshTimeout = TextRefreshSeconds;
    double startTime;
    float growPart;
    Vector2 initialHolderSize;

    protected override void Prepare()
    {
        startTime = Stage?.Clock.Time ?? 0;
        var model = Model!;
        growPart = (float)(model.EndPerformance / model.StartPerformance) - 1;
        initialHolderSize = holderTransform?.Rect?.SizeDelta ?? Vector2.Zero;
        negativeIndicator?.SetActive(growPart <= 0);
        textRefreshTimeout.LastTimeActivate = double.NegativeInfinity;
    }

    protected override void OnFrame() => Refresh();

    public override void Refresh()
    {
        if (Model is not { } model || Stage == null) return;
        var t = (float)((Stage.Clock.Time - startTime) / animationTime);
        var a = proccessCurve.Evaluate(t);
        if (t >= 1)
        {
            Node.Destroy();
            return;
        }
        if (baseSizeTransform?.Rect is { } bar) bar.AnchorMax = new Vector2(1, 1 / (a * Math.Abs(growPart) + 1));
        if (growPart > GrowFrameAbove && holderTransform?.Rect is { } frame)
        {
            var grow = Math.Clamp(proccessHolderSizeCurve.Evaluate(t), 0, 1);
            frame.SizeDelta = initialHolderSize + (initialHolderSize * endHolderSize - initialHolderSize) * grow;
        }
        if (!textRefreshTimeout.checkAndActivate()) return;
        var shown = a >= 1 ? model.EndPerformance : model.StartPerformance * (a * growPart + 1);
        if (valueText != null) valueText.Text = PerformanceDeltaStatic.GainPerTimeToText(shown);
        if (relativeText != null)
            relativeText.Text = Math.Abs(a * growPart) > PerformanceDeltaStatic.MinRise ? string.Format(CultureInfo.CurrentCulture, "x{0:0.##}", a * growPart + 1) : "";
    }
}
