using System.Text.Json.Serialization;

namespace Plattery.Core;

/// <summary>A restriction on one dish in one level.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class ExcludedFood
{
    public string DishName { get; set; } = "";

    /// <summary>Highest stage of the dish orders may ask for; 0 means no cap.</summary>
    public int maxLevelNumber { get; set; }

    /// <summary>Orders of the dish use only the first this-many pictures of the stage; 0 means no cap.</summary>
    public int maxFoodStageNumber { get; set; }

    /// <summary>The dish is never ordered in the level.</summary>
    public bool removeAllLevels { get; set; }
}

/// <summary>One level's targets in the level catalogue.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class LevelDB
{
    public int LevelNumber { get; set; }
    public int gems { get; set; }
    public int customerNbr { get; set; }
    public int maxFoodId { get; set; }
    public int levelType { get; set; }

    public LevelType Goal => (LevelType)levelType;
    public int customerWaitingTime { get; set; }
    public int levelTime { get; set; }
    public int star1 { get; set; }
    public int star2 { get; set; }
    public int star3 { get; set; }
    public int maxDishesPerCustomer { get; set; }
    public ExcludedFood[] ExcludedFood { get; set; } = Array.Empty<ExcludedFood>();
}

/// <summary>One restaurant's levels, indexed by level number − 1.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class RestaurantDB
{
    public string RestaurantName { get; set; } = "";
    public LevelDB[] levelDB { get; set; } = Array.Empty<LevelDB>();
}
