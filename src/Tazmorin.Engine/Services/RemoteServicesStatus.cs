namespace Tazmorin.Engine.Services;

/// <summary>What the remote services found when they checked what they need.</summary>
public enum RemoteServicesStatus
{
    Available,
    Missing,
    Disabled,
    Failed,
}
