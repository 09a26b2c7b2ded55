using Tazmorin.Engine.Text;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.Settings;

/// <summary>The social screen: the player's own row and friends who play; no service stands behind it, so it shows what its template holds.</summary>
public class FacebookScreen : UIScreenSimple
{
    public FacebookProfilesList facebookProfilesList = new();
    public FacebookProfileItemView? facebookMyProfileItemView;
    public FacebookProfileItemView? facebookProfileItemView;
    public UIStatesBool? uIStatesBoolButton;
    public Label? autorizationText;

    public override void Refresh() { }

    public void OnCloseButton()
    {
        if (IsActive()) Close();
    }

    public override void OnAndroidBack() => OnCloseButton();
}
