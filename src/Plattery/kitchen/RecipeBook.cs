using System.Text.Json.Serialization;

namespace Plattery.Kitchen;

/// <summary>One picture a stage can show: the combination of parts on the plate and its sprite.</summary>
public sealed class ItemStage
{
    /// <summary>The object names of the parts, newest first (for parts A, B, E added in turn: "EBA"), or a part's own name.</summary>
    public string comboName { get; set; } = "";

    /// <summary>Sprite path of the plate with this combination; also what an order slot shows.</summary>
    public string stageImage { get; init; } = "";
}

/// <summary>One assembly stage of a dish.</summary>
public sealed class Levels
{
    /// <summary>Stage number k, the position in the dish's stages plus one; a stage-k plate holds k parts.</summary>
    public int levelNumber { get; init; }

    /// <summary>Coins the dish is worth ordered or served at this stage.</summary>
    public int levelCoins { get; init; }

    public ItemStage[] FoodStages { get; init; } = Array.Empty<ItemStage>();
}

/// <summary>A dish of a restaurant and its assembly stages.</summary>
public sealed class Dish
{
    public enum FoodType
    {
        Food = 0,
        Drink = 1,
        CompletedFood = 2,
        CookieType = 3,
    }

    public string DishName { get; init; } = "";
    [JsonConverter(typeof(JsonStringEnumConverter<FoodType>))]
    public FoodType foodType { get; init; }
    public Levels[] LevelsNumber { get; init; } = Array.Empty<Levels>();
}

/// <summary>A restaurant's section of the recipe book, named "Restaurant" and its number.</summary>
public sealed class Restaurant
{
    public string RestaurantName { get; init; } = "";
    public Dish[] dish { get; init; } = Array.Empty<Dish>();
}
