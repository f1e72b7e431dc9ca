using Plattery.Content.Ui;

namespace Plattery.Map.View;

/// <summary>Enter on the map presses the default button of the popup on top, and pictures without words get tips; the arrows move the camera (see <see cref="MapCamera"/>).</summary>
public sealed class MapKeys : IMapFeature
{
    public void AddTo(MapScene map)
    {
        map.Canvas.AddComponent<ConfirmKey>();
        map.Canvas.AddComponent<HoverTips>();
    }
}
