namespace Plattery.Platform;

/// <summary>Full-screen ads between levels: initialised with the app's ad account, loaded for a unit, then shown.</summary>
public interface IInterstitialAdService
{
    void Initialize(string appId);

    /// <summary>Creates an ad for the unit and starts loading it; a later call replaces it.</summary>
    void Load(string unitId);

    bool IsLoaded { get; }

    /// <summary>Shows the loaded ad; it is used up by showing.</summary>
    void Show();
}
