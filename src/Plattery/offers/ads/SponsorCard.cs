using Plattery.Content.Ui;
using Plattery.Engine;
using Plattery.Platform;

namespace Plattery.Offers.Ads;

/// <summary>
/// The card the local video service shows: it runs on real time, because the popups that ask for a video
/// usually hold the game at time scale 0, and reports its result once when it ends or is closed.
/// </summary>
public sealed class SponsorCard : Component
{
    public const float Length = 5f;

    private Action<ShowResult>? report;
    private Image? progress;
    private float elapsed;

    public float Elapsed => elapsed;

    /// <summary>Builds the card as a scene root, so it lies over everything in any scene.</summary>
    public static SponsorCard Open(Action<ShowResult> report)
    {
        var root = UiKit.Popup(null, "SponsorCard", "SPONSORED BREAK", 980, 620, out var panel);
        var card = root.AddComponent<SponsorCard>();
        card.report = report;
        var logo = UiKit.Picture(panel, "Logo", "UI/button_round", -320, 50, 170, 170);
        UiKit.Label(logo.GameObject, "Initials", "GW", 64, 0, 6, 150, 80, Color.White, outline: true);
        UiKit.Label(panel, "Sponsor", "GOLDEN WHISK", 52, 90, 85, 600, 64);
        UiKit.Label(panel, "Pitch", "Pans that never burn the toast.", 34, 90, 20, 600, 50);
        UiKit.Label(panel, "Hint", "Watch to the end for your reward", 28, 0, -75, 700, 40, UiKit.Ink.WithAlpha(0.6f));
        card.progress = UiKit.Bar(panel, "Progress", 0, -150, 760, 40, new Color(61, 167, 245), fill: 0f);
        UiKit.Button(panel, "Close", "UI/close", "", 450, 270, 90, 90, card.Close);
        root.SetParent(null);
        return card;
    }

    protected override void Update()
    {
        elapsed += Time.UnscaledDeltaTime;
        if (progress is not null) progress.FillAmount = elapsed / Length;
        if (elapsed >= Length) End(ShowResult.Finished);
    }

    public void Close() => End(ShowResult.Skipped);

    private void End(ShowResult result)
    {
        var callback = report;
        report = null;
        GameObject.Destroy(GameObject);
        callback?.Invoke(result);
    }
}
