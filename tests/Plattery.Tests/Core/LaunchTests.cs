/*
 * Covers what starting the game does to the stored save and the platform services. A launch is a
 * new headless host passed to CoreFixture.Launch; a relaunch is another host made without a reset
 * in between, so the preferences carry over while the test may move the clock. The tests compare
 * the save across launches and follow the lives gift, the social service, the persistent service
 * object and the daily reminder.
 */
using Plattery.Core;
using Plattery.Engine;
using Plattery.Platform;

namespace Plattery.Tests.Core;

public class LaunchTests
{
    public LaunchTests() => CoreFixture.Reset();

    /// <summary>
    /// Takes a snapshot of the starting save that two launches can be compared by. Lists are joined
    /// into strings so that the dictionaries compare by value, and the appliance and interior reads
    /// default to -1, which tells a missing key from a stored 0.
    /// </summary>
    private static Dictionary<string, object> StoredStart() => new()
    {
        ["GlobalCoins"] = Prefs.GetInt("GlobalCoins"),
        ["GlobalGems"] = Prefs.GetInt("GlobalGems"),
        ["UnlockedRestaurant"] = Prefs.GetInt("UnlockedRestaurant"),
        ["appliances"] = string.Join(",", FirstRunDefaults.ApplianceKeys.Select(k => Prefs.GetInt(k, -1))),
        ["interior"] = string.Join(",", new[] { "Aquarium", "Tables", "TV", "Plants" }.SelectMany(i => Enumerable.Range(1, 4).Select(r => Prefs.GetInt(i + "_" + r, -1)))),
        ["boosters"] = $"{Prefs.GetInt("noBurnBoost")},{Prefs.GetInt("profitBoost")},{Prefs.GetInt("fastCookBoost")}",
        ["tables"] = string.Join(",", Enumerable.Range(0, 4).Select(t => Prefs.GetInt("Table_" + t + "_SEATS_Level"))),
        ["todo"] = $"{Prefs.GetInt("ToDo_14")},{Prefs.GetInt("ToDo_SetSprite_14")},{Prefs.GetInt("ToDo_18")},{Prefs.GetInt("ToDo_22")},{Prefs.GetInt("ToDo_SetSprite_22")}",
        ["showKitchenUpgrade"] = Prefs.HasKey("showKitchenUpgrade"),
        ["sound"] = $"{Prefs.GetFloat("enabledSound")},{Prefs.GetFloat("VolumeMusic")},{Prefs.GetFloat("VolumeSound")}",
    };

    [Fact]
    public void AFirstLaunchWritesTheStartingSaveAndASecondLaunchKeepsIt()
    {
        CoreFixture.Launch(CoreFixture.HostWithCanvas());

        var first = StoredStart();
        Assert.Equal(1000, first["GlobalCoins"]);
        Assert.Equal(2, first["GlobalGems"]);
        Assert.Equal(1, first["UnlockedRestaurant"]);
        Assert.Equal(string.Join(",", Enumerable.Repeat(1, 25)), first["appliances"]);
        // Four interior items in four restaurants make 16 zeros, each of which must really be
        // stored, as a missing one would read -1.
        Assert.Equal(string.Join(",", Enumerable.Repeat(0, 16)), first["interior"]);
        Assert.Equal("3,3,3", first["boosters"]);
        Assert.Equal("1,1,1,1", first["tables"]);
        Assert.Equal("3,1,3,3,1", first["todo"]);
        Assert.Equal(true, first["showKitchenUpgrade"]);
        Assert.Equal("1,1,1", first["sound"]);

        // Nothing is reset here, so the second host starts on the save the first one wrote, three
        // hours later.
        CoreFixture.Now = CoreFixture.Start.AddHours(3);
        CoreFixture.Launch(CoreFixture.HostWithCanvas());

        Assert.Equal(first, StoredStart());
    }

    [Fact]
    public void ASecondLaunchKeepsWhatThePlayerChanged()
    {
        CoreFixture.Launch(CoreFixture.HostWithCanvas());
        GlobalFunctions.SubtractCoins(900);
        Prefs.SetFloat("VolumeSound", 0.25f);

        CoreFixture.Launch(CoreFixture.HostWithCanvas());

        // The 1000 starting coins less 900 leave 100; writing the starting save again would bring
        // back 1000 and a full sound volume.
        Assert.Equal(100, GlobalFunctions.GetCoins());
        Assert.Equal(0.25f, Prefs.GetFloat("VolumeSound"));
    }

