using Plattery.Engine;

namespace Plattery.Flow.Boosters;

/// <summary>Registers the mission popup shown before a level.</summary>
public sealed class BoostersContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes) =>
        resources.AddTemplate(BoosterNames.MissionPopup, MissionPopupTemplate.Build);
}
