using Plattery.Content.Art;
using Plattery.Content;
using Plattery.Engine;

namespace Plattery.Kitchen;

/// <summary>The resource paths of the kitchen's pictures, and the content module that draws and registers them.</summary>
public sealed class KitchenSprites : IGameContent
{
    public const string Plate = "Kitchen/plate";
    public const string BurgerPlate = "Kitchen/plate_burger";
    public const string HotDogPlate = "Kitchen/plate_hotdog";
    public const string Pan = "Kitchen/pan";
    public const string Pot = "Kitchen/pot";
    public const string Wok = "Kitchen/wok";
    public const string Grill = "Kitchen/grill_square";
    public const string RoundGrill = "Kitchen/grill_round";
    public const string LockedPlate = "Kitchen/locked_plate";
    public const string LockedPan = "Kitchen/locked_pan";
    public const string LockedSlot = "Kitchen/locked_slot";
    public const string Padlock = "Kitchen/padlock";
    public const string NoBurnMark = "Kitchen/no_burn";
    public const string Steam = "Kitchen/steam";
    public const string Smoke = "Kitchen/smoke";
    public const string LabelTag = "Kitchen/label";
    public const string ProfitMark = "Kitchen/profit_mark";

    /// <summary>The pans' or plates' picture a kitchen station names by its look.</summary>
    public static string Look(string look) => "Kitchen/" + look;

    public static string Counter(int restaurant) => $"Kitchen/counter{restaurant}";
    public static string RawItem(string part) => $"Kitchen/Item/{part}_raw";
    public static string CookedItem(string part) => $"Kitchen/Item/{part}";
    public static string Source(string part) => $"Kitchen/Source/{part}";
    public static string Machine(string dishName) => $"Kitchen/Machine/{dishName}";
    public static string EmptyCup(string dishName) => $"Kitchen/Cup/{dishName}";
    public static string BatchStation(string dishName) => $"Kitchen/Station/{dishName}";

    /// <summary>The parts that go on a dish picture, oldest first, read from its path "Kitchen/Dish/{dish}/{part+part+…}".</summary>
    public static (string Dish, string[] Parts) ReadDishPath(string path)
    {
        var pieces = path.Split('/');
        return pieces.Length == 4 && pieces[0] == "Kitchen" && pieces[1] == "Dish"
            ? (pieces[2], pieces[3].Split('+'))
            : ("", Array.Empty<string>());
    }

    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        var book = new SpriteBook();
        StationArt.Register(book);
        FoodArt.RegisterParts(book);
        foreach (var path in DishPicturePaths()) FoodArt.TryRegisterDish(book, path);
        foreach (var sprite in book.All) resources.AddSprite(sprite);
        resources.AddTemplate(CookingTimer.BurnSmokeTemplate, BuildBurnSmoke);
    }

    /// <summary>Every picture path the recipe book names; pictures whose parts cannot be drawn stay unregistered and fail the book's check.</summary>
    private static IEnumerable<string> DishPicturePaths() =>
        DataFile.Load<RecipeBookPaths>(RecipeBookFile.FileName).restaurants
            .SelectMany(r => r.dish).SelectMany(d => d.LevelsNumber).SelectMany(l => l.FoodStages)
            .Select(s => s.stageImage).Distinct();

    private sealed record RecipeBookPaths(Restaurant[] restaurants);

    /// <summary>The wisps of smoke over an item on the fire, drifting up and down a little.</summary>
    private static GameObject BuildBurnSmoke()
    {
        var smoke = new GameObject("burnSmoke") { Size = new System.Numerics.Vector2(0.9f, 0.9f) };
        smoke.AddComponent<Image>().Sprite = Smoke;
        var animator = smoke.AddComponent<Animator>();
        animator.AddState(new AnimationState("Drift", 1.6f, true, (o, t) =>
            o.AnimOffset = new System.Numerics.Vector3(0, 0.25f + 0.06f * MathF.Sin(t / 1.6f * MathF.Tau), 0)));
        animator.DefaultState = "Drift";
        return smoke;
    }
}
