/*
 * Fills a bonus row from its theme and cycle: the theme gives the title and picture, the cycle the
 * effect text. Prepare marks the row unavailable, and Refresh marks it available once a model has
 * been written into it.
 */
using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Text;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.MapBuildings;

/// <summary>The row of a production cycle: which theme gives the bonus and what it does.</summary>
public sealed class ProduceCycleView : UIView<ProduceCycleData>
{
    public const string TitleFormat = "Bonuses from <size=120%>%name</size>";

    public Label? titleText;
    public Label? effectText;
    public UIStatesBool availableState = new();
    public Image? themeIcon;

    protected override void Prepare() => availableState.SetState(false);

    public override void Refresh()
    {
        if (Model is not { } row) return;
        // Ordinal replacement matches the placeholder exactly, whatever the player's culture.
        if (titleText != null) titleText.Text = TitleFormat.Replace("%name", row.theme.Title, StringComparison.Ordinal);
        if (effectText != null) effectText.Text = row.cycle.effectDescription;
        if (themeIcon != null) themeIcon.Art = row.theme.ImageBase;
        availableState.SetState(true);
    }
}
