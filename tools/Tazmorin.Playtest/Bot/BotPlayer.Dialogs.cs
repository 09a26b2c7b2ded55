namespace Tazmorin.Playtest.Bot;

// Dialogs, the guide's pointer and hints: what stands over the town or the map and wants an answer first.
public sealed partial class BotPlayer
{
    /// <summary>Captions the bot answers a dialog with, the first found wins. "Get" is not among them: it stands for real money.</summary>
    static readonly string[] Answers =
    [
        "Sure!", "Confirm", "Collect", "Claim", "Take", "Take all", "Open", "Great!", "Great", "Continue", "Yes", "OK", "Ok", "Next", "Done",
    ];

    /// <summary>How many times in a row the same press may be made before the bot tries something else.</summary>
    const int SamePressLimit = 6;
    /// <summary>Rounds the bot leaves the guide's pointer alone after it led nowhere.</summary>
    const int PointerRestRounds = 40;

    string lastPress = "";
    int samePress;
    int pointerRest;

    Move Answer(BotEyes eyes)
    {
        if (pointerRest > 0) pointerRest--;
        if (eyes.Tap("TutorialOk") is { } ok) return Pressed(ok, "the guide's OK");
        if (eyes.Tap("Veil") != null || eyes.Button("Sure!") != null) return Dialog(eyes);
        if (eyes.Tap("TapAnywhere") is { } hint) return Pressed(hint, "a hint");
        if (eyes.Pointer is { } tip && pointerRest == 0)
        {
            var key = $"pointer {tip.X:0},{tip.Y:0}";
            if (Repeated(key)) pointerRest = PointerRestRounds;
            else
            {
                lastStep = "the guide's pointer at " + key;
                hands.Tap(tip);
                hands.Watch(Beat);
                return Move.Stepped;
            }
        }
        if (eyes.Tap("Upgrade") != null && eyes.Tap("Map") != null) return Town(eyes);
        if (eyes.Tap("LocationTile") != null || eyes.Tap(BoatName) != null) return Map(eyes);
        if (Repeated("back")) return Move.None;
        lastStep = "back from an unknown screen";
        hands.Back();
        hands.Watch(Beat);
        return Move.Stepped;
    }

    Move Dialog(BotEyes eyes)
    {
        foreach (var caption in Answers)
        {
            if (eyes.Button(caption) is not { } button) continue;
            if (Repeated("dialog " + caption + button.At)) break;
            return Pressed(button, "a dialog");
        }
        lastStep = "back from a dialog";
        hands.Back();
        hands.Watch(Beat);
        return Move.Stepped;
    }

    Move Pressed(BotEyes.Thing thing, string why)
    {
        Repeated(why + thing.Name + thing.At);
        Press(thing, why);
        hands.Watch(Beat);
        return Move.Stepped;
    }

    /// <summary>Counts presses of the same kind in a row; true once there were too many.</summary>
    bool Repeated(string key)
    {
        if (key == lastPress) samePress++;
        else
        {
            lastPress = key;
            samePress = 0;
        }
        return samePress >= SamePressLimit;
    }
}
