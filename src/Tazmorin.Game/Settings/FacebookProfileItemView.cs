using Tazmorin.Engine.Drawing;
using Tazmorin.Engine.Text;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.Settings;

/// <summary>A profile row of the social screen: a picture and a name, marked as a friend who plays.</summary>
public class FacebookProfileItemView : UIView<FacebookProfileData>
{
    public Label? nameProfile;
    public Image? profileImage;
    public UIStatesBool? uIStatesBool;

    protected override void Prepare()
    {
        uIStatesBool?.SetState(true);
        if (Model is not { } model) return;
        if (nameProfile != null) nameProfile.Text = model.nameProfile;
        if (profileImage != null && model.profileImage != null) profileImage.Art = model.profileImage;
    }

    public override void Refresh() { }
}
