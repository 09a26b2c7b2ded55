namespace Tazmorin.Engine.Services;

/// <summary>The attribution service's key, as the content's service settings give it.</summary>
public sealed record AttributionSettings(string SdkKey);
