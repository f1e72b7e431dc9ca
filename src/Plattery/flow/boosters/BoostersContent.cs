using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Flow.Boosters;

/// <summary>Registers the mission popup shown before a level and the boosters' pictures.</summary>
public sealed class BoostersContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        SpriteBook.RegisterAll(resources, BoosterSprites.Register);
        resources.AddTemplate(BoosterNames.MissionPopup, MissionPopupTemplate.Build);
    }
}
