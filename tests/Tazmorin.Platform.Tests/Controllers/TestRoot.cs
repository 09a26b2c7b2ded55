using Tazmorin.Platform.Controllers;

namespace Tazmorin.Platform.Tests.Controllers;

/// <summary>A game root that names the test holder of remote values.</summary>
public sealed class TestRoot : GameBase
{
    public override IRemoteConfigHolder? GetRemoteConfigInsctance() => TestRemoteConfig.Instance;
}
