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

    /// <summary>How long before the guide's pointer is followed again to the same place.</summary>
    static readonly TimeSpan PointerAgain = TimeSpan.FromSeconds(12);

    /// <summary>How near a button the pointer's tip stands when it points at that button.</summary>
    const float PointerReach = 60;
    string lastPointer = "";
    TimeSpan lastPointerAt;
    string lastPress = "";
    int samePress;
    int pointerRest;

    Move Answer(BotEyes eyes)
    {
        if (pointerRest > 0) pointerRest--;
        if (eyes.Tap("TutorialOk") is { } ok) return Pressed(ok, "the guide's OK");
        // Over a screen the guide may lead to one of its buttons, and then holds back every other press until it is made.
        if (eyes.Pointer is { } guide && pointerRest == 0 && PointedAt(eyes, guide) != null && FollowPointer(guide) is { } led) return led;
        if (eyes.Tap("Veil") != null || eyes.Button("Sure!") != null) return Dialog(eyes);
        if (eyes.Tap("TapAnywhere") is { } hint)
        {
            // A hint goes away on a tap beside its button; its button would lead to where the hint points.
            Step("away from a hint");
            hands.Tap(eyes.BarePlace(hint));
            hands.Watch(Beat);
            return Move.Stepped;
        }
        if (eyes.Pointer is { } tip && pointerRest == 0 && !(settings.LeaveShop && eyes.Tap("Shop") is { } shop && System.Numerics.Vector2.Distance(shop.At, tip) < PointerReach)
            && FollowPointer(tip) is { } followed) return followed;
        if (eyes.Tap("Upgrade") != null && eyes.Tap("Map") != null) return Town(eyes);
        if (eyes.Tap("LocationTile") != null || eyes.Tap(BoatName) != null) return Map(eyes);
        if (Repeated("back")) return Move.None;
        Step("back from an unknown screen");
        hands.Back();
        hands.Watch(Beat);
        return Move.Stepped;
    }

    /// <summary>Presses where the guide points, unless the same place was pressed just now or too often in a row.</summary>
    Move? FollowPointer(System.Numerics.Vector2 tip)
    {
        // The guide may point at a building whose bar is still filling: the same place is pressed again only after a while.
        var key = $"pointer {tip.X:0},{tip.Y:0}";
        if (Repeated(key))
        {
            pointerRest = PointerRestRounds;
            return null;
        }
        if (key == lastPointer && watch.Now - lastPointerAt < PointerAgain) return null;
        lastPointer = key;
        lastPointerAt = watch.Now;
        Step("the guide's pointer at " + key);
        hands.Tap(tip);
        hands.Watch(Beat);
        return Move.Stepped;
    }

    /// <summary>The button of the topmost screen under the guide's fingertip; none when the guide points elsewhere, or at a price in money.</summary>
    static BotEyes.Thing? PointedAt(BotEyes eyes, System.Numerics.Vector2 tip)
    {
        var veil = eyes.Taps.FindLastIndex(static t => t.Name == "Veil");
        if (veil < 0) return null;
        for (var i = eyes.Taps.Count - 1; i > veil; i--)
        {
            var thing = eyes.Taps[i];
            if (thing.Bounds.Contains(tip.X, tip.Y) || System.Numerics.Vector2.Distance(thing.At, tip) < PointerReach)
                return thing.Text.Equals(MoneyCaption, StringComparison.OrdinalIgnoreCase) ? null : thing;
        }
        return null;
    }

    /// <summary>The caption of a purchase for real money.</summary>
    const string MoneyCaption = "Get";

    Move Dialog(BotEyes eyes)
    {
        // Only what is drawn over the topmost veil belongs to the dialog.
        var veil = eyes.Taps.FindLastIndex(static t => t.Name == "Veil");
        var buttons = veil < 0 ? eyes.Taps : eyes.Taps.GetRange(veil + 1, eyes.Taps.Count - veil - 1);
        foreach (var caption in Answers)
        {
            var button = buttons.LastOrDefault(t => t.Text.Equals(caption, StringComparison.OrdinalIgnoreCase));
            if (button.Name == null) continue;
            if (Repeated("dialog " + caption + button.At)) break;
            return Answered(button, eyes);
        }
        var close = buttons.LastOrDefault(static t => t.Name == "Close");
        if (close.Name != null && !Repeated("close" + close.At)) return Answered(close, eyes);
        Step("back from a dialog");
        hands.Back();
        hands.Watch(Beat);
        return Move.Stepped;
    }

    Move Answered(BotEyes.Thing button, BotEyes eyes)
    {
        var heading = eyes.Texts.LastOrDefault(static t => t.Name is "Heading" or "Title" or "Message").Text ?? "";
        Press(button, $"a dialog ({(heading.Length > 40 ? heading[..40] : heading)})");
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
