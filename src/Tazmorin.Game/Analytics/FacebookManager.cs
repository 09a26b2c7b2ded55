using Tazmorin.Platform.Utils;

namespace Tazmorin.Game.Analytics;

/// <summary>The scene's place for the social network's connection; the desktop game has nothing to connect, so it holds nothing.</summary>
public sealed class FacebookManager : SceneSingleton<FacebookManager>;
