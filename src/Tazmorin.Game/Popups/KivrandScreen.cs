using Tazmorin.Platform.UI.States;

namespace Tazmorin.Game.Popups;

/// <summary>The guide character's popup; its people state shows him frightened as the mob comes, with a sound of danger.</summary>
public class KivrandScreen : PopupScreenBase<KivrandPopupContent>
{
    public string? audioDangerOpen = UiSounds.PopupDanger;
    public UIStatesBool peopleState = new();

    public override void Refresh() => peopleState.SetState(Model?.IsPeopleState ?? false);

    protected override void OnPageLoaded(bool successful) =>
        UiSounds.Play(Model?.IsPeopleState == true ? audioDangerOpen : audioOpen);
}
