using Plattery.Core;
using Plattery.Engine;
using Plattery.Kitchen;

namespace Plattery.Level;

/// <summary>A served plate on its way to the customer.</summary>
internal static class PlateFlight
{
    private const float Seconds = 0.2f;

    /// <summary>The plate flies to the customer, then is emptied and put back where it was.</summary>
    public static void FlyHome(TappableDish dish, GameObject customer) => dish.FlyAndComeBack(customer.Position, Seconds);

    /// <summary>A copy of the plate flies to the customer and goes; the plate itself stays, as a jar does.</summary>
    public static void FlyCopy(TappableDish dish, GameObject customer) => dish.FlyCopyTo(customer.Position, Seconds, UiRoot.Find());
}
