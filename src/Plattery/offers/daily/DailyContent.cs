/*
 * Passes the resource registry a sprite registrar and a window builder, both as method references.
 */
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Offers.Daily;

/// <summary>Registers the calendar window and its pictures.</summary>
public sealed class DailyContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        SpriteBook.RegisterAll(resources, DailySprites.Register);
        // The map's DAILY button opens this same path, so both must keep sharing the constant.
        resources.AddTemplate(DailyNames.WindowPath, DailyRewardsTemplate.Build);
    }
}
