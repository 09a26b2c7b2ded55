namespace Tazmorin.Engine.Services;

/// <summary>What an ad network reports once it has started.</summary>
public sealed record AdNetworkStatus(bool Success, bool TestMode, string CountryCode);
