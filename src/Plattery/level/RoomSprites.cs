using System.Numerics;
using Plattery.Content.Art;
using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Level;

/// <summary>
/// The room of each truck in its own colours and its own style: the wall (see <see cref="RoomWalls"/>) under an
/// awning cut the truck's way, the tiled floor behind the counter, the counter itself and the name sign.
/// </summary>
public static class RoomSprites
{
    private const float Outline = 5;
    private const int Width = 1920;
    private const int WallHeight = 460;
    private const int FloorHeight = 200;

    public static void Register(SpriteBook book)
    {
        for (int r = 1; r <= GameConstant.RestaurantsNumber; r++)
        {
            int restaurant = r;
            var colours = Palette.ForRestaurant(r);
            book.Add(LevelSpriteNames.Wall(r), Width, WallHeight, p => PaintWall(p, colours, restaurant));
            book.Add(LevelSpriteNames.Floor(r), Width, FloorHeight, p => PaintFloor(p, colours));
            book.Add(LevelSpriteNames.Counter(r), Width, 160, p => PaintCounter(p, colours, restaurant));
        }
        book.Add(LevelSpriteNames.NameSign, 270, 118, PaintNameSign);
    }

    private static void PaintWall(Painter p, RestaurantPalette colours, int restaurant)
    {
        RoomWalls.Paint(p, colours, restaurant, WallHeight);
        p.Rect(0, WallHeight - 22, Width, 22, new Style(Fill.Shaded(colours.Secondary, 0.1f), Outline));
        PaintAwning(p, colours, restaurant);
    }

    /// <summary>A striped awning hanging just below the level's top bar; each truck cuts its edge its own way.</summary>
    private static void PaintAwning(Painter p, RestaurantPalette colours, int restaurant)
    {
        const float stripe = 80, depth = 130;
        for (int i = 0; i * stripe < Width; i++)
        {
            float x = i * stripe;
            var colour = i % 2 == 0 ? colours.Primary : Palette.White;
            p.Draw(AwningPiece(restaurant, x, stripe, depth), new Style(Fill.Shaded(colour, 0.12f), Outline, Shadow.Soft));
        }
    }

    /// <summary>Scallops for the diner, points for the trattoria, a wavy hem for the shack and a straight fringe for the café.</summary>
    private static Shape AwningPiece(int restaurant, float x, float stripe, float depth)
    {
        var body = Shape.Rect(x, 0, stripe, depth);
        switch (restaurant)
        {
            case 1: return (body | Shape.Circle(x + stripe / 2, depth, stripe / 2)) & Shape.Rect(x, 0, stripe, depth + stripe / 2);
            case 2: return body | Shape.Polygon(new Vector2[] { new(x, depth - 1), new(x + stripe, depth - 1), new(x + stripe / 2, depth + stripe / 2) });
            case 3: return (body | Shape.Ellipse(x + stripe / 2, depth, stripe / 2, stripe / 5)) & Shape.Rect(x, 0, stripe, depth + stripe / 4);
            default: return Shape.Rect(x, 0, stripe, depth + 18);
        }
    }

    private static void PaintFloor(Painter p, RestaurantPalette colours)
    {
        const float tile = 80;
        var light = colours.Light.Darker(0.04f);
        var dark = colours.Secondary.Lighter(0.25f);
        for (int row = 0; row * tile < FloorHeight; row++)
            for (int col = 0; col * tile < Width; col++)
                p.Rect(col * tile, row * tile, tile, tile, (row + col) % 2 == 0 ? light : dark);
        p.Rect(0, 0, Width, 18, Fill.Vertical(Palette.Shadow, Color.Clear));
    }

    /// <summary>The counter's front in the truck's colour: the diner's panels, the trattoria's boards, the shack's slats and rope, the café's tiles.</summary>
    private static void PaintCounter(Painter p, RestaurantPalette colours, int restaurant)
    {
        p.Rect(0, 30, Width, 130, new Style(Fill.Shaded(colours.Primary, 0.12f), Outline));
        var shade = colours.Primary.Darker(0.12f);
        switch (restaurant)
        {
            case 1:
                for (int x = 60; x < Width; x += 160) p.RoundRect(x, 58, 100, 90, 14, new Style(shade, 3));
                break;
            case 2:
                for (int x = 0; x < Width; x += 64) p.Rect(x, 34, 32, 124, shade.WithAlpha(0.5f));
                for (int x = 0; x < Width; x += 64) p.Line(x, 34, x, 158, 3, colours.Dark.WithAlpha(0.5f));
                break;
            case 3:
                for (int x = 12; x < Width; x += 36) p.RoundRect(x, 40, 24, 114, 10, new Style(shade.WithAlpha(0.6f), 2));
                p.Line(0, 96, Width, 96, 12, new Style(Fill.Shaded(Color.FromHex(0xE8C88A), 0.15f), 3));
                break;
            default:
                for (int row = 0; row < 4; row++)
                    for (int col = 0; col * 32 < Width; col++)
                        if ((row + col) % 2 == 0) p.Rect(col * 32, 36 + row * 30, 32, 30, shade.WithAlpha(0.6f));
                break;
        }
        p.RoundRect(-10, 4, Width + 20, 40, 14, new Style(Fill.Vertical(Color.FromHex(0xF4F6F8), Color.FromHex(0xB9C3CC)), Outline, Shadow.Soft, Gloss.Soft));
    }

    private static void PaintNameSign(Painter p)
    {
        p.RoundRect(6, 6, 258, 100, 26, new Style(Fill.Shaded(Palette.Ui.ButtonOrange, 0.15f), Outline, Shadow.Small, Gloss.Soft));
        p.RoundRect(15, 15, 240, 82, 18, new Style(Fill.None, 3, OutlineColor: Palette.White.WithAlpha(0.6f)));
        p.Circle(26, 56, 5, Palette.Ui.Gold);
        p.Circle(244, 56, 5, Palette.Ui.Gold);
    }
}
