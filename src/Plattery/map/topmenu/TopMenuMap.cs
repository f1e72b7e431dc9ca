using System.Globalization;
using Plattery.Core;
using Plattery.Engine;
using Plattery.Flow.Sound;
using Plattery.Flow.Tutorial;
using Plattery.Platform;

namespace Plattery.Map.TopMenu;

/// <summary>
/// The map's top menu: coins, gems, experience and the overall level. When the map opens it decides which
/// popups open: an owed level-up, the to-do list, the kitchen shop, one offer at most and the new-restaurant popup,
/// in that order, one at a time (<see cref="MapOpenings"/>).
/// It is the wallet's map menu while it lives, so wallet changes show here and an owed level-up is paid.
/// </summary>
public sealed class TopMenuMap : Component, IMapTopMenu
{
    public static TopMenuMap? instance;

    /// <summary>The fresh fractions the offer draws use; tests put their own sequence here.</summary>
    public static Func<double> OfferDraw { get; set; } = () => GameRandom.Value;

    public Text? txtCoins;
    public Text? txtGems;
    public Text? txtXp;
    public Text? txtLvl;
    public Text? BtnLevelNumber;

    /// <summary>The to-do list object of the map, when a feature has put one there.</summary>
    public GameObject? ToDoList;

    public int countInit;

    private int shownLevelNumber;

    protected override void Start()
    {
        instance = this;
        GlobalFunctions.MapTopMenu = this;
        string scene = Scenes.ActiveScene;
        // The list clears its stored request when it shows, so a list still wanted when its turn comes shows once.
        if (Prefs.HasKey("showToDoList") && ToDoList is { } list) MapOpenings.Ask(MapOpenings.ToDoList, () => Prefs.HasKey("showToDoList") ? Show(list) : null);
        showLevelNumber();
        if (Prefs.GetInt("showKitchenUpgrade") == 1) MapOpenings.Ask(MapOpenings.KitchenShop, () => UiRoot.Open(MapPaths.KitchenUpgradesTemplate));
        if (scene == MapPaths.Scene)
        {
            var situation = new MapOfferPicker.Situation(MapProgress.Restaurant, MapProgress.Level, TutorialController.isTutorial,
                GameClock.Local.DayOfWeek, Prefs.HasKey);
            if (MapOfferPicker.Pick(situation, OfferDraw) is { } offer) MapOpenings.Ask(MapOpenings.Offer, () => UiRoot.Open(offer));
        }
        if (Prefs.HasKey("NewRestaurantUnlockedPopup")) MapOpenings.Ask(MapOpenings.NewRestaurant, () => UiRoot.Open(MapPaths.UnlockCompleteTemplate));
        updateCoinsGemsXp();
        // A level-up earned during a level is owed until a map menu exists to show it: now there is one.
        GlobalFunctions.showLevelUp();
    }

    public void OpenLevelUp(Func<GameObject?> open) => MapOpenings.Ask(MapOpenings.LevelUp, open);

    /// <summary>Opens the to-do list in its turn among the map's popups, as the kitchen shop does when it closes.</summary>
    public void OpenToDoList()
    {
        if (ToDoList is { } list) MapOpenings.Ask(MapOpenings.ToDoList, () => Show(list));
    }

    private static GameObject Show(GameObject popup)
    {
        popup.SetActive(true);
        return popup;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
        if (ReferenceEquals(GlobalFunctions.MapTopMenu, this)) GlobalFunctions.MapTopMenu = null;
    }

    /// <summary>
    /// The overall level: the current level counted along the whole road, the levels of the trucks before the
    /// current one first. It follows the player's pick of truck and level; while a locked truck's card is open
    /// it keeps the figure of the open truck the player came from.
    /// </summary>
    public void showLevelNumber()
    {
        if (BtnLevelNumber is null || !MapProgress.IsUnlocked(MapProgress.Restaurant)) return;
        int overall = MapProgress.OverallLevel;
        if (overall == shownLevelNumber) return;
        shownLevelNumber = overall;
        BtnLevelNumber.Value = overall.ToString(CultureInfo.InvariantCulture);
    }

    protected override void Update() => showLevelNumber();

    public void updateCoinsGemsXp()
    {
        if (countInit == 0)
        {
            SoundManager.instance.Sound_Offer();
            countInit++;
        }
        SetText(txtCoins, GlobalFunctions.GetCoins().ToString(CultureInfo.InvariantCulture));
        SetText(txtGems, GlobalFunctions.GetGems().ToString(CultureInfo.InvariantCulture));
        SetText(txtXp, GlobalFunctions.GetGameXpText());
        SetText(txtLvl, GlobalFunctions.GetGameXpLvl().ToString(CultureInfo.InvariantCulture));
    }

    public void OpenCoinsStore()
    {
        SoundManager.instance.SoundButtonClick();
        UiRoot.Open(MapPaths.CoinsStoreTemplate);
    }

    public void OpenGemsStore()
    {
        SoundManager.instance.SoundButtonClick();
        UiRoot.Open(MapPaths.GemsStoreTemplate);
    }

    private static void SetText(Text? text, string value)
    {
        if (text is not null && text.Value != value) text.Value = value;
    }
}
