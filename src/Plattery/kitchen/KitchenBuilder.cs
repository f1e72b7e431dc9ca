using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;
using static Plattery.Kitchen.CookingTimer;

namespace Plattery.Kitchen;

/// <summary>
/// Builds a restaurant's kitchen under the UI root, in the band below the counter: stations along the back,
/// plates and ingredient sources in front, and the serving plates under "DishesContainer/DishesLeft"
/// (assembled food) and "DishesContainer/DishesRight" (nothing but the counter's ready-made items' parent).
/// </summary>
public static class KitchenBuilder
{
    public const float BackRowY = -205;
    public const float FrontRowY = -430;

    /// <summary>Cooking times in seconds; the burn clock that follows runs as long again.</summary>
    public const float PattySeconds = 7f, SausageSeconds = 6f, PastaSeconds = 6f, SalmonSeconds = 8f, SpringRollsSeconds = 6f,
        ChickenWingsSeconds = 7f, ShrimpsSeconds = 6f, SquareWaffleSeconds = 7f, RoundWaffleSeconds = 6f,
        DrinkSeconds = 3f, FrySeconds = 4f, SoupSeconds = 5f;

    public static void Build(GameObject canvas, int restaurant)
    {
        var book = EnsureRecipeBook(canvas);
        if (restaurant < 1 || restaurant > book.Restaurants.Length) return;
        var kitchen = new KitchenScene(canvas, new KitchenParts(book.Restaurants[restaurant - 1]), restaurant);
        switch (restaurant)
        {
            case 1: kitchen.BurgerTruck(); break;
            case 2: kitchen.PizzaTruck(); break;
            case 3: kitchen.SeafoodTruck(); break;
            case 4: kitchen.CoffeeTruck(); break;
        }
        kitchen.Attach();
    }

    /// <summary>
    /// The scene's recipe book: the one already under the UI root (filled from the data file when it is still
    /// empty), or a new one placed first so it is live before any plate.
    /// </summary>
    private static FoodStages EnsureRecipeBook(GameObject canvas)
    {
        var book = canvas.GetComponentInChildren<FoodStages>(includeInactive: true);
        if (book is null)
        {
            var node = new GameObject("FoodStages");
            book = node.AddComponent<FoodStages>();
            node.SetParent(canvas, worldPositionStays: false);
            node.SetAsFirstSibling();
        }
        if (book.Restaurants.Length == 0) book.Restaurants = RecipeBookFile.Load(Resources.Registry.HasSprite);
        return book;
    }

    /// <summary>One kitchen being built: its layers, the layout component and the counter containers.</summary>
    private sealed class KitchenScene
    {
        private readonly GameObject canvas;
        private readonly KitchenParts parts;
        private readonly GameObject root;
        private readonly GameObject stations;
        private readonly GameObject locks;
        private readonly GameObject dishes;
        private readonly GameObject left;
        private readonly GameObject right;
        private readonly DishesStates layout;
        private readonly List<GameObject> returningPlates = new();

        public KitchenScene(GameObject canvas, KitchenParts parts, int restaurant)
        {
            this.canvas = canvas;
            this.parts = parts;
            root = UiKit.Node(null, "Kitchen", 0, 0, 0, 0);
            UiKit.Picture(root, "Counter", KitchenSprites.Counter(restaurant), 0, (LevelLayout.KitchenTop - 540) / 2, 1920, 540 + LevelLayout.KitchenTop);
            layout = root.AddComponent<DishesStates>();
            stations = UiKit.Node(root, "Stations");
            locks = UiKit.Node(root, "Lockers");
            dishes = UiKit.Node(null, "DishesContainer");
            left = UiKit.Node(dishes, "DishesLeft");
            right = UiKit.Node(dishes, "DishesRight");
        }

        public void Attach()
        {
            KitchenParts.Shelf(left, returningPlates.ToArray(), Array.Empty<GameObject>(), returnsHidden: true);
            root.SetParent(canvas, worldPositionStays: false);
            dishes.SetParent(canvas, worldPositionStays: false);
        }

        private GameObject[] Plates(string name, string dishName, string emptySprite, float x, out GameObject[] lockers, bool returns = true)
        {
            var (plates, plateLockers) = parts.PlateRow(left, locks, name, dishName, emptySprite, x, FrontRowY, 148, 140, 100);
            if (returns) returningPlates.AddRange(plates);
            lockers = plateLockers;
            return plates;
        }

