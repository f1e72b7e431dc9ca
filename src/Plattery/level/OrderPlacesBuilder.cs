/*
 * Builds one node for each entry of LevelLayout.OrderPlaceX, with an OrderPlace and a hidden coin
 * pile, and returns them in that order, so an array index is also the pile's CoinsEffect id.
 */
using Plattery.Content.Ui;
using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Level;

/// <summary>The four places at the counter where customers stand, each with its coin pile on the counter.</summary>
public static class OrderPlacesBuilder
{
    public static OrderPlace[] Build(GameObject canvas)
    {
        var places = UiKit.Node(canvas, "OrderPlaces");
        var result = new OrderPlace[LevelLayout.OrderPlaceX.Length];
        for (int i = 0; i < result.Length; i++)
        {
            var place = UiKit.Node(places, "OrderPlace" + (i + 1), LevelLayout.OrderPlaceX[i], LevelLayout.CustomerY, 200, 300);
            var orderPlace = place.AddComponent<OrderPlace>();
            orderPlace.Coins = BuildCoinPile(place, i);
            result[i] = orderPlace;
        }
        return result;
    }

    private static GameObject BuildCoinPile(GameObject place, int index)
    {
        // The pile is a child of a place already standing at CustomerY, so that height is taken
        // off to bring it to CoinPileY.
        var pile = UiKit.Picture(place, "Coins", LevelSpriteNames.CoinPile, 0, LevelLayout.CoinPileY - LevelLayout.CustomerY, 150, 96).GameObject;
        pile.Tag = "Coins";
        var effect = pile.AddComponent<CoinsEffect>();
        effect.id = index;
        pile.AddComponent<Button>().OnClick(effect.DestroyCoins);
        pile.SetActive(false);
        return pile;
    }
}
