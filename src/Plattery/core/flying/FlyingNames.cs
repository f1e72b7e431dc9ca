namespace Plattery.Core.Flying;

/// <summary>
/// The flying icon templates and the counters they land on; the level's top bar and the map's top menu name
/// their counters alike, so one flight reaches either.
/// </summary>
public static class FlyingNames
{
    public const string CoinEffect = "Game/CoinEffect";
    public const string XpEffect = "Game/XpEffect";
    public const string GemsEffect = "Game/GemsEffect";
    public const string MapCoinEffect = "Game/MapCoinEffect";

    public const string CoinsSection = "CoinsContainer";
    public const string CoinsIcon = "CoinsImg";
    public const string XpSection = "XPContainer";
    public const string XpIcon = "XpImg";
    public const string GemsSection = "GemsContainer";
    public const string GemsIcon = "GemsImg";

    public const string CoinsCounter = CoinsSection + "/" + CoinsIcon;
    public const string XpCounter = XpSection + "/" + XpIcon;
    public const string GemsCounter = GemsSection + "/" + GemsIcon;
}
