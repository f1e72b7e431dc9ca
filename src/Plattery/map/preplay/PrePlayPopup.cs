/*
 * Fills in the pre-play popup from stored progress and answers its buttons. Awake reads the
 * current restaurant and level, then writes the texts, statistics and button states at once, while
 * the bars only get targets: three from SetBar and four from ShowBonuses join the base class's
 * list, and its Update grows them frame by frame. The object fields are wired by PrePlayTemplate
 * and must be set before Awake runs; a null one is skipped. Button handlers either open another
 * popup, show the unlock panel, close this popup or leave the scene.
 */
using System.Globalization;
using Plattery.Core;
using Plattery.Core.Interior;
using Plattery.Engine;
using Plattery.Flow.LevelEnd;
using Plattery.Flow.Sound;
using Plattery.Map.Districts;

namespace Plattery.Map.PrePlay;

/// <summary>
/// The current restaurant's pre-play popup: its name and truck, the kitchen, level and interior progress bars,
/// the four interior bonuses, the level statistics and totals, and Play or the way to unlock it.
/// </summary>
public sealed class PrePlayPopup : BonusGaugesPopup
{
    /// <summary>
    /// Fill fraction per second: at 0.5 an empty bar would need two seconds to fill completely, and
    /// one with a target of 0.25 stops after about half a second.
    /// </summary>
    public const float KitchenSpeed = 0.5f;
    public const float LevelsSpeed = 0.55f;
    public const float InteriorSpeed = 0.5f;

    public static PrePlayPopup? instance;

    public int CurrentRestaurant;
    public int CurrentRestaurantLevel;

    public Text? RestaurantTitle;
    public Image? RestaurantPicture;

    public Image? KitchenUpgradesLoaderTimer;
    public Text? KitchenUpgradesLoaderPercentage;
    public Image? RestaurantLoaderTimer;
    public Text? RestaurantLoaderPercentage;
    public Image? interiorUpgradesLoaderTimer;
    public Text? interiorUpgradesLoaderPercentage;
    public float kitchenUpgradePercentage;
    public float RestaurantLevelsPercentage;
    public float interiorUpgradePercentage;

    public GameObject? nbrCompletedLevels;
    public GameObject? nbr3StarsLevels;
    public GameObject? nbr2StarsLevels;
    public GameObject? nbr1StarsLevels;

    public Text? totalCustomerServed;
    public Text? totalDishServed;
    public Text? totalCoins;
    public Text? totalGems;
    public Text? LevelsFinished;

    public GameObject? PlayBtn;
    public GameObject? UnlockBtn;
    public GameObject? upgradeKitchenBtn;
    public GameObject? upgradeInteriorBtn;
    public GameObject? upgradeKitchenBtnShine;
    public GameObject? upgradeInteriorBtnShine;
    public GameObject? UnlockPreviousRestTxt;
    public GameObject? UnlockPreviousRestLevels;

    /// <summary>The pay-to-unlock panel the Unlock button shows.</summary>
    public GameObject? UnlockPanel;

    /// <summary>
    /// The reload must come first: the methods after it build their keys from CurrentRestaurant and
    /// index the constant arrays with CurrentRestaurant - 1, which would be -1 while the field
    /// still holds 0.
    /// </summary>
    protected override void Awake()
    {
        instance = this;
        reloadCurrentRestaurantLvls();
        setPopupTitle();
        setKitchenUpgradesPercentage();
        setRestaurantLevelsPercentage();
        setInteriorPercentage();
        setBoostUpgradesPercentage();
        setLevelStatistics();
        showTotalCoinsAndGems();
        showServedInfo();
        showButtons();
    }

    protected override void OnDestroy()
    {
        // Cleared only if it still points here, so a popup that has since taken over the field
        // keeps it.
        if (instance == this) instance = null;
        // ReturnFromLockedTruck stands first in the condition, so it runs on each destroy, even
        // with no world to refresh. The IsAlive test covers a world that was destroyed before this
        // popup, as can happen when the scene is torn down.
        if (MapProgress.ReturnFromLockedTruck() && MapWorld.instance is { } world && world.GameObject.IsAlive()) world.Refresh();
    }

    public void reloadCurrentRestaurantLvls()
    {
        CurrentRestaurant = MapProgress.Restaurant;
        CurrentRestaurantLevel = MapProgress.Level;
    }

