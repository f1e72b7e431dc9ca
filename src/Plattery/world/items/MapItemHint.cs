using Plattery.Engine;

namespace Plattery.World.Items;

/// <summary>
/// The first-tap hint of a map item: a speech bubble over the item that explains it (hint n of the list below)
/// and goes after a few seconds.
/// </summary>
public sealed class MapItemHint : Component
{
    public const float ShowSeconds = 5f;

    public static readonly IReadOnlyList<string> Hints =
    [
        "Visitors eat here and leave coins. Tap the coin to collect!",
        "Pick a look: once it is open, every look is free.",
        "Tap the building any time to buy its upgrades.",
    ];

    public Text? HintText;

    /// <summary>Shows hint <paramref name="number"/>; <paramref name="force"/> shows it again even if it shows already.</summary>
    public void ActiveTutorial(int number, bool force)
    {
        if (GameObject.ActiveSelf && IsInvoking(Hide) && !force) return;
        if (HintText is not null) HintText.Value = Hints[Math.Clamp(number, 0, Hints.Count - 1)];
        GameObject.SetActive(true);
        CancelInvoke(Hide);
        Invoke(Hide, ShowSeconds);
    }

    private void Hide() => GameObject.SetActive(false);
}
