using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;
using Plattery.Map.View;

namespace Plattery.Map.Districts;

/// <summary>
/// A truck parked at its stop. A tap makes its restaurant the current one, shows that restaurant's level path
/// and opens its pre-play popup; for a truck still locked the popup shows how to open it.
/// </summary>
public sealed class TruckStop : Component
{
    public int restaurant = 1;

    public void SelectRestaurant()
    {
        if (MapCamera.instance is { PanInProgress: true }) return;
        SoundManager.instance.SoundButtonClick();
        if (restaurant != MapProgress.Restaurant)
        {
            Prefs.SetInt("currentRestaurant", restaurant);
            // The level to play moves with the truck: the first level of this truck not won yet.
            LevelsSet.SetCurrentRestaurantLevel(MapProgress.NextLevelToPlay(restaurant));
            MapWorld.instance?.Refresh();
        }
        UiRoot.Open(MapPaths.PrePlayTemplate);
    }
}
