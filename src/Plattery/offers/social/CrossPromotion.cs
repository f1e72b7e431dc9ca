/*
 * Fills the promotion card with one of a fixed list of texts. ShowNext is called once the card is
 * open; it takes its turn from a counter in Prefs and moves that on.
 */
using Plattery.Engine;
using Plattery.Flow.Sound;

namespace Plattery.Offers.Social;

/// <summary>The promotion card of our kitchen's coming games: each showing brings the next one in turn.</summary>
public sealed class CrossPromotion : Component
{
    public const string NextKey = "CrossPromotion_Next";

    public static readonly (string Name, string Pitch)[] Promotions =
    [
        ("PLATTERY BAKERY", "Knead, proof and bake before the morning rush!"),
        ("PLATTERY NIGHT MARKET", "Noodles, skewers and lanterns till dawn."),
        ("PLATTERY ICE CREAM VAN", "Scoop fast before the summer sun melts it all."),
    ];

    public Text? title;
    public Text? pitch;

    public void ShowNext()
    {
        // The double remainder keeps the index within the list even for a negative stored value:
        // with three entries, -1 becomes (-1 + 3) % 3 = 2. After the last entry 3 is stored, which
        // wraps to 0 at the next showing.
        int next = ((Prefs.GetInt(NextKey) % Promotions.Length) + Promotions.Length) % Promotions.Length;
        Prefs.SetInt(NextKey, next + 1);
        if (title is not null) title.Value = Promotions[next].Name;
        if (pitch is not null) pitch.Value = Promotions[next].Pitch;
    }

    public void closePopup()
    {
        SoundManager.instance.SoundButtonClick();
        GameObject.Destroy(GameObject);
    }
}
