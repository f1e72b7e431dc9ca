using Plattery.Engine;

namespace Plattery.Content.Scenes;

/// <summary>Builds a restaurant's kitchen (stations, units, plates, ingredient sources) under the UI root.</summary>
public static class KitchenBuilder
{
    public static void Build(GameObject canvas, int restaurant) { }
}
