namespace Tazmorin.Game.Map;

/// <summary>The screen a location tile reports its taps to.</summary>
public partial interface IMapScreen
{
    void OnLevelButton(MapItemView mapItem);
    void OnLevelUnlockButton(MapItemView mapItem);
}
