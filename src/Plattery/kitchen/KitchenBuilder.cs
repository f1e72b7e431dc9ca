using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;
using static Plattery.Kitchen.CookingTimer;

namespace Plattery.Kitchen;

/// <summary>
/// Builds a restaurant's kitchen under the UI root from the kitchen data file, in the band below the counter:
/// stations along the back, plates and ingredient sources in front, and the serving plates under
/// "DishesContainer/DishesLeft" (assembled food) and "DishesContainer/DishesRight" (the ready-made items).
/// </summary>
public static class KitchenBuilder
{
    public const float BackRowY = -205;
    public const float FrontRowY = -430;

    public static void Build(GameObject canvas, int restaurant)
    {
        var book = EnsureRecipeBook(canvas);
        if (restaurant < 1 || restaurant > book.Restaurants.Length) return;
        var kitchen = new KitchenScene(canvas, new KitchenParts(book.Restaurants[restaurant - 1]), restaurant);
        foreach (var station in KitchenFile.Stations(restaurant)) kitchen.Add(station);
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
        private readonly Dictionary<string, GameObject[]> plateRows = new();

        public KitchenScene(GameObject canvas, KitchenParts parts, int restaurant)
        {
            this.canvas = canvas;
            this.parts = parts;
            root = UiKit.Node(null, "Kitchen", 0, 0, 0, 0);
            UiKit.Picture(root, "Counter", KitchenSprites.Counter(restaurant), 0, (LevelLayout.KitchenTop - 540) / 2, 1920, 540 + LevelLayout.KitchenTop);
            layout = root.AddComponent<DishesStates>();
            layout.Restaurant = restaurant;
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

        /// <summary>
        /// Builds the station and hands its objects to the layout. What the layout shows from an unlock level
        /// stays hidden until then; everything else is out from the start.
        /// </summary>
        public void Add(KitchenStation station)
        {
            var built = station.Kind switch
            {
                StationKind.Drinks => DrinkMachine(station),
                StationKind.Pans => Pans(station),
                StationKind.Batch => Batch(station),
                StationKind.Plates => Plates(station),
                StationKind.Ingredient => new Built(KitchenParts.Ingredient(stations, station.Part, station.X, FrontRowY, left, station.Label)),
                StationKind.Jar => new Built(parts.CookieJar(stations, station.Name, station.Item, station.X, station.Row == "front" ? FrontRowY : BackRowY)),
                StationKind.Bun => Bun(station),
                StationKind.Cream => Cream(station),
                _ => throw new ArgumentOutOfRangeException(nameof(station), station.Kind, "no builder for this kind of station"),
            };
            built.Shown?.SetActive(station.Shows.Length == 0);
            SetField(station.Units, built.Units);
            SetField(station.Lockers, built.Lockers);
            if (built.Shown is not null) SetField(station.Shows, built.Shown);
            layout.Stations.Add(new StationParts(station, built.Units, built.Lockers, station.Shows.Length > 0 ? built.Shown : null));
        }

        private void SetField(string field, object value)
        {
            if (field.Length > 0) typeof(DishesStates).GetField(field)!.SetValue(layout, value);
        }

        /// <summary>A built station: the object the layout shows (none for a plate row), and its units and their lock overlays.</summary>
        private sealed record Built(GameObject? Shown, GameObject[] Units, GameObject[] Lockers)
        {
            public Built(GameObject shown) : this(shown, Array.Empty<GameObject>(), Array.Empty<GameObject>()) { }
        }

        private Built Plates(KitchenStation station)
        {
            var (plates, lockers) = parts.PlateRow(left, locks, station.Name, station.Item, KitchenSprites.PlateRowLook(station.Look, station.Item), station.X, FrontRowY, 148, 140, 100);
            if (station.Returns) returningPlates.AddRange(plates);
            plateRows[station.Name] = plates;
            return new Built(null, plates, lockers);
        }

        /// <summary>A row of pans and the source box that puts a raw item on the next free one; the seafood truck's smaller pans share the back row.</summary>
        private Built Pans(KitchenStation station)
        {
            var (spacing, width, height) = station.Small ? (116f, 110f, 88f) : (128f, 120f, 92f);
            var (row, pans, lockers) = parts.PanRow(stations, locks, station, left, BackRowY, spacing, width, height);
            var source = KitchenParts.Source(stations, station.Source!.Name, KitchenSprites.Source(station.Item), station.Source.X, FrontRowY, 100, 96, station.Source.Label);
            source.AddComponent<Button>().OnClick(row.showItems);
            return new Built(source, pans, lockers);
        }

        /// <summary>A drink machine with three cups under its nozzles; a served cup comes back empty and is poured again.</summary>
        private Built DrinkMachine(KitchenStation station)
        {
            var machine = UiKit.Picture(stations, station.Name, KitchenSprites.Machine(station.Item), station.X, BackRowY + 20, 250, 220).GameObject;
            var cups = parts.ReadyUnits(right, station.Unit, station.Item, KitchenSprites.EmptyCup(station.Item), station.X, BackRowY - 30, 68, 58, 84, station.CookSeconds);
            var marks = KitchenParts.SlotLocks(right, cups, 54, 70);
            KitchenParts.Shelf(machine, cups, marks, returnsHidden: true);
            return new Built(machine, cups, Array.Empty<GameObject>());
        }

        /// <summary>
        /// A batch station (fryer, soup pot) with its three serving units beside it. A fryer makes one portion per
        /// round; a pot fills every bowl at once and can only be started again when all are taken.
        /// </summary>
        private Built Batch(KitchenStation station)
        {
            bool pot = station.Serves == "allAtOnce";
            var option = pot ? FoodOption.ShowAllChildren : FoodOption.FoodWithChildren;
            var batch = KitchenParts.BatchStation(stations, station.Name, KitchenSprites.BatchStation(station.Item), station.X, BackRowY, 160, 140,
                station.CookSeconds, option, waitUntilEmpty: pot, station.Sound);
            var units = parts.ReadyUnits(right, station.Unit, station.Item, KitchenSprites.Plate, station.X + 180, BackRowY - 10, 88, 80, 80);
            batch.ItemsToShow = units;
            var marks = KitchenParts.SlotLocks(right, units, 70, 70);
            KitchenParts.Shelf(batch.GameObject, units, marks, returnsHidden: false);
            return new Built(batch.GameObject, units, Array.Empty<GameObject>());
        }

        /// <summary>A bun box that puts a bun on the next free plate of its row.</summary>
        private Built Bun(KitchenStation station)
        {
            var box = KitchenParts.Source(stations, station.Name, KitchenSprites.Source(station.Item), station.X, FrontRowY, 100, 96, station.Label);
            var buns = box.AddComponent<TappableItems>();
            buns.ItemsToShow = plateRows[station.Feeds];
            box.AddComponent<Button>().OnClick(buns.showSingleItems);
            return new Built(box);
        }

        /// <summary>The cream blender: a source that hands its whipped cream to the plates.</summary>
        private Built Cream(KitchenStation station)
        {
            var cream = KitchenParts.Source(stations, station.Name, KitchenSprites.Source(station.Item), station.X, BackRowY, 110, 120, station.Label);
            var ingredient = cream.AddComponent<TappableIngredient>();
            ingredient.DraggableItem = new GameObject(station.Item, cream);
            ingredient.DishContainer = left;
            cream.AddComponent<Button>().OnClick(ingredient.ProcessIngredientFood);
            return new Built(cream);
        }
    }
}
