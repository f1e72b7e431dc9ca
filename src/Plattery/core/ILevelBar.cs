namespace Plattery.Core;

/// <summary>
/// The in-level display of the coins, the experience and the customers still to come, as the kitchen and the
/// level update it; the top bar is it.
/// </summary>
public interface ILevelBar
{
    /// <summary>The bar's own object, the counters under it are where coin and experience icons fly.</summary>
    Engine.GameObject GameObject { get; }

    /// <summary>Customers still to come in a customer-count level.</summary>
    int CustomersToCome { get; }

    void updateProgressCoin();

    void updateCurrentXP(int number);

    /// <summary>Shows how many customers are still to come, and the share of them on the bar.</summary>
    void ShowCustomersToCome(int toCome);
}

/// <summary>Finds the level's bar in the running scene.</summary>
public static class LevelBar
{
    public static ILevelBar? Find() => Engine.GameObject.FindObjectOfType<ILevelBar>();
}
