using Plattery.Engine;
using Plattery.Platform;

namespace Plattery.Map.Lives;

/// <summary>Shows the lives left and when the next one comes back, refreshed once a second while the popup is open.</summary>
public sealed class NextLifeCountdown : Component
{
    public Text? lives;
    public Text? text;

    protected override void Start() => InvokeRepeating(Refresh, 0f, 1f);

    private void Refresh()
    {
        var service = PlatformServices.Lives;
        if (lives is not null) lives.Value = (service?.CurrentLives ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (text is null) return;
        var wait = PlatformServices.Lives?.NextLifeIn ?? TimeSpan.Zero;
        string value = wait > TimeSpan.Zero ? $"Next life in {(int)wait.TotalMinutes}:{wait.Seconds:00}" : "Your lives are full";
        if (text.Value != value) text.Value = value;
    }
}
