using Plattery.Engine;
using Plattery.Offers;
using Plattery.Offers.Wheel;

namespace Plattery.Tests.Offers;

/// <summary>The fortune wheel opened on a bare scene, with the wheel's own layout to say where it stands.</summary>
public sealed class WheelFixture
{
    public static readonly WheelLayout Layout = new(WheelCatalogue.Load());

    public WheelFixture(int seed = 5, int coins = 100, int gems = 5, int boosters = 0)
    {
        Game = new OfferFixture(coins: coins, gems: gems, boosters: boosters);
        GameRandom.Seed(seed);
        Popup = Game.Open(OfferPaths.FortuneWheel);
        Spinner = Popup.Find(WheelNames.Wheel)!.GetComponent<spinner>()!;
        Needle = Popup.Find(WheelNames.Needle)!.GetComponent<needle>()!;
    }

    public OfferFixture Game { get; }
    public HeadlessHost Host => Game.Host;
    public GameObject Popup { get; }
    public spinner Spinner { get; }
    public needle Needle { get; }

    public const string Path = "Canvas/" + WheelNames.Root;

    public (int Coins, int Gems, int[] Boosters) Wallet => (Prefs.GetInt("GlobalCoins"), Prefs.GetInt("GlobalGems"), Game.Boosters);

    /// <summary>Steps until the wheel has stopped and handled its stop; a spin longer than a minute is a fault.</summary>
    public void StepUntilStopped()
    {
        for (int frame = 0; frame < 60 * 60 && !(Spinner.isStoped && Spinner.multiplier <= 0); frame++) Host.StepFrames(1);
        Assert.True(Spinner.isStoped && Spinner.multiplier <= 0, "the wheel was still turning after a minute");
        Host.StepFrames(3);
    }

    public string[] PrizesShown() =>
        Popup.Find(WheelNames.Rewards)!.Children.Where(c => c.ActiveSelf).Select(c => c.Name).ToArray();
}
