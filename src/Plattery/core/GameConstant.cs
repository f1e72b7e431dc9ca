/*
 * Holds the fixed numbers and tables that tune play, prices, rewards and progression; it has no
 * methods and keeps no changing state of its own. Other classes read the values directly:
 * FirstRunDefaults takes the starting wallet and the restaurant count from here, and
 * GlobalFunctions builds its experience thresholds from the growth modifier. The scalars are
 * compile-time constants, so an assembly that uses one must be rebuilt to see a new value. The
 * tables are matched by position, so their order and length must stay in step with the restaurant
 * count.
 */
namespace Plattery.Core;

/// <summary>Tuning constants and the constant tables of the game.</summary>
public static class GameConstant
{
    // In-level play.
    public const float CUSTOMER_SPEED = 1.0f;
    public const int customerInvokeTime = 6;
    public const int customerInvokeMaxTime = 8;
    public const double cookieChance = 0.2;
    public const int TIME_SMALL_BANNER = 4;
    public const int standardTipBonus = 1;
    public const int profitBoostMultiplier = 2;
    /// <summary>
    /// By the rule of comboMinDishes, a run pays these coins from its third dish on; the first two
    /// dishes earn none.
    /// </summary>
    public const int comboDishesCoins = 2;
    public const float comboMaxTime = 3.0f;
    public const int comboMaxMultiplier = 6;

    /// <summary>A run of dishes counts as a combo, and pays its combo coins, from this dish on.</summary>
    public const int comboMinDishes = 3;

    public const int comboMaxMultiplierGold = 6;
    public const int BURN_FOOD_VALUE = 2;

    // Ingredient stations by the level of their restaurant from which they show.
    public const int hotdogUnlockLevel = 2;
    public const int friesUnlockLevel = 2;
    public const int cookiesUnlockLevel = 2;
    public const int mustardAndKetchupUnlockLevel = 3;
    public const int tomatoUnlockLevel = 4;
    public const int lettuceUnlockLevel = 4;
    public const int cheeseUnlockLevel = 1;
    public const int salmonUnlockLevel = 2;
    public const int soupUnlockLevel = 2;
    public const int cookieCakeUnlockLevel = 2;
    public const int lemonUnlockLevel = 2;
    public const int mayoUnlockLevel = 3;
    public const int herbsUnlockLevel = 3;
    public const int chilliUnlockLevel = 4;
    public const int riceUnlockLevel = 1;
    public const int chickenWingsUnlockLevel = 2;
    public const int chineseSoupUnlockLevel = 2;
    public const int chineseCookieCakeUnlockLevel = 2;
    public const int tomatoSauceUnlockLevel = 2;
    public const int shrimpsUnlockLevel = 3;
    /// <summary>
    /// Kept apart from mayoUnlockLevel although both are 3, so either station can be moved without
    /// shifting the other.
    /// </summary>
    public const int chineseMayoUnlockLevel = 3;
    public const int soySauceUnlockLevel = 4;
    public const int broccoliUnlockLevel = 5;
    public const int strawberryUnlockLevel = 1;
    public const int roundWaffleUnlockLevel = 2;
    public const int honeyUnlockLevel = 2;
    public const int australianCookieCakeUnlockLevel = 2;
    public const int creamUnlockLevel = 3;
    public const int tubeCreamUnlockLevel = 4;
    public const int blueberryUnlockLevel = 5;
    public const int raspberryUnlockLevel = 6;

    // Boosters, level end and the economy outside the level.
    public const int noBurnBoostLevelShow = 5;
    public const int profitBoostLevelShow = 6;
    public const int fastCookBoostLevelShow = 7;
    public const int noBurnBoostGemCost = 500;
    public const int profitBoostGemCost = 700;
    public const int fastCookBoostGemCost = 600;
    /// <summary>
    /// The first-run stock of 3 per booster is a literal in FirstRunDefaults, so changing the
    /// purchase amounts here leaves a new save's stock as it is.
    /// </summary>
    public const int noBurnBoostValueOnPurchase = 3;
    public const int profitBoostValueOnPurchase = 3;
    public const int fastCookBoostValueOnPurchase = 3;
    public const int customerBuyTimeGems = 300;
    public const int customerBuyTimeRecieve = 30;
    public const int customerBuyTimeCustomers = 2;
    public const int LIFE_COINS_COST = 1000;
    /// <summary>
    /// FirstRunDefaults adds this to the balance once, guarded by the "setInitialCoinsGems" key, so
    /// a new value reaches only saves that lack that key.
    /// </summary>
    public const int STARTING_COINS = 1000;
    public const int STARTING_GEMS = 2;
    public const int REWARDED_COINS = 100;
    public const int REWARDED_GEMS = 0;
    public const int FB_CONNECT_COINS = 100;
    public const int FB_LIKE_COINS = 200;
    public const int FB_SHARE_COINS = 300;
    public const int FB_INVITE_COINS = 400;
    public const int FB_CONNECT_GEMS = 0;
    public const int FB_LIKE_GEMS = 0;
    public const int FB_SHARE_GEMS = 0;
    public const int FB_INVITE_GEMS = 0;
    public const int maxXPLevel = 50;
    /// <summary>
    /// ComputeExperiencePoints multiplies level × this × (level × 50), which gives 100 × level² at
    /// 2.0. At level 3 that is 3 × 2.0 × 150 = 900, and the total must exceed it, so 901 points
    /// raise the level. A change here scales every threshold in proportion, also for players
    /// already under way.
    /// </summary>
    public const double XPGrowthModifier = 2.0;
    public const int XPCoinsLevelBonus = 100;
    public const int XPGemsLevelBonus = 1;
    /// <summary>
    /// Restaurants are numbered from 1 in the save, and first-run set-up writes interior keys for 1
    /// to this number. Raising it calls for a new entry in each RESTAURANT_ table and a new unlock
    /// price row; that price table is one row shorter because restaurant 1 is opened by the
    /// first-run defaults.
    /// </summary>
    public const int RestaurantsNumber = 4;
    public const int maxInteriorUpgradeLevelPerItem = 3;
    public const double winOfferChance = 0.2;
    public const double mapOfferChance = 0.2;
    public const double mapKitchenOfferChance = 0.2;
    public const double mapWeekendOfferChance = 0.2;

