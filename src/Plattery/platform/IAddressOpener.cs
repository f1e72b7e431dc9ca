namespace Plattery.Platform;

/// <summary>Opens an address with the device: a web page, a store page or the mail composer. Callers go through <see cref="AddressGate"/>.</summary>
public interface IAddressOpener
{
    void Open(string address);
}

/// <summary>The local opener: it writes the address to the log and keeps it, and opens nothing.</summary>
public sealed class LoggedAddressOpener : IAddressOpener
{
    private readonly List<string> opened = new();

    /// <summary>The addresses handed over, oldest first.</summary>
    public IReadOnlyList<string> Opened => opened;

    public void Open(string address)
    {
        opened.Add(address);
        Engine.Log.Info("Open address: " + address);
    }
}
