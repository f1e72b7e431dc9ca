using Plattery.Map;

namespace Plattery.Offers.Social;

/// <summary>The more-games button in the map's right column; its rule may open the promotion card when the map opens.</summary>
public sealed class CrossPromoMapButton : IMapFeature
{
    public void AddTo(MapScene map)
    {
        CrossPromoBtn? rule = null;
        var button = RightButtons.Add(map, SocialNames.PromotionButton, SocialNames.PromotionPicture, "MORE", () => rule?.Press());
        rule = button.GameObject.AddComponent<CrossPromoBtn>();
    }
}
