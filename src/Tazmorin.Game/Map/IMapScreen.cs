namespace Tazmorin.Game.Map;

/// <summary>A screen that shows location tiles and hears their taps.</summary>
public interface IMapScreen
{
    void OnLevelButton(MapItemView mapItem);
    void OnLevelUnlockButton(MapItemView mapItem);
}
