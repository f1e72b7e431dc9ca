namespace Plattery.Platform;

/// <summary>Opens an address with the device: a web page, a store page or the mail composer.</summary>
public interface IAddressOpener
{
    void Open(string address);
}

/// <summary>The local opener writes the address to the log; a windowed build may hand it to the system instead.</summary>
public sealed class LoggedAddressOpener : IAddressOpener
{
    public void Open(string address) => Engine.Log.Info("Open address: " + address);
}