    public void setPopupTitle()
    {
        // Restaurants count from 1 and the arrays from 0, hence the - 1: restaurant 3 takes its
        // name from index 2.
        if (RestaurantTitle is not null) RestaurantTitle.Value = GameConstant.RESTAURANT_NAME[CurrentRestaurant - 1];
        if (RestaurantPicture is not null) RestaurantPicture.Sprite = Art.MapArt.Truck(CurrentRestaurant);
    }

    public void setKitchenUpgradesPercentage() => kitchenUpgradePercentage = SetBar(KitchenUpgradesLoaderTimer, KitchenUpgradesLoaderPercentage,
        KitchenSpeed, $"RESTAURANT_{CurrentRestaurant}_MAX_KITCHEN_UPGRADES", GameConstant.RESTAURANT_MAX_KITCHEN_UPGRADES[CurrentRestaurant - 1]);

    /// <summary>
    /// Uses the same key and maximum as the "Completed" row in setLevelStatistics, so the bar's
    /// target and that row agree.
    /// </summary>
    public void setRestaurantLevelsPercentage() => RestaurantLevelsPercentage = SetBar(RestaurantLoaderTimer, RestaurantLoaderPercentage,
        LevelsSpeed, CompletedKey, GameConstant.RESTAURANT_MAX_LEVELS[CurrentRestaurant - 1]);

    public void setInteriorPercentage() => interiorUpgradePercentage = SetBar(interiorUpgradesLoaderTimer, interiorUpgradesLoaderPercentage,
        InteriorSpeed, InteriorLevels.CountKey(CurrentRestaurant), InteriorLevels.Full(CurrentRestaurant));

    private string CompletedKey => $"Restaurant{CurrentRestaurant}_NbrLevelsCompleted";

    /// <summary>A stored count read within 0 and its full count, so a damaged one never shows past 100%.</summary>
    private static int StoredCount(string key, int max) => StoredRange.Clamp(key, Prefs.GetInt(key), 0, max);

    /// <summary>A whole percentage, truncated: 1 of 12 shows 8%, and nothing shows 0%.</summary>
    public static string PercentText(int count, float target) =>
        count <= 0 ? "0%" : ((int)(target * 100)).ToString(CultureInfo.InvariantCulture) + "%";

    /// <summary>
    /// Writes the final percentage at once and leaves the fill to grow towards it. With 3 of 12 the
    /// text reads 25% immediately and the bar gets the target 0.25. Each call adds another bar to
    /// the base list, so a repeat without ClearBars would have two bars stepping the same fill, and
    /// it would grow at double speed.
    /// </summary>
    private float SetBar(Image? fill, Text? text, float speed, string key, int max)
    {
        int count = StoredCount(key, max);
        float target = count / (float)max;
        if (text is not null) text.Value = PercentText(count, target);
        AddBar(fill, speed, target);
        return target;
    }

    public void setBoostUpgradesPercentage() => ShowBonuses(CurrentRestaurant);

    /// <summary>
    /// Each row is measured against the restaurant's full number of levels, not against the levels
    /// completed: 10 three-star levels out of 40 fill a quarter of the row.
    /// </summary>
    public void setLevelStatistics()
    {
        int max = GameConstant.RESTAURANT_MAX_LEVELS[CurrentRestaurant - 1];
        ShowStatistic(nbrCompletedLevels, StoredCount(CompletedKey, max), max);
        ShowStatistic(nbr3StarsLevels, StoredCount($"Restaurant{CurrentRestaurant}_Stars_3", max), max);
        ShowStatistic(nbr2StarsLevels, StoredCount($"Restaurant{CurrentRestaurant}_Stars_2", max), max);
        ShowStatistic(nbr1StarsLevels, StoredCount($"Restaurant{CurrentRestaurant}_Stars_1", max), max);
    }

    private static void ShowStatistic(GameObject? group, int count, int max)
    {
        if (group is null) return;
        SetText(group.Find("LvlNumber")?.GetComponent<Text>(), count);
        var fill = group.Find("Fill")?.GetComponent<Image>();
        // Set directly rather than through AddBar, so the statistics show their full length from
        // the start.
        if (fill is not null) fill.FillAmount = count / (float)max;
    }

