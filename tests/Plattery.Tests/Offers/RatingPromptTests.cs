/*
 * Opens the rating prompt on a bare canvas, taps an answer and reads the result from two places:
 * the stored "Rating" key and the list of addresses kept by the logging opener. Rate and NoThanks
 * both count as an answer, while Later stores nothing. A separate test swaps in a link that is no
 * web address.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.Platform;
using Plattery.Tests.Core;

namespace Plattery.Tests.Offers;

public sealed class RatingPromptTests
{
    [Theory]
    [InlineData("Rate", true, true)]
    [InlineData("NoThanks", true, false)]
    [InlineData("Later", false, false)]
    public void EachAnswerClosesThePromptAndOnlyRateOpensTheStorePage(string button, bool answered, bool opensStore)
    {
        CoreFixture.Reset();
        var host = CoreFixture.HostWithCanvas();
        UiRoot.Open("Game/RateUs");
        host.StepSeconds(1);

        Assert.True(host.Tap("Canvas/RateUs/Panel/" + button));
        host.StepFrames(1);

        Assert.Null(host.Find("Canvas/RateUs"));
        Assert.Equal(answered, Prefs.HasKey("Rating"));
        var opened = ((LoggedAddressOpener)PlatformServices.Addresses).Opened;
        Assert.Equal(opensStore ? new[] { GameLinks.RATING_LINK } : Array.Empty<string>(), opened);
    }

    [Fact]
    public void AMalformedStorePageIsNotOpened()
    {
        CoreFixture.Reset();
        var host = CoreFixture.HostWithCanvas();
        string kept = GameLinks.RATING_LINK;
        // The tap still counts as an answer, so "Rating" becomes 1 although no address is opened.
        // The link is static and is put back in the finally block.
        GameLinks.RATING_LINK = "javascript:alert(1)";
        try
        {
            UiRoot.Open("Game/RateUs");
            host.StepSeconds(1);
            Assert.True(host.Tap("Canvas/RateUs/Panel/Rate"));
        }
        finally
        {
            GameLinks.RATING_LINK = kept;
        }

        Assert.Empty(((LoggedAddressOpener)PlatformServices.Addresses).Opened);
        Assert.Equal(1, Prefs.GetInt("Rating"));
    }
}
