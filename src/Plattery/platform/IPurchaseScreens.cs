namespace Plattery.Platform;

/// <summary>The confirmation the local purchase service puts up in place of a store's; the game's offers feature draws it.</summary>
public interface IPurchaseScreens
{
    /// <summary>Asks the player to confirm; calls purchased once if they do.</summary>
    void ShowConfirmation(Product product, Action purchased);
}
