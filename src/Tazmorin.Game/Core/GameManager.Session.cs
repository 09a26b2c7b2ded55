using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;
using Tazmorin.Game.Boosts;
using Tazmorin.Game.Location;
using Tazmorin.Game.Map;
using Tazmorin.Game.Settings;
using Tazmorin.Platform.UI;

namespace Tazmorin.Game.Core;

public sealed partial class GameManager
{
    /// <summary>Play time of a new session before its first look for a prompt, in milliseconds.</summary>
    public const int SessionPromptDelayMs = 300_000;
    /// <summary>Time between the looks for a prompt, and how many looks are made.</summary>
    public const int SessionPromptRetryMs = 20_000;
    public const int SessionPromptTries = 3;

    CancellationTokenSource? lastCheckToOffer;

    /// <summary>True while a session's prompt routine waits or looks.</summary>
    public bool IsSessionPromptRunning => lastCheckToOffer != null;

    protected override void OnSessionStart()
    {
        StopSessionPrompt();
        Log.Info("CheckToOfferOnSession START");
        var routine = new CancellationTokenSource();
        lastCheckToOffer = routine;
        CheckToOfferOnSession(routine).Forget();
    }

    void StopSessionPrompt()
    {
        lastCheckToOffer?.Cancel();
        lastCheckToOffer = null;
    }

    /// <summary>Five minutes into a session, offers a prompt when the player is on the map or in a location, looking three times.</summary>
    async Task CheckToOfferOnSession(CancellationTokenSource routine)
    {
        try
        {
            await Waits.Delay(SessionPromptDelayMs, routine.Token);
            for (var i = 0; i < SessionPromptTries; i++)
            {
                if (i > 0) await Waits.Delay(SessionPromptRetryMs, routine.Token);
                if (IsOnMainScreens())
                {
                    CheckToShowOffer(false, false);
                    Log.Info("CheckToOfferOnSession END");
                    return;
                }
            }
            await Waits.Delay(SessionPromptRetryMs, routine.Token);
            Log.Info("CheckToOfferOnSession END");
        }
        catch (OperationCanceledException) { }
        finally
        {
            if (lastCheckToOffer == routine) lastCheckToOffer = null;
        }
    }

    static bool IsOnMainScreens() => SimpleNavigation.Instance?.lastScreen is MapStrategyScreen or MainScreen;

    /// <summary>The prompt point after a session start and after the doubled gain; true when it showed the rating prompt.</summary>
    public bool CheckToShowOffer(bool showHard, bool onLocation)
    {
        Log.Info("[Offers and Askings place... ]");
        if (TimeSkipEffectView.IsActive) return false;
        if (RateUsManager.Instance is { } rating && rating.CheckCanShow())
        {
            rating.Show();
            return true;
        }
        if (!onLocation) Log.Info("[CheckToAskOffer()]");
        return false;
    }
}
