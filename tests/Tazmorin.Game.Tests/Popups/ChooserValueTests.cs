/*
 * Checks two rules of the chooser popup without a scene: which multiplier a pointer position
 * picks, and when its content counts as a question.
 */
using Tazmorin.Game.Popups;

namespace Tazmorin.Game.Tests.Popups;

public class ChooserValueTests
{
    static readonly float[] Multipliers = [1.5f, 3, 4, 6];

    /// <summary>
    /// The slots mirror around the centre: the last multiplier lies at 0 and the first at both
    /// ends, so -0.5 and 0.5 both give 3. The exact ends must still fall in a slot.
    /// </summary>
    [Theory]
    [InlineData(-1f, 1.5f)]
    [InlineData(-0.5f, 3f)]
    [InlineData(-0.2f, 4f)]
    [InlineData(0f, 6f)]
    [InlineData(0.5f, 3f)]
    [InlineData(0.99f, 1.5f)]
    [InlineData(1f, 1.5f)]
    public void ThePointerPositionPicksTheSlotUnderIt(float position, float multiplier) =>
        Assert.Equal(multiplier, PopupWithChooserScreen.GetValue(Multipliers, position));

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void AChooserIsAQuestionAsSoonAsItHasAnAnswer(bool withChoice, bool withCancel, bool question)
    {
        var model = new PopupWithChooserContent("Stop!", Multipliers);
        if (withChoice) model.onConfirm = _ => { };
        if (withCancel) model.onCancel = () => { };
        Assert.Equal(question, model.IsConfigmedState);
    }
}