        /// <summary>A station's row of pans; the seafood truck's three stations share the back row with smaller pans.</summary>
        private (TappableItems Station, GameObject[] Pans, GameObject[] Lockers) Pans(string name, string panSprite, CookedItemRecipe item, float x,
            bool small = false)
        {
            var (spacing, width, height) = small ? (116f, 110f, 88f) : (128f, 120f, 92f);
            return parts.PanRow(stations, locks, name, panSprite, item, left, x, BackRowY, spacing, width, height);
        }

        /// <summary>A source box that puts a raw item on the next free pan of its station.</summary>
        private GameObject PanSource(string name, string sprite, string label, TappableItems station, float x, bool visible)
        {
            var source = KitchenParts.Source(stations, name, sprite, x, FrontRowY, 100, 96, label);
            source.AddComponent<Button>().OnClick(station.showItems);
            source.SetActive(visible);
            return source;
        }

        private GameObject Ingredient(string part, string label, float x, bool visible = false) =>
            KitchenParts.Ingredient(stations, part, x, FrontRowY, left, label, visible);

        /// <summary>A drink machine with three cups under its nozzles; a served cup comes back empty and is poured again.</summary>
        private (GameObject Machine, GameObject[] Cups) DrinkMachine(string machineName, string cupName, string dishName, float x, bool visible = true)
        {
            var machine = UiKit.Picture(stations, machineName, KitchenSprites.Machine(dishName), x, BackRowY + 20, 250, 220).GameObject;
            var cups = parts.ReadyUnits(right, cupName, dishName, KitchenSprites.EmptyCup(dishName), x, BackRowY - 30, 68, 58, 84, DrinkSeconds);
            var marks = KitchenParts.SlotLocks(right, cups, 54, 70);
            KitchenParts.Shelf(machine, cups, marks, returnsHidden: true);
            machine.SetActive(visible);
            return (machine, cups);
        }

        /// <summary>
        /// A batch station (fryer, soup pot) with its three serving units beside it. A fryer makes one portion per
        /// round; a pot fills every bowl at once and can only be started again when all are taken.
        /// </summary>
        private (TappableItems Station, GameObject[] Units) Batch(string stationName, string unitName, string dishName, float x,
            float seconds, FoodOption option, string sound)
        {
            bool pot = option == FoodOption.ShowAllChildren;
            var station = KitchenParts.BatchStation(stations, stationName, KitchenSprites.BatchStation(dishName), x, BackRowY, 160, 140,
                seconds, option, waitUntilEmpty: pot, sound);
            var units = parts.ReadyUnits(right, unitName, dishName, KitchenSprites.Plate, x + 180, BackRowY - 10, 88, 80, 80);
            station.ItemsToShow = units;
            var marks = KitchenParts.SlotLocks(right, units, 70, 70);
            KitchenParts.Shelf(station.GameObject, units, marks, returnsHidden: false);
            station.GameObject.SetActive(false);
            return (station, units);
        }

        public void BurgerTruck()
        {
            var (_, cokes) = DrinkMachine("CokeMachine", "Coke", "ColaDish", -800);
            layout.Coke = cokes;

            var burger = Pans("BurgerPan", KitchenSprites.Pan, new CookedItemRecipe("Patty", PattySeconds), -450);
            layout.BurgerPans = burger.Pans;
            layout.BurgerPansLockers = burger.Lockers;
            PanSource("BurgerPattyTap", KitchenSprites.Source("Patty"), "Patties", burger.Station, -870, visible: true);

            var hotdog = Pans("HotDogPan", KitchenSprites.Pan, new CookedItemRecipe("Sausage", SausageSeconds), -20);
            layout.HotDogPans = hotdog.Pans;
            layout.HotDogPansLockers = hotdog.Lockers;
            layout.HotDogSausageTap = PanSource("HotDogSausageTap", KitchenSprites.Source("Sausage"), "Sausages", hotdog.Station, -750, visible: false);

            var (fryer, fries) = Batch("FriedTap", "FryPortion", "FryDish", 300, FrySeconds, FoodOption.FoodWithChildren, "Sound/sizzle");
            layout.FriedTap = fryer.GameObject;
            layout.Fries = fries;

            layout.BurgerDishes = Plates("BurgerDish", "burgerDish", KitchenSprites.BurgerPlate, -500, out layout.BurgerDishesLockers);
            layout.HotDogDishes = Plates("HotDogDish", "hotdogDish", KitchenSprites.HotDogPlate, -60, out layout.HotDogDishesLockers, returns: false);

            var bunBox = KitchenParts.Source(stations, "HotDogBunTap", KitchenSprites.Source("HotDogBun"), 230, FrontRowY, 100, 96, "Buns");
            var bunStation = bunBox.AddComponent<TappableItems>();
            bunStation.ItemsToShow = layout.HotDogDishes;
            bunBox.AddComponent<Button>().OnClick(bunStation.showSingleItems);
            bunBox.SetActive(false);
            layout.HotDogBunTap = bunBox;

            layout.Ketchup = Ingredient("Ketchup", "Ketchup", 390);
            layout.Mustard = Ingredient("Mustard", "Mustard", 500);
            layout.Tomato = Ingredient("Tomato", "Tomato", 650);
            layout.Salad = Ingredient("Salad", "Salad", 760);
            layout.Cookie = parts.CookieJar(stations, "Cookie", "CookieDish", 860, BackRowY);
        }

