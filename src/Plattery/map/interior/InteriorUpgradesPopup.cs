using Plattery.Core.Interior;
using Plattery.Engine;
using Plattery.Flow.Sound;
using Plattery.Map.PrePlay;

namespace Plattery.Map.Interior;

/// <summary>
/// The popup of one interior item: the panel of its stored level (the next level's price and bonus, or the
/// fully upgraded one), the restaurant's interior progress and the four bonus gauges, filling like the pre-play ones.
/// </summary>
public sealed class InteriorUpgradesPopup : BonusGaugesPopup
{
    public static InteriorUpgradesPopup? instance;

    public GameObject? UpgradeArea;
    public int currentRestaurant;
    public Image? UpgradesLoaderTimer;
    public Text? UpgradesLoaderPercentage;
    public float UpgradePercentage;

    protected override void Awake()
    {
        instance = this;
        currentRestaurant = InteriorLevels.Restaurant;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Shows the item's panel for its stored level and sets the bar and gauges they fill up to.</summary>
    public void setInteriorType(InteriorType item)
    {
        int r = currentRestaurant;
        var area = UpgradeArea;
        if (area is not null)
        {
            var group = area.Find(InteriorNames.Group(r));
            foreach (var other in group?.Children ?? Array.Empty<GameObject>()) other.SetActive(other.Name == item.ToString());
            int level = InteriorLevels.Level(item, r);
            for (int i = 0; i <= InteriorLevels.MaxLevel; i++) area.Find(InteriorNames.Decor(r, item, i))?.SetActive(i == level);
            group?.SetActive(true);
        }
        int count = InteriorLevels.Count(r);
        UpgradePercentage = count / (float)InteriorLevels.Full(r);
        if (UpgradesLoaderPercentage is not null) UpgradesLoaderPercentage.Value = PrePlayPopup.PercentText(count, UpgradePercentage);
        ClearBars();
        AddBar(UpgradesLoaderTimer, PrePlayPopup.InteriorSpeed, UpgradePercentage);
        ShowBonuses(r);
    }

    public void closePopup()
    {
        SoundManager.instance.SoundButtonClick();
        GameObject.Destroy(GameObject);
    }
}
