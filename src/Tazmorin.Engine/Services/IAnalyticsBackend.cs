namespace Tazmorin.Engine.Services;

/// <summary>Where analytics events and user properties go.</summary>
public interface IAnalyticsBackend
{
    /// <summary>Turns the collection of events on or off; events logged while it is off are dropped.</summary>
    void SetCollectionEnabled(bool enabled);

    /// <summary>Records an event with its typed parameters (none: an empty list).</summary>
    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);

    void SetUserProperty(string name, string value);
}
