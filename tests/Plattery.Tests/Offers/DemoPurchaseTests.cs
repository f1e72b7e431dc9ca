/*
 * Drives the demo purchase card through the purchase service and checks that goods are handed over
 * only after a confirmation. The first test buys through the service found in PlatformServices
 * once the fixture is built; the second makes its own LocalPurchaseService and takes the static
 * purchase screens away. A frame is stepped after each purchase or tap before the card is looked
 * up.
 */
using Plattery.Engine;
using Plattery.Offers.Purchase;
using Plattery.Platform;
using Plattery.Tests.Core;

namespace Plattery.Tests.Offers;

public class DemoPurchaseTests
{
    private static readonly Product Pie = new("PIE", "1 pie");
    private static readonly Product Cake = new("CAKE", "1 cake");

    [Fact]
    public void ASecondPurchaseReplacesTheOpenCardAndOnlyTheConfirmedOneIsHandedOver()
    {
        var game = new OfferFixture();
        var bought = new List<string>();
        PlatformServices.Purchases.Buy(Pie, () => bought.Add("pie"));
        game.Host.StepFrames(1);
        // The pie card is still unanswered here, so its callback has to be dropped: the single
        // Confirm below yields only "cake".
        PlatformServices.Purchases.Buy(Cake, () => bought.Add("cake"));
        game.Host.StepFrames(1);

        Assert.Equal("CAKE", game.TextAt(DemoPurchaseCard.RootName + "/Panel/Product"));
        Assert.True(game.Host.Tap(OfferFixture.Confirm));
        game.Host.StepFrames(1);

        Assert.Equal(new[] { "cake" }, bought);
        Assert.Null(game.Host.Find(DemoPurchaseCard.RootName));
    }

    [Fact]
    public void WithoutAConfirmationCardNothingIsSold()
    {
        var game = new OfferFixture();
        var screens = PlatformServices.PurchaseScreens;
        PlatformServices.PurchaseScreens = null;
        try
        {
            bool sold = false;
            var lines = CoreFixture.LogDuring(() => new LocalPurchaseService().Buy(Pie, () => sold = true));
            game.Host.StepFrames(1);
            Assert.False(sold);
            Assert.Null(game.Host.Find(DemoPurchaseCard.RootName));
            Assert.Contains(lines, line => line.Contains("\"PIE\" was not sold"));
        }
        finally
        {
            // PurchaseScreens is static, so it is put back even when an assertion throws;
            // otherwise later tests would find no card.
            PlatformServices.PurchaseScreens = screens;
        }
    }
}
