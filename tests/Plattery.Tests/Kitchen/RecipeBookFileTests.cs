/*
 * Checks that the shipped recipe book loads and that broken copies are refused with a message
 * naming the entry and the rule. Each test parses the embedded JSON afresh, so a change made by
 * one case cannot reach another. The local Parse turns the tree back into a stream for
 * RecipeBookFile and supplies the sprite lookup.
 */
using System.Text.Json.Nodes;
using System.Text;
using Plattery.Content;
using Plattery.Kitchen;

namespace Plattery.Tests.Kitchens;

public sealed class RecipeBookFileTests
{
    private static JsonNode ShippedBook()
    {
        using var stream = typeof(DataFile).Assembly.GetManifestResourceStream("Plattery.Data." + RecipeBookFile.FileName)!;
        return JsonNode.Parse(stream)!;
    }

    /// <summary>
    /// Without a lookup every sprite counts as registered, so a failure can only come from the
    /// book's structure.
    /// </summary>
    private static Restaurant[] Parse(JsonNode book, Func<string, bool>? spriteExists = null) =>
        RecipeBookFile.Parse(new MemoryStream(Encoding.UTF8.GetBytes(book.ToJsonString())), spriteExists ?? (_ => true));

    private static JsonArray Dishes(JsonNode book, int restaurant) => book["restaurants"]![restaurant - 1]!["dish"]!.AsArray();

    private static JsonNode DishNamed(JsonNode book, int restaurant, string name) => Dishes(book, restaurant).First(d => (string)d!["DishName"]! == name)!;

    [Fact]
    public void The_shipped_book_loads_with_every_picture_registered()
    {
        // The headless game supplies the real sprite registry, so this test covers the picture
        // paths as well.
        var host = PlatteryGame.CreateHeadless();
        var book = Parse(ShippedBook(), host.Runtime.Resources.HasSprite);
        Assert.Equal(new[] { "Restaurant1", "Restaurant2", "Restaurant3", "Restaurant4" }, book.Select(r => r.RestaurantName));
        Assert.All(book, r => Assert.Contains(r.dish, d => d.foodType == Dish.FoodType.CookieType));
    }

    /// <summary>
    /// Each row holds the entry the message must name, the change that breaks the book, and part of
    /// the rule. Indexes start at 0, so LevelsNumber[1] is stage 2. The waffle row removes 117
    /// pictures after the first three, which takes away picture 6.
    /// </summary>
    public static TheoryData<string, Action<JsonNode>, string> BrokenBooks => new()
    {
        { "Restaurant1 burgerDish stage 2", b => DishNamed(b, 1, "burgerDish")["LevelsNumber"]![1]!["levelNumber"] = 3, "levelNumber must match its position" },
        { "Restaurant2 CoffeeDish", b => Dishes(b, 2).Remove(DishNamed(b, 2, "CoffeeDish")), "the tutorial needs this dish" },
        { "Restaurant4 SquaredWafflesDish stage 4", b => DishNamed(b, 4, "SquaredWafflesDish")["LevelsNumber"]![3]!["FoodStages"]!.AsArray().RemoveRange(3, 117), "the tutorial needs picture 6" },
        { "Restaurant3", b => Dishes(b, 3).Remove(DishNamed(b, 3, "ChineseCookieCakeDish")), "needs a CookieType dish" },
        { "section 2", b => b["restaurants"]![1]!["RestaurantName"] = "Pizza", "must be named \"Restaurant2\"" },
    };

    [Theory]
    [MemberData(nameof(BrokenBooks))]
    public void A_broken_book_is_refused_naming_the_file_the_entry_and_the_rule(string entry, Action<JsonNode> breakIt, string rule)
    {
        var book = ShippedBook();
        breakIt(book);
        var error = Assert.Throws<DataFileException>(() => Parse(book));
        Assert.StartsWith($"{RecipeBookFile.FileName}: {entry}", error.Message);
        Assert.Contains(rule, error.Message);
    }

    [Fact]
    public void A_picture_without_a_registered_sprite_is_refused()
    {
        // Only paths ending in Patty+Mustard are reported missing. The message has to name the
        // picture as MustardPatty, which differs from the order in the path.
        var error = Assert.Throws<DataFileException>(() => Parse(ShippedBook(), path => !path.EndsWith("Patty+Mustard")));
        Assert.Contains("Restaurant1 burgerDish stage 2 MustardPatty", error.Message);
        Assert.Contains("is not a registered sprite", error.Message);
    }
}
