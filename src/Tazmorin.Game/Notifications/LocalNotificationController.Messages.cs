namespace Tazmorin.Game.Notifications;

public sealed partial class LocalNotificationController
{
    /// <summary>The reminders, drawn at random.</summary>
    public static IReadOnlyList<string> MessagesCallBack { get; } =
    [
        "Look what your zombies are doing!",
        "Zombies everywhere!",
        "Check if everything is okay",
        "How much gold we have earned!",
        "How much gold was produced!",
        "Urgent need to collect the gold!",
        "Look how many coins you have!",
        "Perhaps it is time to return!",
        "Probably worth a look here",
        "Harvest time",
        "Time to collect",
        "Time to update",
        "The time has come",
        "Zombies are waiting for you",
        "Coins need to be collected",
        "Who will collect your coins?",
        "So many coins... Nobody does...",
        "The zombies said Hello to you.",
        "You were long gone",
    ];
}
