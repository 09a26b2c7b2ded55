namespace Tazmorin.Playtest.Bot;

/// <summary>Where the bot stops playing.</summary>
public enum BotGoal
{
    /// <summary>The first town's second building raised.</summary>
    SecondBuilding,
    /// <summary>The first town flattened for its cups.</summary>
    FirstDestruction,
    /// <summary>A second town opened on the map.</summary>
    SecondTown,
    /// <summary>The boat landed on the second island.</summary>
    Island,
    /// <summary>The next chapter begun.</summary>
    Chapter,
}
