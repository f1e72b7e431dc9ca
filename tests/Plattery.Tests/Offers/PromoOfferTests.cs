/*
 * Checks what the four promotional packs grant, when they grant it and what they store afterwards.
 * The offers are opened on OfferFixture's bare scene with a known wallet, so each expected total
 * is the starting amount plus the pack's contents. Some tests go through the accept button and the
 * purchase card, others call Fulfill directly to look at the grant alone. Two marks are followed:
 * a flag per offer and the shared OfferTaken.Key.
 */
using Plattery.Engine;
using Plattery.Offers;
using Plattery.Offers.Promo;
using Plattery.Tests.Core;

namespace Plattery.Tests.Offers;

public class PromoOfferTests
{
    /// <summary>
    /// Each row holds the template path, the popup's root name, coins, gems, the count added to
    /// each booster and the offer's own flag. A booster count of 0 means that no booster text is
    /// looked for.
    /// </summary>
    public static TheoryData<string, string, int, int, int, string> Offers => new()
    {
        { OfferPaths.StarterPack, "StarterPack", 4000, 15, 0, "MapPromoOffer" },
        { OfferPaths.SousChefPack, "SousChefPack", 8000, 30, 3, "WinPromoOffer" },
        { OfferPaths.KitchenPack, "KitchenPack", 13000, 50, 3, "KitchenPromoOffer" },
        { OfferPaths.WeekendPromo, "WeekendPromo", 4000, 10, 0, "MapPromoWeekendOffer" },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void AcceptingAndConfirmingGrantsTheShownContentsOnceAndMarksTheOfferTaken(string path, string name, int coins, int gems, int boosters, string flag)
    {
        var game = new OfferFixture(coins: 100, gems: 5, boosters: 2);
        game.Open(path);
        Assert.Equal(coins.ToString(), game.TextAt($"Canvas/{name}/{PromoTemplates.Contents}/Coins/Value"));
        Assert.Equal(gems.ToString(), game.TextAt($"Canvas/{name}/{PromoTemplates.Contents}/Gems/Value"));
        if (boosters > 0) Assert.Equal("X" + boosters, game.TextAt($"Canvas/{name}/{PromoTemplates.Contents}/FastCook/Value"));

        game.BuyAndConfirm($"Canvas/{name}/{PromoTemplates.Accept}");

        // Contents are added to the wallet, not put in its place: the starter pack gives 100 +
        // 4000 = 4100 coins and 5 + 15 = 20 gems, and the kitchen pack lifts each booster from 2
        // to 5.
        Assert.Equal(100 + coins, Prefs.GetInt("GlobalCoins"));
        Assert.Equal(5 + gems, Prefs.GetInt("GlobalGems"));
        Assert.Equal(new[] { 2 + boosters, 2 + boosters, 2 + boosters }, game.Boosters);
        Assert.Equal(1, Prefs.GetInt(flag));
        Assert.Equal(1, Prefs.GetInt(OfferTaken.Key));
        Assert.Null(game.Host.Find("Canvas/" + name));
        Assert.Null(game.Host.Find(OfferFixture.Confirm));
    }

    [Theory]
    [InlineData(OfferPaths.StarterPack, "StarterPack", "MapPromoOffer")]
    [InlineData(OfferPaths.SousChefPack, "SousChefPack", "WinPromoOffer")]
    [InlineData(OfferPaths.KitchenPack, "KitchenPack", "KitchenPromoOffer")]
    [InlineData(OfferPaths.WeekendPromo, "WeekendPromo", "MapPromoWeekendOffer")]
    public void ATakenOfferClosesAsItOpensAndGrantsNothing(string path, string name, string flag)
    {
        var game = new OfferFixture(coins: 100, gems: 5);
        // The flag has to be stored before Open, because the offer decides while opening whether
        // to close again.
        Prefs.SetInt(flag, 1);
        game.Open(path);
        Assert.Null(game.Host.Find("Canvas/" + name));
        Assert.Equal((100, 5), (Prefs.GetInt("GlobalCoins"), Prefs.GetInt("GlobalGems")));
        Assert.False(Prefs.HasKey(OfferTaken.Key));
    }

    /// <summary>
    /// The first row closes the offer itself. The second accepts it and then cancels on the
    /// purchase card, which must leave the offer open for another try.
    /// </summary>
    [Theory]
    [InlineData("Canvas/KitchenPack/Panel/Close", null)]
    [InlineData("Canvas/KitchenPack/Panel/Accept", OfferFixture.Cancel)]
    public void ClosingTheOfferOrCancellingThePurchaseGrantsNothing(string button, string? then)
    {
        var game = new OfferFixture(coins: 100, gems: 5, boosters: 2);
        game.Open(OfferPaths.KitchenPack);
        Assert.True(game.Host.Tap(button));
        game.Host.StepFrames(1);
        if (then is not null)
        {
            Assert.True(game.Host.Tap(then));
            game.Host.StepFrames(1);
            Assert.NotNull(game.Host.Find("Canvas/KitchenPack"));
        }
        else Assert.Null(game.Host.Find("Canvas/KitchenPack"));

        Assert.Equal((100, 5), (Prefs.GetInt("GlobalCoins"), Prefs.GetInt("GlobalGems")));
        Assert.Equal(new[] { 2, 2, 2 }, game.Boosters);
        Assert.False(Prefs.HasKey("KitchenPromoOffer"));
        Assert.False(Prefs.HasKey(OfferTaken.Key));
    }

    [Fact]
    public void ASecondAcceptedOfferLeavesTheFirstOfferMarkAtOneAndLogsTheGrant()
    {
        var game = new OfferFixture();
        // Fulfill is called directly, so no purchase card is involved and two grants can follow
        // each other.
        game.Open(OfferPaths.StarterPack).GetComponent<StarterPack>()!.Fulfill();
        game.Open(OfferPaths.SousChefPack);
        // Capturing starts after the first grant, so only the second pack's lines are seen: coins,
        // gems, then one line for the boosters.
        var lines = CoreFixture.LogDuring(() => game.Host.Find("Canvas/SousChefPack")!.GetComponent<SousChefPack>()!.Fulfill());

        Assert.Equal(1, Prefs.GetInt(OfferTaken.Key));
        Assert.Equal(new[] { "You Got 8000", "You Got 30", "You Got 3" }, lines.Where(l => l.StartsWith("You Got")));
    }

    [Fact]
    public void ADamagedBoosterCountStartsAgainFromZero()
    {
        var game = new OfferFixture(boosters: -40);
        game.Open(OfferPaths.KitchenPack).GetComponent<KitchenPack>()!.Fulfill();
        // A negative stock counts as 0 before the pack's 3 are added; plain addition would give
        // -40 + 3 = -37.
        Assert.Equal(new[] { 3, 3, 3 }, game.Boosters);
    }
}
