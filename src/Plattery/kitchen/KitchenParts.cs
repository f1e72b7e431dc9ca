using System.Numerics;
using Plattery.Content.Ui;
using Plattery.Engine;

namespace Plattery.Kitchen;

/// <summary>
/// Builders for the pieces of a kitchen: pans with their cooked items and clocks, plates, drink machines,
/// batch stations (fryer, soup pot), ingredient sources and lock overlays. Positions are reference pixels
/// from the parent's centre, y up. Everything is built with its final fields; the caller attaches the tree.
/// </summary>
public sealed class KitchenParts
{
    private const float ClockSize = 58;

    private readonly Restaurant section;

    public KitchenParts(Restaurant section) => this.section = section;

    public Dish DishNamed(string name) => section.dish.First(d => d.DishName == name);

    /// <summary>A kitchen tap target, with the shake it gives when a tap is refused made with it rather than at the first refusal.</summary>
    private static Button TapTarget(GameObject obj, Action onTap)
    {
        obj.AddComponent<MoveFeedback>();
        var button = obj.AddComponent<Button>();
        button.OnClick(onTap);
        return button;
    }

    /// <summary>A short squash and stretch played when a plate takes a part or an item is tapped.</summary>
    public static void AddWobble(GameObject obj)
    {
        var animator = obj.AddComponent<Animator>();
        animator.AddState(new AnimationState(FoodStages.WobbleEffect, 0.3f, false, (o, t) =>
        {
            float s = 1f + 0.14f * MathF.Sin(MathF.PI * t / 0.3f);
            o.AnimScale = new Vector3(s, 2f - s, 1f);
        }));
    }

    /// <summary>A round dial over a unit: frame, empty dial and a radial fill, driven by a <see cref="CookingTimer"/>.</summary>
    public static CookingTimer Clock(GameObject parent, float x, float y, float seconds, CookingTimer.FoodOption option, Image? food, string cookSound)
    {
        var node = UiKit.Node(parent, "Clock", x, y, ClockSize, ClockSize);
        var timer = node.AddComponent<CookingTimer>();
        timer._timeNum = seconds;
        timer._foodOption = option;
        timer.imgClockEmpty = UiKit.Picture(node, "Empty", CookingTimer.CookingClock[1], 0, 0, ClockSize, ClockSize);
        timer.imgClockFull = UiKit.Picture(node, "Full", CookingTimer.CookingClock[2], 0, 0, ClockSize, ClockSize);
        timer.imgClockFull.FillMethod = FillMethod.Radial;
        timer.imgClockFull.FillAmount = 0f;
        timer.imgClock = UiKit.Picture(node, "Frame", CookingTimer.CookingClock[0], 0, 0, ClockSize, ClockSize);
        timer.imgFood = food;
        timer.audio = node.AddComponent<AudioSource>();
        timer.sound_cooking = cookSound;
        timer.sound_done = "Sound/ding";
        timer.doneAudio = node.AddComponent<AudioSource>();
        node.SetActive(false);
        return timer;
    }

    /// <summary>
    /// A row of pans with one cooked item each. Pans start hidden behind their lock overlays; the kitchen layout
    /// shows and unlocks as many as the appliance level allows.
    /// </summary>
    public (TappableItems Station, GameObject[] Pans, GameObject[] Lockers) PanRow(GameObject parent, GameObject lockLayer, KitchenStation item,
        GameObject dishContainer, float y, float spacing, float panW, float panH)
    {
        string stationName = item.Name, panSprite = KitchenSprites.Look(item.Look);
        float x = item.X;
        var station = UiKit.Node(parent, stationName, x, y);
        var items = station.AddComponent<TappableItems>();
        var pans = new GameObject[3];
        var lockers = new GameObject[3];
        for (int i = 0; i < 3; i++)
        {
            float px = (i - 1) * spacing;
            var pan = UiKit.Picture(station, $"{stationName}{i + 1}", panSprite, px, 0, panW, panH).GameObject;
            var flags = pan.AddComponent<UnlockItem>();
            flags.WithChildrenToUnlock = true;
            CookedItem(pan, item, dishContainer, panW * 0.74f, panH * 0.74f);
            var noBurn = UiKit.Picture(pan, "noBurn", KitchenSprites.NoBurnMark, panW * 0.38f, -panH * 0.3f, 44, 44).GameObject;
            noBurn.SetActive(false);
            pan.SetActive(false);
            pans[i] = pan;
            lockers[i] = LockOverlay(lockLayer, $"{stationName}Lock{i + 1}", KitchenSprites.LockedPan, x + px, y, panW, panH);
        }
        items.ItemsToShow = pans;
        return (items, pans, lockers);
    }