    public void showTotalCoinsAndGems()
    {
        SetText(totalCoins, Prefs.GetInt($"Restaurant{CurrentRestaurant}_totalCoins"));
        SetText(totalGems, Prefs.GetInt($"Restaurant{CurrentRestaurant}_totalGems"));
    }

    public void showServedInfo()
    {
        SetText(totalCustomerServed, Prefs.GetInt($"Restaurant{CurrentRestaurant}_totalCustomers"));
        SetText(totalDishServed, Prefs.GetInt($"Restaurant{CurrentRestaurant}_totalDishes"));
    }

    public void showLevelsFinished() => SetText(LevelsFinished, CurrentRestaurantLevel - 1);

    /// <summary>
    /// Compares the shown restaurant r with the number unlocked. With 2 unlocked, restaurant 2
    /// shows Play and the upgrade buttons, restaurant 3 shows Unlock with the "or win level" note,
    /// and restaurant 4 shows only the "Open the ... first!" note. It reads Unlocked afresh, so it
    /// can be called again after an unlock.
    /// </summary>
    public void showButtons()
    {
        int unlocked = MapProgress.Unlocked;
        int r = CurrentRestaurant;
        // Index r - 2 is the restaurant before this one, so the first restaurant, which has none,
        // is left out.
        if (r > 1) SetNote(UnlockPreviousRestLevels, $"or win level {GameConstant.RESTAURANT_MAX_LEVELS[r - 2]} of the {GameConstant.RESTAURANT_NAME[r - 2]}");
        // Index unlocked is the next restaurant to open: with 2 unlocked and r = 4 the note names
        // restaurant 3. The Min keeps the index within the array once r itself is unlocked; the
        // note is hidden then but still written.
        if (r > 1) SetNote(UnlockPreviousRestTxt, $"Open the {GameConstant.RESTAURANT_NAME[Math.Min(unlocked, r - 1)]} first!");
        bool locked = unlocked < r;
        SetActive(UnlockBtn, locked && r == unlocked + 1);
        SetActive(UnlockPreviousRestLevels, locked && r == unlocked + 1);
        SetActive(UnlockPreviousRestTxt, locked && r >= unlocked + 2);
        foreach (var shown in new[] { PlayBtn, upgradeKitchenBtn, upgradeInteriorBtn, upgradeKitchenBtnShine, upgradeInteriorBtnShine })
            SetActive(shown, !locked);
    }

    public void PlayCurrentLevel()
    {
        SoundManager.instance.SoundButtonClick();
        // Without a life the refill popup opens, this one stays, and nothing is stored.
        if (!PlayerLives.HasLife)
        {
            UiRoot.Open(MapPaths.LifeRefillTemplate);
            return;
        }
        // Progress is read again because the fields date from Awake or the last reload. The
        // restaurant and level stored next are the same pair LevelSelect.startLevel stores before
        // it leaves, so the two ways into a level should change together.
        reloadCurrentRestaurantLvls();
        Prefs.SetInt("currentRestaurant", CurrentRestaurant);
        LevelsSet.SetCurrentRestaurantLevel(CurrentRestaurantLevel);
        SceneTravel.LeaveTo(this, MapPaths.LevelScene(CurrentRestaurant));
    }

    public void ClosePreplay()
    {
        SoundManager.instance.SoundButtonClick();
        GameObject.Destroy(GameObject);
    }

    public void showKitchenUpgrades()
    {
        SoundManager.instance.SoundButtonClick();
        UiRoot.Open(MapPaths.KitchenUpgradesTemplate);
    }

    public void loadInteriorUpgradeScene()
    {
        SoundManager.instance.SoundButtonClick();
        SceneTravel.LeaveTo(this, MapPaths.InteriorScene);
    }

    public void showUnlockPanel()
    {
        SoundManager.instance.SoundButtonClick();
        UnlockPanel?.SetActive(true);
    }

    private static void SetActive(GameObject? obj, bool active) => obj?.SetActive(active);

    private static void SetNote(GameObject? note, string value)
    {
        // The text may sit on the note itself or on a child. Inactive children are searched too,
        // since showButtons writes the notes whether or not they are shown.
        var text = note?.GetComponent<Text>() ?? note?.GetComponentInChildren<Text>(includeInactive: true);
        if (text is not null) text.Value = value;
    }

    private static void SetText(Text? text, int value)
    {
        if (text is not null) text.Value = value.ToString(CultureInfo.InvariantCulture);
    }
}
