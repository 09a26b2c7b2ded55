using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Widgets;

namespace Tazmorin.Platform.Audio;

/// <summary>Plays its sound on every click of the button on its own node.</summary>
public sealed class SoundButtonPlayer : Component
{
    public AudioHitInfo audio = new();
    Button? _buttonEventAttached;

    protected override void OnEnabled()
    {
        _buttonEventAttached ??= GetComponent<Button>();
        if (_buttonEventAttached != null) _buttonEventAttached.Clicked += OnButtonClicked;
    }

    protected override void OnDisabled()
    {
        if (_buttonEventAttached != null) _buttonEventAttached.Clicked -= OnButtonClicked;
    }

    public void OnButtonClicked() => AudioSourcesManager.Play(audio, false);

    /// <summary>For a toggle: the sound plays for either value.</summary>
    public void OnToggleClicked(bool value) => AudioSourcesManager.Play(audio, false);
}
