using System.Numerics;
using Plattery.Content.Art;
using Plattery.Core;
using Plattery.Engine;

namespace Plattery.Level;

/// <summary>
/// The room of each truck in its own colours: the wall with an awning, windows and a menu board, the tiled
/// floor behind the counter, the counter itself and the name sign.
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
            var colours = Palette.ForRestaurant(r);
            book.Add(LevelSpriteNames.Wall(r), Width, WallHeight, p => PaintWall(p, colours));
            book.Add(LevelSpriteNames.Floor(r), Width, FloorHeight, p => PaintFloor(p, colours));
            book.Add(LevelSpriteNames.Counter(r), Width, 160, p => PaintCounter(p, colours));
        }
        book.Add(LevelSpriteNames.NameSign, 270, 118, PaintNameSign);
    }

    private static void PaintWall(Painter p, RestaurantPalette colours)
    {
        p.Rect(0, 0, Width, WallHeight, Fill.Vertical(colours.Light, colours.Light.Darker(0.08f)));
        for (int x = 0; x < Width; x += 120) p.Rect(x, 0, 60, WallHeight, colours.Primary.WithAlpha(0.07f));
        foreach (float cx in new[] { 520f, 1400f }) PaintWindow(p, cx, 218, colours);
        foreach (float cx in new[] { 80f, 1840f }) PaintMenuBoard(p, cx, 248, colours);
        p.Rect(0, WallHeight - 22, Width, 22, new Style(Fill.Shaded(colours.Secondary, 0.1f), Outline));
        PaintAwning(p, colours);
    }

    /// <summary>A striped awning with a scalloped edge, hanging just below the level's top bar.</summary>
    private static void PaintAwning(Painter p, RestaurantPalette colours)
    {
        const float stripe = 80, depth = 130;
        for (int i = 0; i * stripe < Width; i++)
        {
            float x = i * stripe;
            var colour = i % 2 == 0 ? colours.Primary : Palette.White;
            var piece = Shape.Rect(x, 0, stripe, depth) | Shape.Circle(x + stripe / 2, depth, stripe / 2);
            p.Draw(piece & Shape.Rect(x, 0, stripe, depth + stripe / 2), new Style(Fill.Shaded(colour, 0.12f), Outline, Shadow.Soft));
        }
    }

    private static void PaintWindow(Painter p, float cx, float top, RestaurantPalette colours)
    {
        const float w = 240, h = 190;
        float x = cx - w / 2;
        p.RoundRect(x, top, w, h, 18, new Style(Fill.Shaded(colours.Dark, 0.1f), Outline, Shadow.Small));
        p.RoundRect(x + 14, top + 14, w - 28, h - 28, 10, Fill.Vertical(Color.FromHex(0x8ED8FF), Color.FromHex(0xD9F4FF)));
        p.Ellipse(cx - 40, top + 60, 44, 18, Palette.White.WithAlpha(0.9f));
        p.Ellipse(cx + 30, top + 80, 36, 14, Palette.White.WithAlpha(0.8f));
        p.Rect(x + 14, top + h - 64, w - 28, 50, Color.FromHex(0x8FD16A));
        p.Line(cx, top + 14, cx, top + h - 14, 10, colours.Dark);
        p.Line(x + 14, top + h / 2, x + w - 14, top + h / 2, 10, colours.Dark);
        p.Line(x + 30, top + 30, x + 70, top + 30, 6, Palette.White.WithAlpha(0.5f));
    }

    /// <summary>A chalk menu board: lines of dishes with their prices as coins.</summary>
    private static void PaintMenuBoard(Painter p, float cx, float top, RestaurantPalette colours)
    {
        const float w = 130, h = 150;
        float x = cx - w / 2;
        p.RoundRect(x, top, w, h, 14, new Style(Fill.Shaded(colours.Secondary.Darker(0.2f), 0.1f), Outline, Shadow.Small));
        p.RoundRect(x + 12, top + 12, w - 24, h - 24, 8, Color.FromHex(0x2F3B36));
        for (int row = 0; row < 3; row++)
        {
            float y = top + 38 + row * 36;
            p.Line(x + 26, y, x + 76, y, 5, Palette.White.WithAlpha(0.7f));
            p.Circle(x + 98, y, 9, new Style(Palette.Ui.Coin, 2.5f));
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

    private static void PaintCounter(Painter p, RestaurantPalette colours)
    {
        p.Rect(0, 30, Width, 130, new Style(Fill.Shaded(colours.Primary, 0.12f), Outline));
        for (int x = 60; x < Width; x += 160) p.RoundRect(x, 58, 100, 90, 14, new Style(colours.Primary.Darker(0.12f), 3));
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
