namespace Plattery.Map.Districts;

/// <summary>Tells the map that a restaurant was opened, so its district is drawn open at once.</summary>
public static class RestaurantUnlocks
{
    public static event Action? Changed;

    public static void RaiseChanged() => Changed?.Invoke();
}
