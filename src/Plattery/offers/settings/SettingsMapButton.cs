using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Flow.Sound;
using Plattery.Map;

namespace Plattery.Offers.Settings;

/// <summary>The settings gear at the right end of the map's top menu, and the sound keys while the map shows.</summary>
public sealed class SettingsMapButton : IMapFeature
{
    public void AddTo(MapScene map)
    {
        var button = UiKit.Button(map.TopMenu, SettingsNames.MapButton, "UI/button_round", "", 900, 0, 100, 100, Open);
        UiKit.Picture(button.GameObject, "Icon", SettingsNames.GearIcon, 0, 4, 66, 66);
        map.Canvas.AddComponent<SoundKeys>();
    }

    private static void Open()
    {
        SoundManager.instance.SoundButtonClick();
        UiRoot.Open(SettingsNames.PopupPath);
    }
}
