using Plattery.Engine;
using Plattery.Map.Districts;
using Plattery.Map.View;

namespace Plattery.Map;

/// <summary>What a map feature gets to work with: the map's roots, its menu, its side buttons and its layout.</summary>
public sealed class MapScene
{
    internal MapScene(GameObject canvas, GameObject world, GameObject topMenu, SideButtonColumn sideButtons, MapLayout layout, MapCamera camera)
    {
        Canvas = canvas;
        World = world;
        TopMenu = topMenu;
        SideButtons = sideButtons;
        Layout = layout;
        Camera = camera;
    }

    /// <summary>The UI root (tag "Canvas"); popups open under it.</summary>
    public GameObject Canvas { get; }

    /// <summary>The pannable and zoomable world root; things placed under it move with the map.</summary>
    public GameObject World { get; }

    /// <summary>The top menu object, which carries the <see cref="TopMenu.TopMenuMap"/>.</summary>
    public GameObject TopMenu { get; }

    /// <summary>The column of round buttons at the map's left edge.</summary>
    public SideButtonColumn SideButtons { get; }

    /// <summary>The districts and their named places; <see cref="Place"/> gives the world object of a place.</summary>
    public MapLayout Layout { get; }

    public MapCamera Camera { get; }

    /// <summary>The empty world object standing on a named place ("Dock", "TableSet2"), where the feature builds it.</summary>
    public GameObject? Place(string name) =>
        Layout.Place(name) is { } place ? World.Find(MapPaths.PlacePath(place.Restaurant, place.Name)) : null;
}
