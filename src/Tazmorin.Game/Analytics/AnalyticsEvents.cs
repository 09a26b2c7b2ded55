namespace Tazmorin.Game.Analytics;

/// <summary>The names of the game's analytics events, in three tables. A name ending in "%" is a pattern: the sender puts a key in its place.</summary>
public static partial class AnalyticsEvents
{
}
