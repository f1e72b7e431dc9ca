/*
 * Registers the sprites, then one lazy template factory per numbered look, with a front and a back
 * for each customer and a single one for each VIP.
 */
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.World.Visitors;

/// <summary>Registers the visitor templates ("Game/MapCustomer{k}", "Game/MapCustomer{k}back", "Game/MapVip{v}") and their parts' pictures.</summary>
public sealed class VisitorsContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        SpriteBook.RegisterAll(resources, VisitorSprites.Register);
        for (int k = 1; k <= VisitorLooks.Customers; k++)
        {
            // The lambdas run later and would share the loop variable, which by then is one past
            // the last look; this copy keeps each factory's own number.
            int look = k;
            resources.AddTemplate(VisitorNames.CustomerTemplate(k), () => VisitorTemplates.Customer(look));
            resources.AddTemplate(VisitorNames.CustomerBackTemplate(k), () => VisitorTemplates.CustomerBack(look));
        }
        for (int v = 1; v <= VisitorLooks.Vips; v++)
        {
            int look = v;
            resources.AddTemplate(VisitorNames.VipTemplate(v), () => VisitorTemplates.Vip(look));
        }
    }
}
