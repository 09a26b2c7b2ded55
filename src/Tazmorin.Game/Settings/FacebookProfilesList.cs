using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Settings;

/// <summary>The bound list of profile rows on the social screen.</summary>
public class FacebookProfilesList : UIList<FacebookProfileItemView, FacebookProfileData>;
