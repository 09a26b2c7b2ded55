namespace Tazmorin.Playtest.Bot;

/// <summary>How the bot plays: without pause, or ten minutes a visit with the game closed for the rest of eight hours.</summary>
public enum BotPace
{
    AlwaysPlaying,
    Visits,
}