    /// <summary>A pan's item: its object name is the part's name on the plate.</summary>
    private static void CookedItem(GameObject pan, KitchenStation recipe, GameObject dishContainer, float w, float h)
    {
        var image = UiKit.Picture(pan, recipe.Item, KitchenSprites.RawItem(recipe.Item), 0, 4, w, h);
        image.GameObject.Tag = TappableCookedItem.CookedItemTag;
        var item = image.GameObject.AddComponent<TappableCookedItem>();
        item.DishContainer = dishContainer;
        item.initialImage = KitchenSprites.RawItem(recipe.Item);
        item.dishMatchingName = recipe.DishMatch;
        TapTarget(image.GameObject, item.ProcessFood);
        AddWobble(image.GameObject);
        var clock = Clock(image.GameObject, 0, 72, recipe.CookSeconds, CookingTimer.FoodOption.CookedFood, image, recipe.Sound);
        clock.foodToReplaceWhenCooked = image.GameObject;
        clock.imgToReplaceWhenCooked = KitchenSprites.CookedItem(recipe.Item);
        image.GameObject.SetActive(false);
    }

    /// <summary>A greyed silhouette with a padlock that covers a unit which is not bought yet, and swallows taps.</summary>
    public static GameObject LockOverlay(GameObject parent, string name, string sprite, float x, float y, float w, float h)
    {
        var overlay = UiKit.Picture(parent, name, sprite, x, y, w, h);
        overlay.BlocksTaps = true;
        UiKit.Picture(overlay.GameObject, "Padlock", KitchenSprites.Padlock, 0, 0, 52, 60);
        return overlay.GameObject;
    }

    /// <summary>Three empty plates for a dish; tapping one serves it.</summary>
    public (GameObject[] Plates, GameObject[] Lockers) PlateRow(GameObject container, GameObject lockLayer, string name, string dishName,
        string emptySprite, float x, float y, float spacing, float w, float h)
    {
        var plates = new GameObject[3];
        var lockers = new GameObject[3];
        for (int i = 0; i < 3; i++)
        {
            float px = x + (i - 1) * spacing;
            plates[i] = Plate(container, $"{name}{i + 1}", dishName, emptySprite, px, y, w, h);
            lockers[i] = LockOverlay(lockLayer, $"{name}Lock{i + 1}", KitchenSprites.LockedPlate, px, y, w, h);
        }
        return (plates, lockers);
    }

    private GameObject Plate(GameObject container, string name, string dishName, string emptySprite, float x, float y, float w, float h)
    {
        var plate = UiKit.Picture(container, name, emptySprite, x, y, w, h).GameObject;
        MakeServable(plate, dishName, DishNamed(dishName), w, h);
        plate.SetActive(false);
        return plate;
    }

    /// <summary>Makes a unit a plate of a dish that a tap offers to the customers, with its profit mark and lock flags.</summary>
    private static void MakeServable(GameObject unit, string dishName, Dish? dish, float w, float h)
    {
        var plate = unit.AddComponent<TappableDish>();
        plate.foodID = dishName;
        plate.dish = dish;
        plate.ProfitBioImage = ProfitMark(unit, w, h);
        unit.AddComponent<UnlockItem>();
        TapTarget(unit, plate.FeedCustomers);
        AddWobble(unit);
    }

    /// <summary>The profit booster's mark in a plate's corner, hidden until the booster is in use.</summary>
    private static GameObject ProfitMark(GameObject plate, float w, float h)
    {
        var mark = UiKit.Picture(plate, "ProfitBio", KitchenSprites.ProfitMark, w / 2 - 14, h / 2 - 14, 40, 40).GameObject;
        mark.SetActive(false);
        return mark;
    }

    /// <summary>
    /// Finished-dish units (fries portions, soup bowls, drink cups): plates preset to their dish. Cups carry
    /// their own clock that pours the drink; the others are brought out by their station.
    /// </summary>
    public GameObject[] ReadyUnits(GameObject parent, string unitName, string dishName, string startSprite, float x, float y, float spacing,
        float w, float h, float pourSeconds = 0f, string pourSound = "Sound/pour")
    {
        var dish = DishNamed(dishName);
        var units = new GameObject[3];
        for (int i = 0; i < 3; i++)
        {
            var image = UiKit.Picture(parent, unitName, startSprite, x + (i - 1) * spacing, y, w, h);
            var unit = image.GameObject;
            unit.AddComponent<UpdateSingleDish>();
            MakeServable(unit, dishName, dish.foodType == Dish.FoodType.Drink ? dish : null, w, h);
            if (pourSeconds > 0f)
            {
                var clock = Clock(unit, 0, h / 2 + 34, pourSeconds, CookingTimer.FoodOption.Drinks, image, pourSound);
                clock.foodToReplaceWhenCooked = unit;
                clock.imgToReplaceWhenCooked = dish.LevelsNumber[0].FoodStages[0].stageImage;
            }
            unit.SetActive(false);
            units[i] = unit;
        }
        return units;
    }

