/*
 * Opens each popup variant by name with sample content, saves its picture and checks that its
 * visible texts fit. The name runs through the whole test: it selects the model in Open, names the
 * picture file and appears in the failure message. The checks after the shot read the labels
 * themselves, so the picture is still written when a text does not fit.
 */
using Tazmorin.Engine.Text;
using Tazmorin.Game.Loot;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Widgets;

namespace Tazmorin.Design.Tests.Popups;

/// <summary>Draws every popup with the real art and fonts, as the player sees it once it has opened, and checks its texts fit.</summary>
public class PopupPictureTests
{
    /// <summary>
    /// Every name here needs an arm in Open, which throws for an unknown one.
    /// </summary>
    public static TheoryData<string> Popups => ["notice", "question", "content", "chooser", "kivrand", "kivrand-people", "blocker", "blocker-boat", "blocker-full", "select-list", "select"];

    [Theory]
    [MemberData(nameof(Popups))]
    public void EveryPopupOpensWithItsTextsInsideTheirBoxes(string name)
    {
        using var game = new PopupStage();
        var screen = Open(game, name);
        // Gives the opening motion time to settle before the shot.
        game.StepSeconds(0.6);
        game.Shot(name);

        foreach (var label in screen.Node.GetComponentsInChildren<Label>())
        {
            // Hidden labels, such as those on buttons this variant does not use, and empty ones
            // are left out.
            if (!label.Node.ActiveInHierarchy || label.Text.Length == 0) continue;
            Assert.False(label.IsOverflowing || label.IsCut, $"{name}: '{label.PlainText}' does not fit its box");
            // A glyph missing from the fonts fails the test even where the text fits its box.
            Assert.Equal(0, label.MissingGlyphs);
        }
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// Component is the common return type because the screens have different classes. The sample
    /// texts cover long sentences, line breaks and size and colour tags, and the select case passes
    /// a null target, so that picker opens without a scene node.
    /// </summary>
    static Engine.Scene.Component Open(PopupStage game, string name) => name switch
    {
        "notice" => game.Push<PopupScreen, PopupContent>(new PopupContent("Your town earned 2.50 Mega coins while you were away.", "Welcome back")),
        "question" => game.Push<PopupScreen, PopupContent>(new PopupContent("Spend 45 rubies to skip six hours?", "Skip time") { yesTitle = "Skip", noTitle = "Later" }.SetOnConfirm(() => { }, () => { })),
        "content" => game.Push<PopupContentScreen, PopupContentContent>(new PopupContentContent("A gift for the brave.", Gift()) { title = "Gift", okTitle = "Take it" }),
        "chooser" => game.Push<PopupWithChooserScreen, PopupWithChooserContent>(new PopupWithChooserContent("Stop the arrow to multiply your reward!", [1.5f, 3, 4, 6], "Lucky spin") { onCancel = () => { } }),
        "kivrand" => game.Push<KivrandScreen, KivrandPopupContent>(new KivrandPopupContent("Welcome to Mossy Hollow! Tap the bakery to bake your first brain cake.")),
        "kivrand-people" => game.Push<KivrandScreen, KivrandPopupContent>((KivrandPopupContent)new KivrandPopupContent(true, "<size=48>Humans at the gate. How rude!</size>\n<#835a62>Let the mob flatten Mossy Hollow? We shall rise again, and richer.</color>").SetOnConfirm(() => { }, () => { })),
        "blocker" => game.Push<BlockerScreen, BlockerIntent>(new BlockerIntent()),
        "blocker-boat" => game.Push<BlockerScreen, BlockerIntent>(new BlockerIntent { State = BlockerScreen.TypeState.Boat, Title = "Sailing to Bone Isle" }),
        "blocker-full" => game.Push<BlockerScreen, BlockerIntent>(new BlockerIntent { State = BlockerScreen.TypeState.Full }),
        "select-list" => game.Push<SelectPopupScreen, SelectPopupIntent>(new SelectPopupIntent([.. Languages()]) { Title = "Language" }),
        "select" => game.Push<SelectScreen, SelectData>(new SelectData([null], _ => true, null, null) { LootItemDisplay = new LootItem { ItemName = "speedup_30m", Count = 2 } }),
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };

    static Engine.Scene.Node Gift()
    {
        var plate = Design.Theme.Badges.Amount("ruby", "+25", 320);
        var bar = Design.Theme.Badges.Bar(420, "gold", withText: true);
        // The fill agrees with the caption: 3/5 = 0.6.
        bar.Value = 0.6f;
        bar.valueText!.Text = "3/5";
        return Design.Theme.Ui.Column(24, plate.Node, bar.Node).Node;
    }

    /// <summary>
    /// Ten entries make a long list for the picker; index 6, French, is the active one. The spread
    /// in Open runs this iterator to its end before the push.
    /// </summary>
    static IEnumerable<SimpleItemData> Languages()
    {
        string[] names = ["Default", "English", "German", "Russian", "Italian", "Spanish", "French", "Japanese", "Korean", "Portuguese"];
        for (var i = 0; i < names.Length; i++) yield return new SimpleItemData { Content = names[i], IsActive = i == 6, OnClick = _ => { } };
    }
}
