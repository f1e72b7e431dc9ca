using Plattery.Core.Interior;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.LevelEnd;
using Plattery.Flow.Sound;

namespace Plattery.Map.Interior;

/// <summary>
/// Draws the bought interior: in the interior scene the dining room with each item's level, its level
/// bullets and a tap that opens the item's popup; in a level scene the same decor behind the counter.
/// </summary>
public sealed class InteriorUpgrades : Component
{
    public static InteriorUpgrades? instance;

    public GameObject? RestaurantBG;
    public GameObject? RestaurantBGinGame;
    public string InteriorUpgradePopup = InteriorNames.PopupTemplate;
    public int AquariumLvl;
    public int TablesLvl;
    public int TVLvl;
    public int PlantsLvl;
    public string currentSceneName = "";
    public int currentRestaurant;

    /// <summary>The scene's coin counter and overall progress, when it has them.</summary>
    public Text? Balance;
    public Image? ProgressFill;
    public Text? ProgressText;

    protected override void Start()
    {
        instance = this;
        RestaurantBG = GameObject.FindWithTag(InteriorNames.RoomTag);
        RestaurantBGinGame = GameObject.FindWithTag(InteriorNames.InGameTag);
        currentSceneName = Scenes.ActiveScene;
        currentRestaurant = InteriorLevels.Restaurant;
        ReadLevels();
        if (currentSceneName == InteriorNames.Scene) showInteriorUpgrades();
        else showCurrentUpgrades();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public int LevelOf(InteriorType item) => item switch
    {
        InteriorType.Aquarium => AquariumLvl,
        InteriorType.TV => TVLvl,
        InteriorType.Tables => TablesLvl,
        _ => PlantsLvl,
    };

    private void ReadLevels()
    {
        AquariumLvl = InteriorLevels.Level(InteriorType.Aquarium, currentRestaurant);
        TVLvl = InteriorLevels.Level(InteriorType.TV, currentRestaurant);
        TablesLvl = InteriorLevels.Level(InteriorType.Tables, currentRestaurant);
        PlantsLvl = InteriorLevels.Level(InteriorType.Plants, currentRestaurant);
    }

    /// <summary>The dining room: each item's decor at its level and its filled bullets, the wallet and the overall progress.</summary>
    public void showInteriorUpgrades()
    {
        if (RestaurantBG is null) return;
        ShowDecor(RestaurantBG);
        foreach (var item in Enum.GetValues<InteriorType>())
            for (int i = 1; i <= InteriorLevels.MaxLevel; i++)
                RestaurantBG.Find(InteriorNames.BulletFull(currentRestaurant, item, i))?.SetActive(i <= LevelOf(item));
        if (Balance is not null) Balance.Value = GlobalFunctions.FormatAmount(GlobalFunctions.GetCoins());
        int count = InteriorLevels.Count(currentRestaurant);
        float share = count / (float)InteriorLevels.Full(currentRestaurant);
        if (ProgressFill is not null) ProgressFill.FillAmount = share;
        if (ProgressText is not null) ProgressText.Value = PrePlay.PrePlayPopup.PercentText(count, share);
    }

    /// <summary>The decor of a level scene: the restaurant's group with each item at its level.</summary>
    public void showCurrentUpgrades()
    {
        if (RestaurantBGinGame is not null) ShowDecor(RestaurantBGinGame);
    }

    private void ShowDecor(GameObject root)
    {
        foreach (var item in Enum.GetValues<InteriorType>())
            for (int i = 0; i <= InteriorLevels.MaxLevel; i++)
                root.Find(InteriorNames.Decor(currentRestaurant, item, i))?.SetActive(i == LevelOf(item));
        root.Find(InteriorNames.Group(currentRestaurant))?.SetActive(true);
    }

    public void showPopup(InteriorType item)
    {
        SoundManager.instance.SoundButtonClick();
        var popup = UiRoot.Open(InteriorUpgradePopup);
        popup?.GetComponent<InteriorUpgradesPopup>()?.setInteriorType(item);
    }

    /// <summary>After a purchase: the levels again, the room redrawn and a burst of sparkles over the item.</summary>
    public void refreshInteriorUpgrades(InteriorType item)
    {
        ReadLevels();
        showInteriorUpgrades();
        RestaurantBG?.Find(InteriorNames.Particles(currentRestaurant, item))?.GetComponent<ParticleEffect>()?.Play();
    }

    public void goBackToMap()
    {
        SoundManager.instance.SoundButtonClick();
        SceneTravel.LeaveTo(this, MapPaths.Scene);
    }
}

/// <summary>An interior item in the dining room: tapping it opens its popup.</summary>
public sealed class InteriorItemButton : Component
{
    public InteriorType interiorType;

    public void Open() => InteriorUpgrades.instance?.showPopup(interiorType);
}
