namespace Tazmorin.Game.Popups;

/// <summary>The model of the input blocker: its title and its look.</summary>
public class BlockerIntent
{
    /// <summary>None shows the text of "Popup/Loading".</summary>
    public string? Title;
    public BlockerScreen.TypeState State;
}
