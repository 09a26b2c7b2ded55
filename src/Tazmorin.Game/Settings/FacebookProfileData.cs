namespace Tazmorin.Game.Settings;

/// <summary>One friend's row on the social screen: the name and the picture.</summary>
public sealed class FacebookProfileData
{
    public string nameProfile = "";
    /// <summary>Art key of the profile picture.</summary>
    public string? profileImage;
}
