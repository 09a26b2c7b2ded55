using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;

namespace Tazmorin.Platform.Controllers;

/// <summary>Hands events to the game's analytics service, each parameter typed by its value: whole numbers, real numbers or texts.</summary>
public class BackendAnalyticsProvider : IAnalitycsProvider
{
    static IAnalyticsBackend? Backend => Stage.CurrentOrNone?.Services.Find<IAnalyticsBackend>();

    public void StartInit() { }

    /// <summary>Sends the event; a parameter of any other kind than a whole number, a real number or a text fails the whole event.</summary>
    public void LogEvent(string eventName, Dictionary<string, object>? parameters)
    {
        var typed = ToParameters(eventName, parameters);
        Backend?.LogEvent(eventName, typed);
    }

    public void SetProperty(string propertyName, string value) => Backend?.SetUserProperty(propertyName, value);

    /// <summary>The parameters as the service takes them: 32- and 64-bit integers as integers, floats and doubles as reals, texts as texts.</summary>
    public static IReadOnlyList<AnalyticsParameter> ToParameters(string eventName, Dictionary<string, object>? parameters)
    {
        if (parameters == null || parameters.Count == 0) return [];
        var typed = new List<AnalyticsParameter>(parameters.Count);
        foreach (var (name, value) in parameters)
        {
            typed.Add(value switch
            {
                int i => AnalyticsParameter.Of(name, i),
                long l => AnalyticsParameter.Of(name, l),
                float f => AnalyticsParameter.Of(name, f),
                double d => AnalyticsParameter.Of(name, d),
                string s => AnalyticsParameter.Of(name, s),
                _ => throw new InvalidCastException(
                    $"Event '{eventName}': parameter '{name}' is {value?.GetType().Name ?? "none"}; send a whole number, a real number or a text"),
            });
        }
        return typed;
    }
}
