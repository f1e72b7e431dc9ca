namespace Plattery.Flow.Boosters;

/// <summary>The mission popup's template path and the names on it that the level and its players reach.</summary>
public static class BoosterNames
{
    public const string MissionPopup = "Game/MissionPopup";
    public const string MissionPopupName = "MissionPopup";

    /// <summary>The start button sits on the popup itself, over its panel: "Canvas/MissionPopup/Start".</summary>
    public const string StartButton = "Start";
}
