using System.Globalization;
using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Widgets;
using Tazmorin.Game.Core;
using Tazmorin.Game.Economy;
using Tazmorin.Game.Location;
using Tazmorin.Game.Map;
using Tazmorin.Game.Popups;
using Tazmorin.Game.Texts;
using Tazmorin.Game.Widgets;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Overlay;

// The top panel: which counters each main screen shows, and what its buttons do.
public sealed partial class BasicLayer
{
    public const float PanelFadeSeconds = 0.3f;
    public const string SkullsMessage = "Upgrade the Level of locations to earn Skulls!";
    public const string CupsDetailsKey = "Texts/bonus_cup_details_formula";
    public const string LivesTitle = "Puzzle";
    /// <summary>A cup bonus above this many times is written as a multiple, not a percentage.</summary>
    public const double CupBonusAsMultiple = 10;

    bool topPanelShown = true;

    void OnChangeLastScreen()
    {
        PlaceAmongScreens();
        if (SaveLoaded) ShowPanelsOf(navigation?.lastScreen);
        SetVisibleTopPanel(true);
        HideHint();
    }

    // Screens are placed after the overlay as they open; it moves back on top so that it lies above every one of them,
    // but under the dialogs at the top of the stack, whose veils dim everything below them, the top bar included.
    void PlaceAmongScreens()
    {
        Node.SetAsLastSibling();
        if (navigation == null) return;
        var stack = navigation.navigationStack;
        var lowest = stack.Count;
        while (lowest > 0 && IsDialog(stack[lowest - 1])) lowest--;
        if (lowest < stack.Count) Node.SetSiblingIndex(((Engine.Scene.Component)stack[lowest]).Node.SiblingIndex);
    }

    bool IsDialog(IUIScreen screen) =>
        screen is Engine.Scene.Component { Node: { } node } && node.Parent == Node.Parent && node.GetComponentInChildren<OverlayCover>(includeInactive: true) != null;

    void ShowPanelsOf(IUIScreen? screen)
    {
        switch (screen)
        {
            case MapStrategyScreen:
                coinsTransform?.SetActive(false);
                skullsTransform?.SetActive(true);
                if (skullsCanvas != null) skullsCanvas.Alpha = GameSaves.Data.globals.Value > 0 ? 1 : 0;
                cupsTransform?.SetActive(false);
                break;
            case MainScreen:
                coinsTransform?.SetActive(true);
                skullsTransform?.SetActive(false);
                cupsTransform?.SetActive(true);
                if (cupsCanvas != null) cupsCanvas.Alpha = GameSaves.Data.Cups.Value > 0 ? 1 : 0;
                break;
        }
    }

    /// <summary>Fades the panel in or out and lets its buttons take presses only while it is shown.</summary>
    public void SetVisibleTopPanel(bool value)
    {
        if (topPanel == null || topPanelShown == value) return;
        topPanelShown = value;
        Tweens.To(() => topPanel.Alpha, a => topPanel.Alpha = a, value ? 1 : 0, PanelFadeSeconds).SetEase(Ease.InOutCubic).BindTo(topPanel.Node);
        foreach (var button in topPanel.Node.GetComponentsInChildren<Button>(includeInactive: true)) button.Interactable = value;
    }

    bool IsMainsScreensActive() => navigation?.lastScreen is MapStrategyScreen or MainScreen;

    public void OnRubyButton()
    {
        if (IsMainsScreensActive()) OpenShopOnRubies();
    }

    public void OnSettingsButton()
    {
        if (IsMainsScreensActive()) OpenSettings();
    }

    public void OnCoinsButton() { }

    public void OnScillsButton()
    {
        if (IsMainsScreensActive()) ShowMessage(SkullsMessage);
    }

    public void OnCupsButton()
    {
        if (!IsMainsScreensActive() || MainScreen.ActiveObject?.Location is not { } location) return;
        ShowMessage(CupsDetails(location));
    }

    public void OnLivesButton()
    {
        var data = GameSaves.Data;
        if (data.lives.Value >= MaxLives) return;
        var left = (data.TimestampLivesSpend - LocalTicksNow) / (double)TimeSpan.TicksPerSecond + LifeRefillSeconds;
        ShowMessage("Next star in " + Helpers.TimeToText((float)left, true), LivesTitle);
    }

    /// <summary>The explanation of a location's cup bonus: the formula and the cups a destruction would give now.</summary>
    public static string CupsDetails(LocationItem location)
    {
        var (percentPerCup, skullModifier, boostsModifier) = location.GetGainModifierInfo();
        var cups = location.Data.cups.Value;
        var left = string.Create(CultureInfo.CurrentCulture, $"(100% + {DoubleExt.ToString(cups, false)} x {percentPerCup}%) x {DoubleExt.ToString(boostsModifier, false)} = ");
        var product = skullModifier * boostsModifier;
        var right = product > CupBonusAsMultiple
            ? "x" + DoubleExt.ToString(product, false)
            : DoubleExt.ToString(boostsModifier * (Math.Round(cups, MidpointRounding.ToEven) * Math.Round(percentPerCup, MidpointRounding.ToEven) / 100 + 1) * 100, false) + "%";
        var formula = "<nobr><cspace=-5>" + left + right + "</cspace></nobr>";
        return TextsManagerStatic.ToText(CupsDetailsKey)
            .Replace("%formula", formula, StringComparison.Ordinal)
            .Replace("%result", DoubleExt.ToString(location.GetDumpResultCups(), false), StringComparison.Ordinal);
    }

    void ShowMessage(string message, string? title = null) =>
        navigation?.Push<PopupScreen, PopupContent>(new PopupContent(message, title));
}
