namespace Plattery.Map;

/// <summary>
/// A feature that adds its own buttons, popups or world parts to the map. Every implementation in the game
/// is found and called once the map is built, before the scene goes live, so it can fill the map from its
/// own folder.
/// </summary>
public interface IMapFeature
{
    void AddTo(MapScene map);
}
