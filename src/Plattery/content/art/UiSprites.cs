/*
 * Defines the shared interface sprites, grouped by kind, and ends by letting UiIconSprites add its
 * icons to the same book. Registering only stores drawing routines under their paths; the painting
 * happens later, when a sprite's pixels are needed. A path used twice makes SpriteBook.Add throw,
 * here or in the icons. Buttons and coins get their look from UiArt, while the heart and the gem
 * are built from geometry here. Coordinates are pixels on each sprite's own canvas, with y growing
 * downwards.
 */
using System.Numerics;
using Plattery.Engine;

namespace Plattery.Content.Art;

/// <summary>The shared menu and HUD sprites under "UI/": panels, buttons, currencies, bars and plain white shapes for tinting.</summary>
public static class UiSprites
{
    public static void Register(SpriteBook book)
    {
        RegisterPanels(book);
        RegisterButtons(book);
        RegisterRewards(book);
        RegisterBars(book);
        RegisterPlainShapes(book);
        UiIconSprites.Register(book);
    }

    private static void RegisterPanels(SpriteBook book)
    {
        book.Add("UI/panel", 512, 384, p =>
        {
            p.RoundRect(10, 6, 492, 354, 40, new Style(Fill.Vertical(Palette.Ui.Cream.Lighter(0.4f), Palette.Ui.Cream), 6, Shadow.Large));
            // Set in by 10 on each side with the radius cut from 40 to 30, so both corner curves
            // keep the same centre.
            p.RoundRect(20, 16, 472, 334, 30, new Style(Fill.None, 3, OutlineColor: Palette.Ui.CreamDark));
        });
        book.Add("UI/panel_dark", 512, 384, p =>
        {
            p.RoundRect(4, 4, 504, 376, 40, new Style(Palette.Ui.PanelDark, 4, OutlineColor: Palette.Outline.WithAlpha(0.9f)));
            p.RoundRect(12, 12, 488, 360, 32, new Style(Fill.None, 2, OutlineColor: Palette.White.WithAlpha(0.12f)));
        });
    }

    private static void RegisterButtons(SpriteBook book)
    {
        AddPillButton(book, "UI/button_green", Palette.Ui.ButtonGreen);
        AddPillButton(book, "UI/button_orange", Palette.Ui.ButtonOrange);
        AddPillButton(book, "UI/button_blue", Palette.Ui.ButtonBlue);
        AddPillButton(book, "UI/button_red", Palette.Ui.ButtonRed);
        book.Add("UI/button_round", 120, 120, p => UiArt.RaisedButton(p, new RectF(8, 4, 104, 104), Palette.Ui.ButtonBlue, 5, UiArt.Oval));
        book.Add("UI/close", 96, 96, p =>
        {
            RectF face = UiArt.RaisedButton(p, new RectF(6, 4, 84, 84), Palette.Ui.ButtonRed, 4, UiArt.Oval);
            // The cross is centred on the returned face, not on the body: the lip makes the face
            // end higher, so its centre is (48, 42) while the body's is (48, 46).
            var c = new Vector2(face.X + face.Width / 2, face.Y + face.Height / 2);
            const float arm = 15;
            Shape cross = Shape.Line(c.X - arm, c.Y - arm, c.X + arm, c.Y + arm, 14) | Shape.Line(c.X + arm, c.Y - arm, c.X - arm, c.Y + arm, 14);
            p.Draw(cross, new Style(Palette.White, 3.5f));
        });
        book.Add("UI/pause", 96, 96, p =>
        {
            RectF face = UiArt.RaisedButton(p, new RectF(6, 4, 84, 84), Palette.Ui.ButtonOrange, 4, UiArt.Oval);
            float cx = face.X + face.Width / 2, cy = face.Y + face.Height / 2;
            Shape bars = Shape.RoundRect(cx - 16, cy - 18, 12, 36, 4) | Shape.RoundRect(cx + 4, cy - 18, 12, 36, 4);
            p.Draw(bars, new Style(Palette.White, 3.5f));
        });
    }