    /// <summary>Lock marks where locked units would stand, hidden until a shelf sees the unit is locked.</summary>
    public static GameObject[] SlotLocks(GameObject parent, GameObject[] units, float w, float h) =>
        units.Select((u, i) =>
        {
            var mark = LockOverlay(parent, $"{u.Name}Lock{i + 1}", KitchenSprites.LockedSlot, u.LocalPosition.X * WorldUnits.PixelsPerUnit, u.LocalPosition.Y * WorldUnits.PixelsPerUnit, w, h);
            mark.SetActive(false);
            return mark;
        }).ToArray();

    public static UnitShelf Shelf(GameObject host, GameObject[] units, GameObject[] lockMarks, bool returnsHidden)
    {
        var shelf = host.AddComponent<UnitShelf>();
        shelf.Units = units;
        shelf.LockMarks = lockMarks;
        shelf.ReturnsHidden = returnsHidden;
        return shelf;
    }

    /// <summary>A station that makes its units in batches on its own clock: tapping it starts the clock.</summary>
    public static TappableItems BatchStation(GameObject parent, string name, string sprite, float x, float y, float w, float h,
        float seconds, CookingTimer.FoodOption option, bool waitUntilEmpty, string sound)
    {
        var image = UiKit.Picture(parent, name, sprite, x, y, w, h);
        var station = image.GameObject.AddComponent<TappableItems>();
        TapTarget(image.GameObject, waitUntilEmpty ? station.processAllItems : station.processFriedItems);
        var smoke = UiKit.Picture(image.GameObject, "Steam", KitchenSprites.Steam, 0, h * 0.55f, w * 0.8f, h * 0.6f).GameObject;
        smoke.SetActive(false);
        station.smokeEffect = smoke;
        station.Clock = Clock(image.GameObject, w * 0.42f, h * 0.42f, seconds, option, null, sound).GameObject;
        return station;
    }

    /// <summary>A labelled source that offers its part to the plates of a counter.</summary>
    public static GameObject Ingredient(GameObject parent, string partName, float x, float y, GameObject dishContainer, string label, bool visible = false)
    {
        var source = Source(parent, partName, KitchenSprites.Source(partName), x, y, 96, 104, label);
        var ingredient = source.AddComponent<TappableIngredient>();
        ingredient.DraggableItem = source;
        ingredient.DishContainer = dishContainer;
        TapTarget(source, ingredient.ProcessIngredientFood);
        source.SetActive(visible);
        return source;
    }

    /// <summary>A labelled bin or box; the caller binds its tap.</summary>
    public static GameObject Source(GameObject parent, string name, string sprite, float x, float y, float w, float h, string label)
    {
        var source = UiKit.Picture(parent, name, sprite, x, y, w, h).GameObject;
        AddWobble(source);
        // A long name widens its tag a little, short of the next bin, and then gets smaller letters:
        // a letter of the bold label is about 0.6 of its size wide.
        float width = Math.Clamp(label.Length * 12 + 24, Math.Max(w, 104), Math.Max(w, 120));
        float size = Math.Min(20, (width - 10) / (label.Length * 0.6f));
        var tag = UiKit.Picture(source, "Tag", KitchenSprites.LabelTag, 0, -h / 2 + 4, width, 30);
        UiKit.Label(tag.GameObject, "Label", label, size, 0, 1, width - 8, 28, Color.White, outline: true);
        return source;
    }

    /// <summary>Two side orders are often served within one cookie's short flight.</summary>
    private const int JarCopiesReady = 2;

    /// <summary>A cookie jar for the side orders: always full, tapping it hands a cookie to a waiting side order.</summary>
    public GameObject CookieJar(GameObject parent, string name, string dishName, float x, float y)
    {
        var jar = Source(parent, name, DishNamed(dishName).LevelsNumber[0].FoodStages[0].stageImage, x, y, 110, 110, "Treats");
        jar.AddComponent<UpdateSingleDish>();
        var plate = jar.AddComponent<TappableDish>();
        plate.foodID = dishName;
        plate.flyingCopiesReady = JarCopiesReady;
        TapTarget(jar, plate.FeedSmallOrderCustomer);
        jar.SetActive(false);
        return jar;
    }
}
