namespace Tazmorin.Game.Ads;

public sealed partial class MediationAdProvider
{
    /// <summary>The key the network knows the game by, and the ad units of each platform.</summary>
    public sealed class Settings
    {
        public string sdkKey = "";
        public PlatformIDs platformIOS = new();
        public PlatformIDs platformAndroid = new();
    }
}