    // Offer contents.
    public const int OFFER_BEGINNER_PACK_COINS_VALUE = 4000;
    public const int OFFER_BEGINNER_PACK_GEMS_VALUE = 15;
    public const int OFFER_SOUSCHEF_PACK_COINS_VALUE = 8000;
    public const int OFFER_SOUSCHEF_PACK_GEMS_VALUE = 30;
    public const int OFFER_SOUSCHEF_PACK_BOOSTERS_VALUE = 3;
    public const int OFFER_KITCHEN_PACK_COINS_VALUE = 13000;
    public const int OFFER_KITCHEN_PACK_GEMS_VALUE = 50;
    public const int OFFER_KITCHEN_PACK_BOOSTERS_VALUE = 3;
    public const int OFFER_WEEKEND_PACK_COINS_VALUE = 4000;
    public const int OFFER_WEEKEND_PACK_GEMS_VALUE = 10;
    public const int OFFER_RESTAURANT_PACK_COINS_VALUE = 20000;
    public const int OFFER_RESTAURANT_PACK_GEMS_VALUE = 70;
    public const int OFFER_MEGACHEF_PACK_COINS_VALUE = 30000;
    public const int OFFER_MEGACHEF_PACK_GEMS_VALUE = 100;
    public const int OFFER_COINS1_VALUE = 2000;
    public const int OFFER_COINS2_VALUE = 4000;
    public const int OFFER_COINS3_VALUE = 6000;
    public const int OFFER_GEMS1_VALUE = 5;
    public const int OFFER_GEMS2_VALUE = 10;
    public const int OFFER_GEMS3_VALUE = 15;

    /// <summary>
    /// Indexed from 0, so the four names sit at 0 to 3. As in the other tables, readonly protects
    /// the array reference but not its elements, and a write to one would show everywhere.
    /// </summary>
    public static readonly string[] RESTAURANT_NAME = { "SANDWICH TRUCK", "PIZZA TRUCK", "SEAFOOD TRUCK", "COFFEE TRUCK" };

    public static readonly string[] LoadingDescriptions =
    {
        "Upgrade your Kitchen Appliances to cook more Food!",
        "Upgrade your Restaurant Interior to get Bonuses & Faster Cooking time!",
        "Take food off the fire when its clock is full, before it burns!",
        "Take a bonus break from the map for free coins!",
        "Young Chef are you ready for a Cooking Sprint?",
    };

    public static readonly int[] RESTAURANT_MAX_KITCHEN_UPGRADES = { 12, 12, 14, 10 };
    /// <summary>
    /// Each 12 is the four interior items of FirstRunDefaults times maxInteriorUpgradeLevelPerItem,
    /// 4 × 3, counted from a starting level of 0. Change the item list or that limit and these
    /// totals must follow.
    /// </summary>
    public static readonly int[] RESTAURANT_MAX_INTERIOR_UPGRADES = { 12, 12, 12, 12 };
    /// <summary>
    /// Should agree with the fifty levels per restaurant in the level catalogue.
    /// </summary>
    public static readonly int[] RESTAURANT_MAX_LEVELS = { 50, 50, 50, 50 };

    /// <summary>Coins, gems and experience of each achievement.</summary>
    public static readonly int[,] AchievementList =
    {
        { 100, 0, 10 }, { 100, 0, 25 }, { 150, 0, 40 }, { 100, 0, 55 },
        { 100, 0, 40 }, { 150, 0, 50 }, { 100, 0, 60 },
        { 100, 0, 40 }, { 100, 0, 50 }, { 150, 0, 60 },
        { 200, 0, 100 },
        { 100, 0, 60 }, { 100, 0, 70 }, { 150, 0, 80 },
        { 100, 0, 50 }, { 100, 0, 60 }, { 150, 0, 70 },
        { 100, 0, 40 }, { 100, 0, 50 }, { 200, 0, 90 },
        { 100, 0, 30 }, { 100, 0, 50 }, { 200, 0, 70 },
        { 250, 0, 100 },
    };

    /// <summary>Coins and gems to unlock restaurants 2, 3 and 4.</summary>
    public static readonly int[,] RestaurantUnlockPrice = { { 5000, 400 }, { 10000, 750 }, { 25000, 1200 } };
}
