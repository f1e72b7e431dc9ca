using System.Globalization;
using System.Numerics;
using Plattery.Core.Interior;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;

namespace Plattery.Map.Interior;

/// <summary>
/// One level panel of the item popup. It shows the next level's price, experience and bonus beside the bonus
/// the item gives now; the fully upgraded panel shows the last bonus and no price. Its buy button buys that level.
/// </summary>
public sealed class InteriorUpgradesPopupItem : Component
{
    public InteriorType interiorType;
    public int currentRestaurant;
    public string currentLevelName = "";
    public int currentInteriorUpgradeLevel;
    public InteriorUpgradeInfo ItemInfo = new();

    public GameObject? CoinsText;
    public GameObject? GemsText;
    public GameObject? XpText;
    public GameObject? CoinsExtra;
    public GameObject? CookingTimeExtra;
    public GameObject? TipsExtra;
    public GameObject? ClientsTimeExtra;

    /// <summary>The bonus the item gives at its stored level, beside the next one.</summary>
    public Text? CurrentBonus;

    /// <summary>Where the first shown bonus line sits and how far apart the lines are, in reference pixels.</summary>
    public Vector2 BonusTop;
    public const float BonusStep = 64;

    private bool bought;

    protected override void OnEnable()
    {
        bought = false;
        currentRestaurant = InteriorLevels.Restaurant;
        currentLevelName = InteriorLevels.Key(interiorType, currentRestaurant);
        currentInteriorUpgradeLevel = InteriorLevels.Level(interiorType, currentRestaurant);
        int next = Math.Min(currentInteriorUpgradeLevel + 1, InteriorLevels.MaxLevel);
        ItemInfo = InteriorUpgradeDB.getInteriorUpgrade(currentRestaurant, interiorType.ToString(), next);
        bool buyable = currentInteriorUpgradeLevel < InteriorLevels.MaxLevel;
        SetText(XpText, "+" + ItemInfo.xp);
        XpText?.Parent?.SetActive(buyable);
        CoinsText?.SetActive(buyable);
        if (buyable) SetFirstChild(CoinsText, ItemInfo.coins.ToString(CultureInfo.InvariantCulture));
        GemsText?.SetActive(false);
        int line = 0;
        ShowBonus(CoinsExtra, ItemInfo.extracoins > 0, "+" + ItemInfo.extracoins, ref line);
        ShowBonus(TipsExtra, ItemInfo.tipamount > 0, "+" + ItemInfo.tipamount, ref line);
        // A negative cooking-time bonus is the useful one (food cooks sooner), so any bonus but zero shows, with its sign.
        ShowBonus(CookingTimeExtra, ItemInfo.extratime != 0, SignedSeconds(ItemInfo.extratime), ref line);
        ShowBonus(ClientsTimeExtra, ItemInfo.waitingtime > 0, "+" + ItemInfo.waitingtime + "s", ref line);
        if (CurrentBonus is not null)
            CurrentBonus.Value = !buyable ? "Fully upgraded!"
                : currentInteriorUpgradeLevel == 0 ? "Now: no bonus yet"
                : "Now: " + BonusText(InteriorUpgradeDB.getInteriorUpgrade(currentRestaurant, interiorType.ToString(), currentInteriorUpgradeLevel));
    }

    private string BonusText(InteriorUpgradeInfo info) => interiorType switch
    {
        InteriorType.Aquarium => "+" + info.extracoins + (info.extracoins == 1 ? " coin" : " coins") + " per order",
        InteriorType.TV => "+" + info.tipamount + " tip",
        InteriorType.Tables => SignedSeconds(info.extratime) + " cooking time",
        _ => "+" + info.waitingtime + "s patience",
    };

    private static string SignedSeconds(float seconds) =>
        (seconds > 0 ? "+" : "") + seconds.ToString(CultureInfo.InvariantCulture) + "s";

    private void ShowBonus(GameObject? display, bool shown, string value, ref int line)
    {
        if (display is null) return;
        display.SetActive(shown);
        if (!shown) return;
        SetFirstChild(display, value);
        display.LocalPosition = new Vector3(BonusTop.X / 100f, (BonusTop.Y - line * BonusStep) / 100f, 0);
        line++;
    }

    private static void SetText(GameObject? holder, string value)
    {
        if (holder?.GetComponent<Text>() is { } text) text.Value = value;
    }

    private static void SetFirstChild(GameObject? holder, string value) => SetText(holder?.FirstChild, value);

    /// <summary>
    /// Buys the next level. The popup closes on a purchase; a second click before it is gone, or a level the
    /// stored key has already passed, buys nothing.
    /// </summary>
    public void Upgrade()
    {
        SoundManager.instance.SoundButtonClick();
        if (bought || currentInteriorUpgradeLevel >= InteriorLevels.MaxLevel) return;
        if (InteriorLevels.Level(interiorType, currentRestaurant) != currentInteriorUpgradeLevel) return;
        if (GlobalFunctions.GetCoins() < ItemInfo.coins)
        {
            UiRoot.Open(MapPaths.CoinsStoreTemplate);
            return;
        }
        bought = true;
        GlobalFunctions.SubtractCoins(ItemInfo.coins);
        GlobalFunctions.AddGameXP(ItemInfo.xp);
        Prefs.SetInt(currentLevelName, currentInteriorUpgradeLevel + 1);
        StoredCounter.Add(InteriorLevels.CountKey(currentRestaurant), 1);
        InteriorUpgrades.instance?.refreshInteriorUpgrades(interiorType);
        GameObject.SetActive(false);
        GameObject.Destroy(GameObject.GetComponentInParent<InteriorUpgradesPopup>()?.GameObject);
        SoundManager.instance.Sound_CollectGem();
    }
}
