/*
 * Makes the settings popup available by its path and supplies its pictures. Register has the
 * sprite book filled by DefineSprites, then hands over SettingsTemplate.Build itself, not a
 * finished popup.
 */
using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Offers.Settings;

/// <summary>Registers the settings popup and its pictures: the speaker, the music note and the slider knob.</summary>
public sealed class SettingsContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        SpriteBook.RegisterAll(resources, DefineSprites);
        resources.AddTemplate(SettingsNames.PopupPath, SettingsTemplate.Build);
    }

    private static void DefineSprites(SpriteBook book)
    {
        book.Add(SettingsNames.SpeakerIcon, 96, 96, PaintSpeaker);
        book.Add(SettingsNames.NoteIcon, 96, 96, PaintNote);
        book.Add(SettingsNames.GearIcon, 96, 96, PaintGear);
        book.Add(SettingsNames.Knob, 80, 80, p =>
        {
            p.Circle(40, 38, 32, Style.Casual(Palette.White, 4) with { Shadow = Shadow.Small });
            p.Circle(40, 38, 14, Fill.Shaded(Palette.Ui.ButtonBlue));
        });
    }

    /// <summary>A white cog: a toothed ring round a hole.</summary>
    private static void PaintGear(Painter p)
    {
        var teeth = Shape.Circle(48, 48, 30);
        for (int tooth = 0; tooth < 8; tooth++)
        {
            // Eight teeth stand 45 degrees apart, so tooth 2 lies at 90. Their centres are 34 from
            // the middle and their radius is 9, so they span 25 to 43: they overlap the body of
            // radius 30 and stay within the canvas's half width of 48.
            var at = AngleSpan.Direction(tooth * 45) * 34;
            teeth |= Shape.Circle(48 + at.X, 48 + at.Y, 9);
        }
        p.Draw(teeth, new Style(Fill.Vertical(Palette.White, Palette.Ui.Cream), 4, Shadow.Small));
        // The hole is a blue disc, not a cut-out, so it has to be painted after the cog.
        p.Circle(48, 48, 12, new Style(Palette.Ui.ButtonBlue, 4));
    }

    private static void PaintSpeaker(Painter p)
    {
        // The cone widens from a back 24 high to a mouth 68 high at x 58; both sound arcs are
        // centred on that mouth.
        System.Numerics.Vector2[] cone = [new(14, 36), new(34, 36), new(58, 14), new(58, 82), new(34, 60), new(14, 60)];
        p.Polygon(cone, Style.Casual(Palette.Ui.ButtonOrange, 4));
        p.Arc(58, 48, 16, 6, -50, 100, new Style(Palette.Ui.ButtonOrange.Darker(0.2f)));
        p.Arc(58, 48, 30, 6, -50, 100, new Style(Palette.Ui.ButtonOrange.Darker(0.2f)));
    }

    private static void PaintNote(Painter p)
    {
        var ink = Style.Casual(Palette.Ui.Xp, 4);
        p.Line(38, 66, 38, 18, 9, ink);
        p.Line(74, 58, 74, 10, 9, ink);
        // The beam rises 8 from left to right, matching the stems, whose tops lie at 18 and 10.
        p.Draw(Shape.Polygon([new(34, 14), new(78, 6), new(78, 22), new(34, 30)]), ink);
        p.Ellipse(28, 70, 15, 11, ink);
        p.Ellipse(64, 62, 15, 11, ink);
    }
}
