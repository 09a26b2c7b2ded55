using Tazmorin.Engine.Scene;

namespace Tazmorin.Platform.Audio;

/// <summary>A sound check for designers: key A plays the test item, key S the entry of the test list named by the test key.</summary>
public sealed class SoundDemo : Component
{
    public AudioHitInfo testItem = new();
    public AudioHitInfo[] testInfo = [];
    public string testKey = "";

    protected override void OnFrame()
    {
        var input = Stage!.Input;
        if (input.WasKeyPressed("A")) AudioSourcesManager.Play(testItem, false);
        if (input.WasKeyPressed("S")) AudioSourcesManager.PlayByKey(testInfo, testKey, false);
    }
}
