/*
 * BaseAnalyticsManager guards each call to these methods, so one provider's exception is logged
 * and the next still runs.
 */
namespace Tazmorin.Platform.Controllers;

/// <summary>One destination of analytics events.</summary>
public interface IAnalitycsProvider
{
    void StartInit();
    void LogEvent(string eventName, Dictionary<string, object>? parameters);
    void SetProperty(string propertyName, string value);
}
