using System.Globalization;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Time;

namespace Tazmorin.Game.Popups;

/// <summary>The chooser popup: a pointer swings across seven slots of multipliers and the confirm button stops it on one.</summary>
/// <remarks>
/// Once the pointer has stopped, the popup waits a moment before it answers; during that wait every other way out
/// (cancel, close, back key, background) is locked, so the popup answers once.
/// </remarks>
public class PopupWithChooserScreen : PopupScreenBase<PopupWithChooserContent>
{
    public const int valuesCount = 4;
    /// <summary>How long the stopped pointer stays in view before the answer.</summary>
    public const int ConfirmWaitMs = 800;

    public Label[] chooserValuesTexts = [];
    public Label? confirmTextWithValue;
    /// <summary>The rectangle the pointer swings across.</summary>
    public Node? chooserHolder;
    public Node? chooserArrow;
    /// <summary>Seconds of the swing's phase per radian.</summary>
    public float chooserCycleTime = 0.35f;
    public float startTime;
    public float chooserPointerPosition;
    public float holderAmplitude;
    public bool isSelected;
    int shows;

    public int positionsCount => valuesCount * 2 - 1;

    protected override void Prepare()
    {
        base.Prepare();
        shows++;
        var values = Model?.chooserValues ?? [];
        if (chooserValuesTexts.Length != positionsCount) Log.Error("PopupWithChooserScreen ERROR: wrong values text setup");
        if (values.Length != valuesCount) Log.Error("PopupWithChooserScreen ERROR: wrong Model setup");
        holderAmplitude = (chooserHolder?.Rect?.Width ?? 0) / 2;
        for (var i = 0; i < chooserValuesTexts.Length; i++)
            chooserValuesTexts[i].Text = MultiplierText(ValueAtSlot(values, i));
        startTime = FrameTime;
        chooserPointerPosition = 1;
        isSelected = false;
    }

    public override void Refresh() => base.Refresh();

    protected override void OnFrame()
    {
        if (isSelected || Model == null) return;
        chooserPointerPosition = MathF.Cos((FrameTime - startTime) / chooserCycleTime);
        var x = holderAmplitude * chooserPointerPosition;
        if (chooserArrow?.Rect is { } rect) rect.AnchoredPosition = rect.AnchoredPosition with { X = x };
        else if (chooserArrow != null) chooserArrow.LocalPosition = chooserArrow.LocalPosition with { X = x };
        if (confirmTextWithValue != null) confirmTextWithValue.Text = MultiplierText(GetValue());
    }

    /// <summary>The multiplier under the pointer now.</summary>
    public float GetValue() => GetValue(Model?.chooserValues ?? [], chooserPointerPosition);

    /// <summary>The multiplier at a pointer position from -1 (left end) to 1 (right end); the right end belongs to the last slot.</summary>
    public static float GetValue(float[] values, float position)
    {
        var slots = valuesCount * 2 - 1;
        var slot = Math.Clamp((int)MathF.Floor((position + 1) * 0.5f * slots), 0, slots - 1);
        return ValueAtSlot(values, slot);
    }

    static float ValueAtSlot(float[] values, int slot)
    {
        var index = valuesCount - 1 - Math.Abs(valuesCount - 1 - slot);
        return index < values.Length ? values[index] : 0;
    }

    static string MultiplierText(float value) => string.Format(CultureInfo.InvariantCulture, "x{0}", value);

    public override void OnConfirmButton()
    {
        if (isSelected || !IsActive()) return;
        isSelected = true;
        ConfirmAfterWait(shows).Forget();
    }

    async Task ConfirmAfterWait(int show)
    {
        await Waits.Delay(ConfirmWaitMs);
        // Closed from outside meanwhile (or shown again from the pool): it has already finished and must not answer.
        if (show != shows || Navigation?.navigationStack.Contains(this) != true) return;
        try { Model?.onConfirm?.Invoke(GetValue()); }
        finally { Close(); }
    }

    public override void OnCloseButton()
    {
        if (isSelected) return;
        base.OnCloseButton();
    }
}
