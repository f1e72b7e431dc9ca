using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Core.Flying;
using Plattery.Engine;
using Plattery.Flow.Hud;
using Plattery.Kitchen;

namespace Plattery.Level;

/// <summary>
/// Names, as a level starts, the sprites it may show in play, so they are made ready with its first frame and
/// not in the frame where a new customer, dish or clock first appears. Each named sprite is held for the whole
/// level, so the list follows what this level can really show: the room, counter, kitchen and HUD as built,
/// hidden parts included; the customers; the dishes it can order, at the stages it allows, and the plates they
/// are built up on; and the pictures that code or templates bring in during play. Left out: the popups around
/// play (the mission, the end of the level, the pause), which come with a pause in play anyway, and the bought
/// decor, which shows from the first frame as it is.
/// </summary>
internal static class LevelSprites
{
    /// <summary>
    /// The most dish pictures a level names, about 5 MB of pages at the window's usual size. A dish built of many
    /// toppings has a picture for each order they go on in (up to 360 at one stage), far more than a level shows;
    /// its highest stages, each picture of which an order rarely draws, are left to come in when shown.
    /// </summary>
    public const int MostDishPictures = 128;

    public static void Declare(SceneSprites list, RestaurantManager driver, IReadOnlyList<Dish> dishes)
    {
        var leftOut = new HashSet<GameObject?> { driver._gameWin, driver._gameLose, driver._CusBuyTime, driver.popupPause, driver.MissionPopup, driver.Decor };
        foreach (var part in driver.GameObject.Children)
            if (!leftOut.Contains(part)) list.AddTree(part);
        foreach (var customer in driver.Customers) list.AddTree(customer);
        foreach (var timer in driver.GameObject.GetComponentsInChildren<CookingTimer>(includeInactive: true)) timer.NameSprites(list);
        driver.GameObject.GetComponentInChildren<GameTopBar>(includeInactive: true)?.NameSprites(list);
        foreach (var (dish, stage) in NamedDishStages(dishes))
            foreach (var picture in stage.FoodStages)
            {
                // A drink pops in from nothing when it is poured.
                if (dish.foodType == Dish.FoodType.Drink) list.AddSmall(picture.stageImage);
                else list.Add(picture.stageImage);
            }

        for (int ordered = 1; ordered <= Math.Max(1, GameSetting.maxDishesPerCustomer); ordered++) list.Add(LevelSpriteNames.BubbleFor(ordered));
        list.Add(CountTimeOrder.FullSprite);
        list.Add(ColourSafeBars.For(CountTimeOrder.HalfSprite));
        list.Add(ColourSafeBars.For(CountTimeOrder.DangerSprite));
        list.AddSmall(DoneMark.Sprite);
        list.AddRange(PlayerController.ReactionSprites);
        list.Add(HoverTips.BackSprite);
        list.AddTree(Resources.Load(FlyingNames.CoinEffect));
        list.AddTree(Resources.Load(FlyingNames.XpEffect));
    }

    /// <summary>
    /// The stages whose pictures a level names: of every dish it can order, each stage up to the highest it can be
    /// ordered at (a plate shows each stage on its way to the order), and the side order's; lowest stages first,
    /// whole stages only, as long as they stay within <see cref="MostDishPictures"/>.
    /// </summary>
    public static IEnumerable<(Dish Dish, Levels Stage)> NamedDishStages(IReadOnlyList<Dish> dishes)
    {
        var highest = new Dictionary<Dish, int>();
        foreach (var ordered in OrderPicker.Orderable(dishes, GameSetting.maxFoodId, GameSetting.excludedFood))
            highest[ordered.Dish] = Math.Max(highest.GetValueOrDefault(ordered.Dish), ordered.Stage.levelNumber);
        if (OrderPicker.Cookie(dishes) is { } cookie) highest[cookie.Dish] = Math.Max(highest.GetValueOrDefault(cookie.Dish), 1);
        var stages = highest.SelectMany(dish => dish.Key.LevelsNumber.Take(dish.Value).Select(stage => (dish.Key, stage)))
            .GroupBy(pair => pair.stage.levelNumber).OrderBy(group => group.Key);
        int named = 0;
        foreach (var stage in stages)
        {
            named += stage.Sum(pair => pair.stage.FoodStages.Length);
            if (named > MostDishPictures) yield break;
            foreach (var pair in stage) yield return pair;
        }
    }
}
