using Tazmorin.Engine.Scene;

namespace Tazmorin.Game.Widgets;

/// <summary>Something that earns over time, whose gain-rise popups show over it.</summary>
public partial interface IGainProgressItem
{
    string GetGainKey();
    bool HasGain();
    double GetGainPerTime();
    Node? GetGainUI();
    Node? GetParentTransform();
}
