using Plattery.Engine;

namespace Plattery.Platform;

/// <summary>
/// Interstitials without an ad network: the game's own full-screen card. A requested ad counts as
/// loaded a moment after the request, measured in real time so a paused game still loads it.
/// </summary>
public sealed class LocalInterstitialAdService : IInterstitialAdService
{
    public const float LoadSeconds = 1.5f;

    private EngineRuntime? requestedIn;
    private double readyAt = double.MaxValue;

    /// <summary>The local card needs no ad account.</summary>
    public void Initialize(string appId) { }

    public void Load(string unitId)
    {
        requestedIn = EngineRuntime.Current;
        readyAt = Time.UnscaledTimeSinceStart + LoadSeconds;
    }

    public bool IsLoaded => requestedIn == EngineRuntime.Current && Time.UnscaledTimeSinceStart >= readyAt;

    public void Show()
    {
        if (!IsLoaded) return;
        requestedIn = null;
        PlatformServices.AdScreens?.ShowInterstitialCard();
    }
}
