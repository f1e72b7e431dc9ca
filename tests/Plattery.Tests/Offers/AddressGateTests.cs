/*
 * Checks which addresses the gate hands to the platform's opener and how the desktop opener starts
 * its process. The first test resets the core fixture, sends an address through the gate and reads
 * the recording opener and the log; the second only inspects the start information, so nothing is
 * launched.
 */
using Plattery.Platform;
using Plattery.Tests.Core;

namespace Plattery.Tests.Offers;

public sealed class AddressGateTests
{
    /// <summary>
    /// Accepted rows are http, https and single-recipient mail addresses with their special
    /// characters percent-escaped. Refused rows include other or missing schemes, raw spaces,
    /// quotes and line breaks, a broken escape, a user name before the host, a second recipient and
    /// a bcc field.
    /// </summary>
    [Theory]
    [InlineData("https://plattery.example/rate", true)]
    [InlineData("http://plattery.example/page?id=3&x=%C3%A9", true)]
    [InlineData("mailto:support@plattery.example?subject=Hi%20there&body=Thanks!", true)]
    [InlineData("mailto:support@plattery.example", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://plattery.example/", false)]
    [InlineData("plattery.example/rate", false)]
    [InlineData("", false)]
    [InlineData("https://plattery.example/a b", false)]
    [InlineData("https://plattery.example/\"; rm -rf ~", false)]
    [InlineData("https://plattery.example/`reboot`", false)]
    [InlineData("https://plattery.example/%zz", false)]
    [InlineData("https://user@plattery.example/", false)]
    [InlineData("https://plattery.example/\n--help", false)]
    [InlineData("https://plattery.example/café", false)]
    [InlineData("mailto:a@b.example,c@d.example", false)]
    [InlineData("mailto:support@plattery.example?bcc=x@y.example", false)]
    [InlineData("mailto:not-an-address", false)]
    public void OnlyWholeEscapedWebAndMailAddressesReachTheOpener(string address, bool opened)
    {
        CoreFixture.Reset();
        var log = CoreFixture.LogDuring(() => Assert.Equal(opened, AddressGate.Open(address)));

        var opener = (LoggedAddressOpener)PlatformServices.Addresses;
        // An accepted address must arrive unchanged and once; a refused one must not reach the
        // opener and leaves one log line instead.
        Assert.Equal(opened ? new[] { address } : Array.Empty<string>(), opener.Opened);
        Assert.Equal(opened ? 0 : 1, log.Count(line => line.StartsWith("Address not opened", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheDesktopOpenerPassesTheAddressAsOneArgumentWithoutAShell()
    {
        // Contains characters a shell would act on, so splitting or expanding it would change the
        // single expected argument.
        const string address = "https://plattery.example/rate?a=1&b=2;x=$(reboot)";
        var start = SystemAddressOpener.StartInfo(address);

        Assert.False(start.UseShellExecute);
        Assert.Equal(new[] { address }, start.ArgumentList);
        Assert.Equal("", start.Arguments);
    }
}
