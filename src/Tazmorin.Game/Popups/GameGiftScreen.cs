using Tazmorin.Engine.Animation;
using Tazmorin.Engine.Scene;
using Tazmorin.Game.Loot;
using Tazmorin.Platform.Audio;
using Tazmorin.Platform.UI;
using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.Popups;

/// <summary>The gift screen: a box bursts open and shows what it held, which the player already owns from the moment the screen is made.</summary>
public partial class GameGiftScreen : UIScreen<GameGiftIntent>
{
    /// <summary>The animator's state while the box is opening; a tap then skips to the open box.</summary>
    public const string OpenState = "Open";
    public const string SkipTrigger = "Skip";
    /// <summary>The opening's events: the box starts to rattle, the lid pops off, the gifts spring out.</summary>
    public const string EventShake = "Shake";
    public const string EventLidPop = "LidPop";
    public const string EventGiftsOut = "GiftsOut";

    public LootItemsList items = new();
    public UIStatesBool? bigBoxState;
    public Animator? animatorScreen;

    public string? audioOpen = UiSounds.PopupOpen;
    public string? audioShake = "gift_shake";
    public string? audioLidPop = "gift_open";
    public string? audioGiftsOut = "gift_items";

    bool lidPopped;

    protected override void InitialPrepare()
    {
        animatorScreen = GetComponent<Animator>();
        if (animatorScreen != null) animatorScreen.ClipEvent += OnOpeningEvent;
    }

    /// <summary>Grants every item at once, before the player has seen any: leaving the screen by any way loses nothing.</summary>
    protected override void Prepare()
    {
        animatorScreen = GetComponent<Animator>();
        bigBoxState?.SetState(false);
        lidPopped = false;
        foreach (var gift in Model?.items ?? []) LootManagerStatic.AppendToStorage(gift);
    }

    public override void Refresh()
    {
        items.SetModeles(Model?.items ?? []);
        bigBoxState?.SetState(Model?.isBigBox ?? false);
    }

    protected override void OnPageLoaded(bool successful) => UiSounds.Play(audioOpen);

    /// <summary>While the box is opening, skips to the open box; after that, takes the gifts and closes.</summary>
    public void OnTakeButton()
    {
        if (animatorScreen.Exists() && animatorScreen!.IsInState(OpenState))
        {
            animatorScreen.SetTrigger(SkipTrigger);
            PopLid();
            return;
        }
        if (IsActive()) Close();
    }

    public void OnCloseButton()
    {
        if (IsActive()) Close();
    }

    public override void OnAndroidBack() => OnTakeButton();

    public override void OnClose() => Model?.onFinish?.Invoke();

    void OnOpeningEvent(string name)
    {
        switch (name)
        {
            case EventShake: UiSounds.Play(audioShake); break;
            case EventLidPop: PopLid(); break;
            case EventGiftsOut: UiSounds.Play(audioGiftsOut); break;
        }
    }

    void PopLid()
    {
        if (lidPopped) return;
        lidPopped = true;
        UiSounds.Play(audioLidPop);
        HapticFeedback.Instance?.Trigger(HapticFeedbackType.ImpactMedium);
    }
}