    /// <summary>
    /// The body leaves 12 pixels below it for the shadow. RaisedButton takes off the outline of 5
    /// all round and a lip of 9 (9.4 rounded), which leaves a face of 298 by 75.
    /// </summary>
    private static void AddPillButton(SpriteBook book, string path, Color color) =>
        book.Add(path, 320, 110, p => UiArt.RaisedButton(p, new RectF(6, 4, 308, 94), color, 5, UiArt.Pill));

    private static void RegisterRewards(SpriteBook book)
    {
        // Both states share one routine, so swapping them changes the colour but not the
        // silhouette.
        book.Add("UI/star_on", 128, 128, p => PaintStar(p, Palette.Ui.Gold));
        book.Add("UI/star_off", 128, 128, p => PaintStar(p, Palette.Ui.Inactive));
        book.Add("UI/coin", 64, 64, p => UiArt.Coin(p, 32, 30, 27, 3.5f, Shadow.Small));
        book.Add("UI/gem", 64, 64, PaintGem);
        book.Add("UI/xp", 64, 64, p =>
        {
            p.Circle(32, 30, 27, new Style(Fill.Shaded(Palette.Ui.Xp, 0.2f), 3.5f, Shadow.Small));
            p.Ring(32, 30, 21, 2.5f, Palette.Ui.Xp.Lighter(0.35f));
            p.Star(32, 31, 16, 7.5f, 5, new Style(Fill.Vertical(Palette.White, Palette.Ui.Xp.Lighter(0.7f)), 2.5f), rounding: 2);
        });
        book.Add("UI/heart", 64, 64, p => p.Draw(HeartShape(new Vector2(32, 4), 54), Style.Casual(Palette.Ui.Danger, 3.5f) with { Shadow = Shadow.Small }));
    }

    private static void PaintStar(Painter p, Color color)
    {
        p.Star(64, 64, 60, 29, 5, Style.Casual(color, 6), rounding: 7);
        p.Star(64, 66, 34, 16, 5, color.Lighter(0.25f), rounding: 4);
    }

    /// <summary>A round-cut gem: flat table on top, crown facets, then a pavilion down to the point.</summary>
    private static void PaintGem(Painter p)
    {
        Vector2 tableLeft = new(21, 8), tableRight = new(43, 8), girdleLeft = new(5, 23), girdleRight = new(59, 23);
        Vector2 innerLeft = new(23, 23), innerRight = new(41, 23), point = new(32, 57);
        Color gem = Palette.Ui.Gem;
        // The silhouette comes first for its shadow and has no outline yet: an outline lies inside
        // the shape, so the facets would cover it. The last polygon adds it on top of them.
        p.Polygon([tableLeft, tableRight, girdleRight, point, girdleLeft], new Style(gem, Shadow: Shadow.Small));
        p.Polygon([tableLeft, innerLeft, girdleLeft], gem.Lighter(0.35f));
        p.Polygon([tableLeft, tableRight, innerRight, innerLeft], gem.Lighter(0.6f));
        p.Polygon([tableRight, girdleRight, innerRight], gem.Lighter(0.15f));
        p.Polygon([girdleLeft, innerLeft, point], gem.Darker(0.05f));
        p.Polygon([innerLeft, innerRight, point], gem.Lighter(0.1f));
        p.Polygon([innerRight, girdleRight, point], gem.Darker(0.3f));
        p.Polygon([tableLeft, tableRight, girdleRight, point, girdleLeft], new Style(Fill.None, 3.5f));
        p.Star(19, 19, 6, 1.6f, 4, Palette.White.WithAlpha(0.9f));
    }

    /// <summary>
    /// A heart from two round lobes and the tangent lines down to the tip, grown slightly so the tip is soft.
    /// <paramref name="top"/> is the top-centre of the bounding box, which is <paramref name="size"/> square.
    /// </summary>
    private static Shape HeartShape(Vector2 top, float size)
    {
        float soften = size * 0.04f;
        // Growing adds soften back, so a lobe ends up with 0.27 of the size as its radius. Its
        // centre is 0.23 off the middle, so it reaches exactly half the size sideways: for size 54
        // around x 32, from 5 to 59.
        float lobe = size * 0.27f - soften;
        Vector2 left = top + new Vector2(-size * 0.23f, size * 0.29f), right = top + new Vector2(size * 0.23f, size * 0.29f);
        // Held back because growing pushes the tip down again by soften: with top y 4 and size 54
        // it sits at about 53.2 and ends at about 55.4.
        Vector2 tip = top + new Vector2(0, size - soften * 2.2f);
        // Passing through both lobe centres fills the space beneath the lobes and leaves the notch
        // above them open.
        Shape lower = Shape.Polygon([tip, Tangent(left, lobe, tip, -1), left, right, Tangent(right, lobe, tip, 1)]);
        return (Shape.Circle(left.X, left.Y, lobe) | Shape.Circle(right.X, right.Y, lobe) | lower).Grown(soften);
    }