    [Fact]
    public void TheInfiniteLivesGiftComesOnceAndOnlyWithALivesService()
    {
        var withoutLives = CoreFixture.HostWithCanvas();
        // Creating a host puts a lives service in place, so it has to be removed after the host is
        // made and before the launch.
        PlatformServices.Lives = null;
        CoreFixture.Launch(withoutLives);
        // The key must stay unset without a service, otherwise the gift would be lost for the next
        // launch, which does have one.
        Assert.False(Prefs.HasKey("infiniteLivesGiven"));

        CoreFixture.Launch(CoreFixture.HostWithCanvas());
        Assert.Equal(TimeSpan.FromMinutes(1540), PlatformServices.Lives!.InfiniteLivesLeft);

        // Two days are 2880 minutes, more than the 1540 given, so the first gift has run out and
        // time left could only come from a second one.
        CoreFixture.Now = CoreFixture.Start.AddDays(2);
        CoreFixture.Launch(CoreFixture.HostWithCanvas());
        Assert.Equal(TimeSpan.Zero, PlatformServices.Lives!.InfiniteLivesLeft);
    }

    [Fact]
    public void TheSocialSdkIsInitialisedAndReportsActivation()
    {
        var host = CoreFixture.HostWithCanvas();
        var social = (LocalSocialService)PlatformServices.Social!;
        CoreFixture.Launch(host);
        Assert.True(social.IsInitialized);
        Assert.Equal(1, social.Activations);

        var relaunch = CoreFixture.HostWithCanvas();
        // The same service object is put back after the new host is made, so its count runs on
        // from 1 to 2 across both launches.
        PlatformServices.Social = social;
        CoreFixture.Launch(relaunch);
        Assert.Equal(2, social.Activations);
    }

    [Fact]
    public void TheOneServiceObjectSurvivesSceneChangesAndALaterCopyRemovesItself()
    {
        var host = CoreFixture.HostWithCanvas("Other");
        CoreFixture.Launch(host);
        var services = GlobalFunctions.instance!;
        var levels = LevelsSet.instance!;

        // The copy carries both service components and appears while the first object is alive; it
        // must destroy itself and leave both instance fields pointing at the first.
        var copy = new GameObject("GlobalFunctions");
        copy.AddComponent<GlobalFunctions>();
        copy.AddComponent<LevelsSet>();
        copy.SetParent(null);
        host.LoadScene("Other");
        host.StepFrames(2);

        Assert.True(copy.IsDestroyed);
        Assert.Same(services, GlobalFunctions.instance);
        Assert.Same(levels, LevelsSet.instance);
        Assert.True(services.IsAlive());
        Assert.Equal(1000, GlobalFunctions.GetCoins());
    }

    [Fact]
    public void TheDailyReminderIsShownOnceAsABannerOnALaterStartAfterItsTime()
    {
        CoreFixture.Launch(CoreFixture.HostWithCanvas());
        // One hour is too early for the reminder, but this launch still matters: two launches now
        // precede the one at 26 hours, which must show one banner and not two.
        CoreFixture.Now = CoreFixture.Start.AddHours(1);
        var early = CoreFixture.HostWithCanvas();
        CoreFixture.Launch(early);
        Assert.Null(early.Find("Canvas/NotificationBanner"));

        CoreFixture.Now = CoreFixture.Start.AddHours(26);
        var later = CoreFixture.HostWithCanvas();
        CoreFixture.Launch(later);
        var banners = later.Find("Canvas")!.Children.Where(c => c.Name == "NotificationBanner").ToList();
        Assert.Single(banners);
        Assert.Equal("Plattery", banners[0].Find("Title")!.GetComponent<Text>()!.Value);
        Assert.Equal("Chef, you forgot to serve your clients, come back!", banners[0].Find("Text")!.GetComponent<Text>()!.Value);

        // The banner closes by itself within seven seconds.
        later.StepSeconds(7);
        Assert.Null(later.Find("Canvas/NotificationBanner"));

        // The reminder already shown must not return an hour later, even though a new host reads
        // the same stored notifications.
        CoreFixture.Now = CoreFixture.Start.AddHours(27);
        var again = CoreFixture.HostWithCanvas();
        CoreFixture.Launch(again);
        Assert.Null(again.Find("Canvas/NotificationBanner"));
    }
}
