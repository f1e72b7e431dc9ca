using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Offers.Wheel;

/// <summary>Registers the fortune wheel popup and its pictures, both made from the wheel's data file.</summary>
public sealed class WheelContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        var layout = new WheelLayout(WheelCatalogue.Load());
        SpriteBook.RegisterAll(resources, book => WheelSprites.Register(book, layout));
        resources.AddTemplate(OfferPaths.FortuneWheel, () => WheelTemplate.Build(layout));
    }
}