    /// <summary>Where a line from <paramref name="from"/> touches the circle, on the outer side given by <paramref name="side"/> (-1 left, 1 right).</summary>
    private static Vector2 Tangent(Vector2 centre, float radius, Vector2 from, int side)
    {
        Vector2 toFrom = from - centre;
        // The radius to the touching point meets the tangent at a right angle, so its angle to
        // toFrom has the cosine radius / distance. A point inside the circle would make that
        // exceed 1 and Acos return NaN. With y downwards a positive turn is clockwise on screen,
        // which leads to the left side when the point lies below the circle.
        float turn = MathF.Acos(radius / toFrom.Length()) * -side;
        Vector2 u = Vector2.Normalize(toFrom);
        return centre + radius * new Vector2(u.X * MathF.Cos(turn) - u.Y * MathF.Sin(turn), u.X * MathF.Sin(turn) + u.Y * MathF.Cos(turn));
    }

    private static void RegisterBars(SpriteBook book)
    {
        // Radius 24 is half the height, which gives round ends. The fill is inset by 4, the width
        // of this outline, and has radius 20, so at the same position it fits exactly inside.
        book.Add("UI/bar_back", 512, 48, p =>
            p.RoundRect(0, 0, 512, 48, 24, new Style(Fill.Vertical(Color.FromHex(0x1A1220, 230), Color.FromHex(0x4A3A4E, 200)), 4)));
        // White so the game can tint it to any colour (green for progress, red for running out).
        book.Add("UI/bar_fill", 512, 48, p =>
            p.RoundRect(4, 4, 504, 40, 20, new Style(Fill.Vertical(Palette.White, Color.FromHex(0xD6D0DA)), Gloss: Gloss.Strong with { Inset = 0.15f })));
    }

    private static void RegisterPlainShapes(SpriteBook book)
    {
        book.Add("UI/white", 8, 8, p => p.Clear(Palette.White));
        // The radius is half the canvas, so the circle touches all four edges and scales without a
        // margin.
        book.Add("UI/circle", 64, 64, p => p.Circle(32, 32, 32, Palette.White));
        book.Add("UI/backdrop", 16, 16, p => p.Clear(new Color(0, 0, 0, 160)));
        book.Add("UI/clock_face", 128, 128, PaintClockFace);
        book.Add("UI/particle", 32, 32, p => p.Glow(16, 16, 16, Palette.White));
        book.Add("UI/sparkle", 32, 32, p =>
        {
            p.Glow(16, 16, 12, Palette.White.WithAlpha(0.55f));
            p.Star(16, 16, 15.5f, 3.2f, 4, Palette.White, rounding: 0.8f);
        });
    }

    private static void PaintClockFace(Painter p)
    {
        const float cx = 64, cy = 62, radius = 58;
        p.Circle(cx, cy, radius, new Style(Palette.White, 5, Shadow.Small));
        for (int hour = 0; hour < 12; hour++)
        {
            // Hours 0, 3, 6 and 9 get longer marks, from radius 47 in to 38; the others stop at
            // 42. The round caps add half the thickness at each end.
            bool quarter = hour % 3 == 0;
            Vector2 outer = new Vector2(cx, cy) + AngleSpan.Direction(hour * 30) * (radius - 11);
            Vector2 inner = new Vector2(cx, cy) + AngleSpan.Direction(hour * 30) * (radius - (quarter ? 20 : 16));
            p.Line(outer.X, outer.Y, inner.X, inner.Y, quarter ? 6 : 3.5f, quarter ? Palette.Outline.WithAlpha(0.75f) : Palette.Outline.WithAlpha(0.35f));
        }
    }
}