        public void PizzaTruck()
        {
            var (_, coffees) = DrinkMachine("CoffeeMachine", "Coffee", "CoffeeDish", -800);
            layout.Coffee = coffees;

            var pasta = Pans("PastaPan", KitchenSprites.Pot, new CookedItemRecipe("Pasta", PastaSeconds, "pastaDish", "Sound/pour"), -450);
            layout.PastaPans = pasta.Pans;
            layout.PastaPansLockers = pasta.Lockers;
            PanSource("PastaTap", KitchenSprites.Source("Pasta"), "Pasta", pasta.Station, -870, visible: true);

            var salmon = Pans("SalmonPan", KitchenSprites.Pan, new CookedItemRecipe("Salmon", SalmonSeconds, "fishDish"), -20);
            layout.SalmonPans = salmon.Pans;
            layout.SalmonPansLockers = salmon.Lockers;
            layout.SalmonMeatTap = PanSource("SalmonMeatTap", KitchenSprites.Source("Salmon"), "Salmon", salmon.Station, -750, visible: false);

            var (pot, bowls) = Batch("SoupTap", "SoupBowl", "SoupDish", 300, SoupSeconds, FoodOption.ShowAllChildren, "Sound/pour");
            layout.SoupTap = pot.GameObject;
            layout.SmallSoup = bowls;

            layout.PastaDishes = Plates("PastaDish", "pastaDish", KitchenSprites.Plate, -500, out layout.PastaDishesLockers);
            layout.SalmonDishes = Plates("SalmonDish", "fishDish", KitchenSprites.Plate, -60, out layout.SalmonDishesLockers);

            layout.Cheese = Ingredient("Cheese", "Cheese", 200);
            layout.Lemon = Ingredient("Lemon", "Lemon", 315);
            layout.Herbs = Ingredient("Herbs", "Herbs", 430);
            layout.Chilli = Ingredient("Chilli", "Chilli", 545);
            layout.Mayo = Ingredient("Mayo", "Mayo", 660);
            layout.CookieCake = parts.CookieJar(stations, "CookieCake", "CookieCakeDish", 860, BackRowY);
        }

