using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;
using Plattery.Map;

namespace Plattery.Offers;

/// <summary>
/// The column of round buttons at the map's right edge, under the settings gear, for the daily and social
/// rewards: the left column stands over the start of the level path, the right one over the next district.
/// </summary>
public static class RightButtons
{
    public const string Name = "RewardButtons";

    /// <summary>Adds a button to the column, made on first use; returns it.</summary>
    public static Button Add(MapScene map, string name, string icon, string caption, Action onClick)
    {
        var column = map.TopMenu.Find(Name)?.GetComponent<SideButtonColumn>()
            ?? UiKit.Node(map.TopMenu, Name, 875, -150).AddComponent<SideButtonColumn>();
        return column.Add(name, icon, caption, onClick);
    }

    /// <summary>Adds a button that opens a popup under the UI root, with the button click.</summary>
    public static Button AddOpener(MapScene map, string name, string icon, string caption, string popupPath) =>
        Add(map, name, icon, caption, () =>
        {
            SoundManager.instance.SoundButtonClick();
            UiRoot.Open(popupPath);
        });
}
