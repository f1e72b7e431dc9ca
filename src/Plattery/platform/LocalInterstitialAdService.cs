using Plattery.Content.Ui;
using Plattery.Engine;

namespace Plattery.Platform;

/// <summary>
/// The desktop's own interstitial: a short full-screen card with a close button. A requested ad counts as
/// loaded a moment after the request, measured in real time so a paused game still loads it.
/// </summary>
public sealed class LocalInterstitialAdService : IInterstitialAdService
{
    public const float LoadSeconds = 1.5f;
    public const string CardName = "InterstitialAd";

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
        var card = UiKit.Popup(null, CardName, "Plattery");
        var panel = card.Find("Panel")!;
        UiKit.Picture(panel, "Art", Content.Level.LevelSpriteNames.Interstitial, 0, 10, 760, 380);
        UiKit.Button(panel, "Close", "UI/close", "", 400, 270, 84, 84, () => GameObject.Destroy(card));
        card.SetParent(null, worldPositionStays: false);
    }
}
