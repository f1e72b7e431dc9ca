using Plattery.Engine;

namespace Plattery.Offers;

/// <summary>The stored mark of the first accepted offer: interstitial adverts stop and an achievement is earned on it.</summary>
public static class OfferTaken
{
    public const string Key = "FirstOfferTaken";

    public static void Record()
    {
        if (!Prefs.HasKey(Key)) Prefs.SetInt(Key, 1);
    }
}
