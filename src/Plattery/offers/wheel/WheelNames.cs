using Plattery.Platform;

namespace Plattery.Offers.Wheel;

/// <summary>The wheel popup's object names and paths, written once for its builder, its components and its tests.</summary>
public static class WheelNames
{
    public const string Root = "FortuneWheel";
    public const string Wheel = "Wheel";
    public const string Needle = "Needle";
    public const string Accept = "Accept";
    public const string Close = "Close";
    public const string Congrats = "Congrats";
    public const string Collect = Congrats + "/Collect";
    public const string Rewards = Congrats + "/" + needle.RewardsChild;
    public const string Odds = "Odds";
    public const string MapButton = "FortuneWheel";

    public const string SpinSound = "Sound/wheel_spin";
    public const string TickSound = "Sound/wheel_tick";

    public static readonly Product SpinProduct = new("FORTUNE WHEEL SPIN", "One spin: keep the prize it lands on");
}
