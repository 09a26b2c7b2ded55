using Tazmorin.Engine.Scene;
using Tazmorin.Engine.Widgets;

namespace Tazmorin.Platform.Audio;

/// <summary>Plays its sound on every click of the button on its own node, or on every change of the toggle there.</summary>
public sealed class SoundButtonPlayer : Component
{
    public AudioHitInfo audio = new();
    Button? _buttonEventAttached;
    Toggle? _toggleEventAttached;

    protected override void OnEnabled()
    {
        _toggleEventAttached ??= GetComponent<Toggle>();
        // A toggle is a button too: it plays once, on its change.
        if (_toggleEventAttached == null) _buttonEventAttached ??= GetComponent<Button>();
        if (_buttonEventAttached != null) _buttonEventAttached.Clicked += OnButtonClicked;
        if (_toggleEventAttached != null) _toggleEventAttached.ValueChanged += OnToggleClicked;
    }

    protected override void OnDisabled()
    {
        if (_buttonEventAttached != null) _buttonEventAttached.Clicked -= OnButtonClicked;
        if (_toggleEventAttached != null) _toggleEventAttached.ValueChanged -= OnToggleClicked;
    }

    public void OnButtonClicked() => AudioSourcesManager.Play(audio, false);

    /// <summary>For a toggle: the sound plays for either value.</summary>
    public void OnToggleClicked(bool value) => AudioSourcesManager.Play(audio, false);
}
