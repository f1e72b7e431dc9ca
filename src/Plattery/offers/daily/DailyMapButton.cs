using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Flow.Sound;
using Plattery.Map;

namespace Plattery.Offers.Daily;

/// <summary>The map's calendar: the claim state for this map visit, and the side button with the sign of a waiting reward.</summary>
public sealed class DailyMapButton : IMapFeature
{
    public void AddTo(MapScene map)
    {
        map.Canvas.AddComponent<DailyRewards>();
        var button = RightButtons.Add(map, DailyNames.MapButton, DailyNames.CalendarIcon, "DAILY", Open).GameObject;
        var sign = UiKit.Picture(button, DailyNames.Sign, DailyNames.SignIcon, 46, 46, 56, 56).GameObject;
        sign.SetActive(false);
        button.AddComponent<DailyRewardWarning>().warningSign = sign;
    }

    private static void Open()
    {
        SoundManager.instance.SoundButtonClick();
        UiRoot.Open(DailyNames.WindowPath);
    }
}
