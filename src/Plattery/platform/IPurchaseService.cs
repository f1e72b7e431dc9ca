namespace Plattery.Platform;

/// <summary>Something the player can buy, as a confirmation shows it: its name and a one-line summary of what it holds.</summary>
public sealed record Product(string Name, string Contents);

/// <summary>Sells products; reports a completed purchase on the main thread, and nothing when the player backs out.</summary>
public interface IPurchaseService
{
    void Buy(Product product, Action purchased);
}
