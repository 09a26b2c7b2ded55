/*
 * Builds the dialog for a single item: title, specialist card, description, error line and a
 * footer of actions. All the buttons are created at once, and two nested switches choose among the
 * use and level-up ones. The outer switch picks the use group, the level-up button or neither, and
 * the inner one swaps the use buttons for a greyed one. The nodes, buttons and switches are then
 * handed to the ItemScreen on the dialog.
 */
using System.Numerics;
using Tazmorin.Design.Theme;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Text;
using Tazmorin.Engine.Widgets.Layout;
using Tazmorin.Game.Inventory;
using Tazmorin.Game.Texts;
using Tazmorin.Platform.UI.States;
using static Tazmorin.Design.Theme.Ui;

namespace Tazmorin.Design.Inventory;

/// <summary>The item screen: the card on top, what it does beneath, and the buttons its state allows on the frame's lower edge.</summary>
public static class ItemScreenTemplate
{
    public const string LevelUpKey = "Texts/item_level_up", TakeOffKey = "Texts/item_take_off";
    static readonly Vector2 AnswerSize = new(330, 150);
    /// <summary>The level-up button stands alone on the lower edge and carries an icon, so it takes more of the width.</summary>
    static readonly Vector2 LevelUpSize = new(420, 150);

    public static Template<ItemScreen> Screen => new("ItemScreen", () =>
    {
        var title = Label.Heading();
        title.Align = TextAlign.Center;
        // Made at once, since this screen shows a single card, whereas the inventory hands its
        // templates to lists.
        var cell = LootCellTemplates.SpecialistCard.Instantiate();
        var cellRow = Row(0, cell.Node).Node;
        var description = Label.Body();
        description.Align = TextAlign.Center;
        // Keeps room for the description, so a short text does not shrink the dialog.
        description.Node.GetComponent<LayoutElement>()!.MinHeight = 120;
        var error = Label.Caption();
        error.Align = TextAlign.Center;
        error.Color = Palette.Red.Dark;

        // The two use buttons start with empty captions; the screen gets their labels as
        // activateText and activateAllText.
        var useOne = Buttons.Wide(ButtonColor.Green, "", size: AnswerSize);
        useOne.Node.Name = "Use";
        var useAll = Buttons.Wide(ButtonColor.Blue, "", size: AnswerSize);
        useAll.Node.Name = "UseAll";
        var blocked = Buttons.Wide(ButtonColor.Grey, TextsManagerStatic.ToText(ItemScreen.UseKey), size: AnswerSize);
        // Only shows that use is not possible now, so it takes no clicks and is not passed to the
        // screen as a button.
        blocked.Interactable = false;
        blocked.Node.Name = "UseBlocked";
        var collect = Buttons.Wide(ButtonColor.Gold, TextsManagerStatic.ToText(LevelUpKey, "Level up"), icon: "upgrade", size: LevelUpSize);
        collect.Node.Name = "LevelUp";
        var takeOff = Buttons.Wide(ButtonColor.Red, TextsManagerStatic.ToText(TakeOffKey, "Take off"), size: AnswerSize);
        takeOff.Node.Name = "TakeOff";
        var close = Buttons.Close();
        var veil = Veil();

        var useRow = Row(PopupTemplatesSpacing, useAll, useOne).Node;
        // Holds both looks of the use action, so the outer switch can show or hide them as one.
        var useGroup = Row(0, useRow, blocked.Node).Node;
        var footer = Row(PopupTemplatesSpacing, useGroup, collect.Node, takeOff.Node);

        var actions = new ItemScreen.StatesAction();
        // Take off is in none of these states; the screen gets it separately as unuseButton.
        actions.State(ItemScreen.ActionStates.NONE)
            .State(ItemScreen.ActionStates.ACTIVATE, useGroup)
            .State(ItemScreen.ActionStates.ACTIVATE_COLLECTABLE, collect.Node);
        // On shows the grey button, off shows the use buttons. It matters only while the outer
        // switch shows the group.
        var disabled = LootCellTemplates.Switch(blocked.Node, useRow);

        var body = Column(24, title.Node, cellRow, description.Node, error.Node, Space(20).Node);
        // The dialog gets no title of its own, because the item's title is the first line of the
        // body.
        return Dialog(null, body, footer, close, veil).With(new ItemScreen
        {
            item = cell,
            titleText = title,
            descriptionText = description,
            usingErrorText = error,
            actionState = actions,
            disableUseState = disabled,
            activateAllButton = useAll.Node,
            activateText = Buttons.CaptionOf(useOne),
            activateAllText = Buttons.CaptionOf(useAll),
            closeButtons = [close, veil],
            useButton = useOne,
            useAllButton = useAll,
            collectButton = collect,
            unuseButton = takeOff,
        });
    });

    const float PopupTemplatesSpacing = Popups.PopupTemplates.FooterSpacing;
}
