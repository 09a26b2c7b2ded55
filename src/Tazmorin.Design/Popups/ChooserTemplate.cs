/*
 * Lays out a question popup whose body is a message, a strip of seven value slots with a pointer
 * above, and one amount label. The shared parts come from PopupTemplates.Question, Dialog frames
 * them, and Wire hands the buttons to the screen. No values are set here: slots, holder, pointer
 * and amount label go to PopupWithChooserScreen as references.
 */
using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets.Layout;
using Tazmorin.Game.Popups;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.Popups;

/// <summary>The chooser popup: seven multiplier slots on a strip, a pointer swinging above them, and the answer buttons.</summary>
public static class ChooserTemplate
{
    public static readonly Vector2 StripSize = new(700, 110);
    public const float SlotText = 36;
    public const float PointerSize = 84;

    public static Template<PopupWithChooserScreen> Chooser => new("PopupWithChooser", () =>
    {
        var (title, message, answers) = PopupTemplates.Question();
        var strip = Box("Chooser", StripSize);
        // The layout height is 110 + 84 = 194, more than the strip's own 110, so the column leaves
        // room for the pointer above the slots.
        strip.With(new LayoutElement { MinWidth = StripSize.X, PreferredWidth = StripSize.X, MinHeight = StripSize.Y + PointerSize, PreferredHeight = StripSize.Y + PointerSize });
        var holder = Sliced("Slots", "ui/count-pill", StripSize).Node;
        holder.Rect!.Anchor(new Vector2(0.5f, 0), StripSize, Vector2.Zero, new Vector2(0.5f, 0));
        strip.AddChild(holder);

        var slots = new Label[7];
        // 700 / 7 gives 100 units for each slot.
        var slotWidth = StripSize.X / slots.Length;
        for (var i = 0; i < slots.Length; i++)
        {
            // The middle slot holds the best value and reads a little larger.
            var size = i == slots.Length / 2 ? SlotText + 8 : SlotText;
            slots[i] = Box("Slot" + i, new Vector2(slotWidth, StripSize.Y - 16)).With(new Label
            {
                FontSize = size,
                AutoSize = true,
                MaxSize = size,
                MinSize = 22,
                Wrap = false,
                Style = i == slots.Length / 2 ? new TextStyle(Palette.Gold.Light, 0.22f, 0.07f) : TextStyle.OnColour,
            });
            // Offsets count from the middle slot: i = 0 gives -300, i = 3 gives 0 and i = 6 gives
            // 300. The integer halving centres the row only for an odd number of slots.
            slots[i].Node.Rect!.AnchoredPosition = new Vector2((i - slots.Length / 2) * slotWidth, 2);
            holder.AddChild(slots[i].Node);
        }

        var pointer = Box("Pointer", new Vector2(PointerSize));
        pointer.With(new Image { Art = "icons/arrow", PreserveAspect = true });
        pointer.LocalRotation = new Vector3(0, 0, -90);
        // The pointer's centre hangs 36 below the strip's top. At a height of 194 it spans 116 to
        // 200, just clear of the slots, which end at 110.
        pointer.Rect!.Anchor(new Vector2(0.5f, 1), new Vector2(PointerSize), new Vector2(0, -PointerSize / 2 + 6), new Vector2(0.5f));
        strip.AddChild(pointer);

        var value = Label.Amount();
        value.Node.Rect!.SizeDelta = new Vector2(300, 70);
        value.FontSize = value.MaxSize = TextSizes.Amount + 4;
        value.Style = new TextStyle(Palette.Buy.Dark);
        var body = Column(PopupTemplates.BodySpacing, message.Node, strip, value.Node);
        return Dialog(title, body, answers.Footer, answers.Close, answers.Veil)
            .With(answers.Wire(new PopupWithChooserScreen
            {
                titleText = title,
                messageText = message,
                chooserValuesTexts = slots,
                chooserHolder = holder,
                chooserArrow = pointer,
                confirmTextWithValue = value,
            }));
    });
}
