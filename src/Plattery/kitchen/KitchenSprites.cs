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

    /// <summary>An empty plain plate of a dish, with a faint picture of what goes on it first.</summary>
    public static string EmptyPlate(string dishName) => $"Kitchen/plate_for/{dishName}";

    /// <summary>The empty picture of a plate row: its own look, or for plain plates the plate marked with its dish.</summary>
    public static string PlateRowLook(string look, string dishName) => look == "plate" ? EmptyPlate(dishName) : Look(look);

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
        var paths = DishPicturePaths().ToList();
        foreach (var path in paths) FoodArt.TryRegisterDish(book, path);
        foreach (var (dish, basePart) in BaseParts(paths)) FoodArt.TryRegisterEmptyPlate(book, EmptyPlate(dish), basePart);
        foreach (var sprite in book.All) resources.AddSprite(sprite);
        resources.AddTemplate(CookingTimer.BurnSmokeTemplate, BuildBurnSmoke);
        resources.AddTemplate(MoveFeedback.CostLabelTemplate, MoveFeedback.BuildCostLabel);
    }

    /// <summary>Every picture path the recipe book names; pictures whose parts cannot be drawn stay unregistered and fail the book's check.</summary>
    private static IEnumerable<string> DishPicturePaths() =>
        DataFile.Load<RecipeBookPaths>(RecipeBookFile.FileName).restaurants
            .SelectMany(r => r.dish).SelectMany(d => d.LevelsNumber).SelectMany(l => l.FoodStages)
            .Select(s => s.stageImage).Distinct();

    /// <summary>Each built-up dish with the part its pictures start from (pasta for the pasta dish).</summary>
    private static IEnumerable<(string Dish, string Part)> BaseParts(IEnumerable<string> paths) =>
        paths.Select(ReadDishPath).Where(d => d.Dish.Length > 0 && d.Parts.Length > 0 && d.Parts[0] != d.Dish)
            .GroupBy(d => d.Dish).Select(g => (g.Key, g.First().Parts[0]));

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