        public void SeafoodTruck()
        {
            var (_, teas) = DrinkMachine("TeaMachine", "Tea", "ChineseTeaDish", -830);
            layout.Tea = teas;

            var rolls = Pans("SpringRollsPan", KitchenSprites.Wok, new CookedItemRecipe("SpringRolls", SpringRollsSeconds, "SpringRollsDish"), -545, small: true);
            layout.SpringRollsPans = rolls.Pans;
            layout.SpringRollsPansLockers = rolls.Lockers;
            PanSource("SpringRollsTap", KitchenSprites.Source("SpringRolls"), "Rolls", rolls.Station, -880, visible: true);

            var wings = Pans("ChickenWingsPan", KitchenSprites.Pan, new CookedItemRecipe("ChickenWings", ChickenWingsSeconds, "ChickenWingsDish"), -195, small: true);
            layout.ChickenWingsPans = wings.Pans;
            layout.ChickenWingsPansLockers = wings.Lockers;
            layout.ChickenWingsTap = PanSource("ChickenWingsTap", KitchenSprites.Source("ChickenWings"), "Wings", wings.Station, -770, visible: false);

            var shrimps = Pans("ShrimpsPan", KitchenSprites.Wok, new CookedItemRecipe("Shrimps", ShrimpsSeconds, "ShrimpsDish"), 150, small: true);
            layout.ShrimpsPans = shrimps.Pans;
            layout.ShrimpsPansLockers = shrimps.Lockers;
            layout.ShrimpsTap = PanSource("ShrimpsTap", KitchenSprites.Source("Shrimps"), "Shrimps", shrimps.Station, -660, visible: false);

            var (pot, bowls) = Batch("ChineseSoupTap", "SoupBowl", "SoupDish", 390, SoupSeconds, FoodOption.ShowAllChildren, "Sound/pour");
            layout.ChineseSoupTap = pot.GameObject;
            layout.SmallChineseSoup = bowls;

            layout.SpringRollsDishes = Plates("SpringRollsDish", "SpringRollsDish", KitchenSprites.Plate, -420, out layout.SpringRollsDishesLockers);
            layout.ChickenWingsDishes = Plates("ChickenWingsDish", "ChickenWingsDish", KitchenSprites.Plate, 25, out layout.ChickenWingsDishesLockers);

            layout.Rice = Ingredient("Rice", "Rice", 270);
            layout.TomatoSauce = Ingredient("TomatoSauce", "Tomato", 380);
            layout.ChineseMayo = Ingredient("ChineseMayo", "Mayo", 490);
            layout.SoySauce = Ingredient("SoySauce", "Soy", 600);
            layout.Broccoli = Ingredient("Broccoli", "Broccoli", 710);
            layout.ChineseCookieCake = parts.CookieJar(stations, "ChineseCookieCake", "ChineseCookieCakeDish", 860, FrontRowY);
        }

        public void CoffeeTruck()
        {
            var (blender, shakes) = DrinkMachine("ShakeBlender", "Shake", "ShakeDish", -820, visible: false);
            layout.ShakeBlender = blender;
            layout.Shake = shakes;

            var cream = KitchenParts.Source(stations, "CreamBlenderTap", KitchenSprites.Source("WhippedCream"), 420, BackRowY, 110, 120, "Cream");
            var creamIngredient = cream.AddComponent<TappableIngredient>();
            creamIngredient.DraggableItem = new GameObject("WhippedCream", cream);
            creamIngredient.DishContainer = left;
            cream.AddComponent<Button>().OnClick(creamIngredient.ProcessIngredientFood);
            cream.SetActive(false);
            layout.CreamBlenderTap = cream;

            var square = Pans("SquareWafflePan", KitchenSprites.Grill, new CookedItemRecipe("SquaredWaffle", SquareWaffleSeconds, "SquaredWafflesDish"), -420);
            layout.RectangledWafflesPans = square.Pans;
            layout.RectangledWafflesPansLockers = square.Lockers;
            PanSource("SquareWaffleTap", KitchenSprites.Source("SquaredWaffle"), "Square", square.Station, -880, visible: true);

            var round = Pans("RoundWafflePan", KitchenSprites.RoundGrill, new CookedItemRecipe("RoundWaffle", RoundWaffleSeconds, "RoundWafflesDish"), 20);
            layout.RoundWafflesPans = round.Pans;
            layout.RoundWafflesPansLockers = round.Lockers;
            layout.RoundWafflesTap = PanSource("RoundWafflesTap", KitchenSprites.Source("RoundWaffle"), "Round", round.Station, -770, visible: false);

            layout.RectangledWafflesDishes = Plates("SquareWaffleDish", "SquaredWafflesDish", KitchenSprites.Plate, -520, out layout.RectangledWafflesDishesLockers);
            layout.RoundWafflesDishes = Plates("RoundWaffleDish", "RoundWafflesDish", KitchenSprites.Plate, -80, out layout.RoundWafflesDishesLockers);

            layout.Strawberry = Ingredient("Strawberry", "Strawberry", 200);
            layout.Honey = Ingredient("Honey", "Honey", 315);
            layout.TubeCream = Ingredient("TubeCream", "Icing", 430);
            layout.Blueberry = Ingredient("Blueberry", "Blueberry", 545);
            layout.Raspberry = Ingredient("Raspberry", "Raspberry", 660);
            layout.AustralianCookieCake = parts.CookieJar(stations, "AustralianCookieCake", "AustralianCookieCakeDish", 860, BackRowY);
        }
    }
}
