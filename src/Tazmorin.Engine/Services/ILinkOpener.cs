namespace Tazmorin.Engine.Services;

/// <summary>Opens a web address in the player's browser.</summary>
public interface ILinkOpener
{
    /// <summary>Opens an absolute http or https address; answers false when it was refused or could not be opened.</summary>
    bool Open(Uri address);
}
