namespace Tazmorin.Engine.Scene;

/// <summary>A per-stage service updated once a frame: below zero before the frame hooks, else after them.</summary>
public interface IStageSystem
{
    int Order => 0;
    void Update();
}
