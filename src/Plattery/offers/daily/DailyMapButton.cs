using Plattery.Content.Ui;
using Plattery.Map;

namespace Plattery.Offers.Daily;

/// <summary>The map's calendar: the claim state for this map visit, and the button with the sign of a waiting reward.</summary>
public sealed class DailyMapButton : IMapFeature
{
    public void AddTo(MapScene map)
    {
        map.Canvas.AddComponent<DailyRewards>();
        var button = RightButtons.AddOpener(map, DailyNames.MapButton, DailyNames.CalendarIcon, "DAILY", DailyNames.WindowPath).GameObject;
        var sign = UiKit.Picture(button, DailyNames.Sign, DailyNames.SignIcon, 46, 46, 56, 56).GameObject;
        sign.SetActive(false);
        button.AddComponent<DailyRewardWarning>().warningSign = sign;
    }
}
