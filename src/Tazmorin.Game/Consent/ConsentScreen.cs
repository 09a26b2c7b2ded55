using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Services;
using Tazmorin.Engine.Time;

namespace Tazmorin.Game.Consent;

/// <summary>The boot scene's screen: loads the game scene behind it with activation held, asks once for consent to personalised ads, then fades out and lets the game in.</summary>
/// <remarks>
/// Its waits are counted in real time (<see cref="FrameClock.RealTime"/>): the first frame, which opens the window and draws the
/// first picture, takes longer than the frame clock counts for one step, and the splash lasts its seconds all the same.
/// </remarks>
public class ConsentScreen : Component
{
    public const string _ConsentKey = "npa";
    /// <summary>How long the graphics of the hand-over fade in or out.</summary>
    public const float TransitSeconds = 0.3f;
    /// <summary>The scene that takes over: the second scene of the game.</summary>
    public const int GameSceneIndex = 1;

    public float loadingDelay = 2f;
    public Node? GDPR_Popup;
    public Engine.Text.Label? messageTxt;
    public bool dontSkipInEditor;
    public Node? loading;
    public Node[] _transitShow = [];
    public Node[] _transitHide = [];
    SceneLoadOperation? _sceneLoading;
    bool handingOver;
    // Real times of the consent check and of letting the game scene in, while they are to come.
    double? checkAt;
    double? activateAt;

    /// <summary>-1 not chosen yet, 0 accepted, 1 declined; kept in the preference "npa".</summary>
    public static int ConsentState
    {
        get => Stage.Current.Preferences.GetInt(_ConsentKey, -1);
        set => Stage.Current.Preferences.SetInt(_ConsentKey, value);
    }

    public static bool HasConsent => ConsentState == 0;

    /// <summary>The running load of the game scene, none before it starts.</summary>
    public SceneLoadOperation? SceneLoading => _sceneLoading;

    protected override void OnStarted()
    {
        if (loadingDelay > 0) checkAt = Stage!.Clock.RealTime + loadingDelay;
        else CheckForGdpr();
        ContinueGameLoading(false);
    }

    protected override void OnFrame()
    {
        var now = Stage!.Clock.RealTime;
        if (checkAt is { } check && now >= check)
        {
            checkAt = null;
            CheckForGdpr();
        }
        if (activateAt is { } activate && now >= activate && _sceneLoading != null)
        {
            activateAt = null;
            _sceneLoading.AllowActivation = true;
        }
    }

    public void CheckForGdpr()
    {
        dontSkipInEditor = false;
        if (ConsentState != -1)
        {
            GDPR_Popup?.SetActive(false);
            ContinueGameLoading(true);
            return;
        }
        GDPR_Popup?.SetActive(true);
        loading?.SetActive(false);
    }

    public void OnUserClickAccept() => Answer(0);

    public void OnUserClickCancel() => Answer(1);

    void Answer(int state)
    {
        if (handingOver) return;
        ConsentState = state;
        GDPR_Popup?.SetActive(false);
        SimpleSound.PlayClick();
        ContinueGameLoading(true);
    }

    /// <summary>Starts the load of the game scene when it has not started; with the hand-over, fades the boot graphics and lets the game scene in.</summary>
    public void ContinueGameLoading(bool handOver)
    {
        if (_sceneLoading == null)
        {
            _sceneLoading = SceneLoader.Of(Stage!).LoadAsync(GameSceneIndex);
            _sceneLoading.AllowActivation = false;
        }
        if (!handOver || handingOver) return;
        handingOver = true;
        if (_transitShow.Length == 0 && _transitHide.Length == 0)
        {
            _sceneLoading.AllowActivation = true;
            return;
        }
        foreach (var graphic in _transitShow)
        {
            graphic.SetActive(true);
            graphic.KillTweens();
            graphic.TweenOpacity(1, TransitSeconds);
        }
        foreach (var graphic in _transitHide)
        {
            graphic.KillTweens();
            graphic.TweenOpacity(0, TransitSeconds);
        }
        activateAt = Stage!.Clock.RealTime + TransitSeconds;
    }
}
