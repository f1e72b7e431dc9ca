using Plattery.Core;
using Plattery.Core.Flying;
using Plattery.Engine;
using Plattery.Flow.Hud;
using Plattery.Kitchen;

namespace Plattery.Level;

/// <summary>
/// Copies of the effects a level shows again and again, made while it opens so that play takes them from their
/// pools and makes none. The copies still out when the last level ended went with its scene, so each level makes
/// its own count ready again.
/// </summary>
internal static class EffectCopies
{
    /// <summary>A star burst lasts a second, and the coins change a few times a second at most.</summary>
    private const int StarBurstsAtOnce = 4;

    /// <summary>Makes the copies, and room for them under the objects they are placed under: the scene's objects are new with each level.</summary>
    public static void Prepare(RestaurantManager driver, int customersAtOnce)
    {
        driver.CustomerParent?.ReserveChildren(customersAtOnce);
        // Each place's coins can be on their way to the bar at once, and a side order's with them.
        int flights = driver.OrderPlace.Length + 1;
        Resources.Prepare(FlyingNames.CoinEffect, flights);
        Resources.Prepare(FlyingNames.XpEffect, flights);
        Resources.Prepare(MoveFeedback.CostLabelTemplate, MoveFeedback.CostLabelsAtOnce);
        driver.FlightParent.ReserveChildren(2 * flights + MoveFeedback.CostLabelsAtOnce);
        driver.GameObject.GetComponentInChildren<GameTopBar>(includeInactive: true)?.PrepareBursts(StarBurstsAtOnce);
        int smoking = 0;
        foreach (var timer in driver.GameObject.GetComponentsInChildren<CookingTimer>(includeInactive: true))
        {
            if (!timer.MakesSmoke) continue;
            smoking++;
            timer.GameObject.Parent?.ReserveChildren(1);
        }
        Resources.Prepare(CookingTimer.BurnSmokeTemplate, smoking);
        int plateCopies = 0;
        foreach (var plate in driver.GameObject.GetComponentsInChildren<TappableDish>(includeInactive: true)) plateCopies += plate.PrepareFlyingCopies();
        UiRoot.Find()?.ReserveChildren(plateCopies);
    }
}
