using Plattery.Engine;

namespace Plattery.Core;

/// <summary>
/// The map's top menu as the wallet sees it: the map registers its menu in <see cref="GlobalFunctions.MapTopMenu"/>
/// so wallet changes refresh it, owed level-ups show, and flying coins find their counters.
/// </summary>
public interface IMapTopMenu
{
    GameObject GameObject { get; }

    void updateCoinsGemsXp();

    /// <summary>
    /// Opens the level-up popup in its turn among the map's own popups: <paramref name="open"/> opens it then and
    /// returns it, or null when it is no longer owed.
    /// </summary>
    void OpenLevelUp(Func<GameObject?> open);
}
