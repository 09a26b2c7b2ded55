namespace Tazmorin.Engine.Services;

/// <summary>What the game may ask of the program it runs in: its identifier, the frame-rate target and quitting.</summary>
public interface IApplication
{
    string Identifier { get; }
    string Version { get; }
    int TargetFrameRate { get; set; }
    /// <summary>Asks the program to quit; what is owed is paid first.</summary>
    void Quit();
}
