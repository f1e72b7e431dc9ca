using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.World.ToDo;

/// <summary>Registers "Game/ToDoOptions", the flight's input blocker and the to-do button's icon.</summary>
public sealed class ToDoContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        resources.AddTemplate(ToDoNames.OptionsPath, ToDoTemplates.Options);
        resources.AddTemplate(ToDoNames.OverlayPath, ToDoTemplates.Overlay);
        SpriteBook.RegisterAll(resources, book => book.Add(ToDoNames.Icon, 96, 96, PaintClipboard));
    }

    private static void PaintClipboard(Painter p)
    {
        // Later shapes cover earlier ones: board, paper, then the clip over both top edges. The
        // loop's three ticked lines fall at y 36, 52 and 68, inside the paper's 22 to 84.
        p.RoundRect(16, 12, 64, 78, 8, Style.Casual(Color.FromHex(0xB9773F), 4));
        p.RoundRect(24, 22, 48, 62, 4, new Style(Palette.White, 3));
        p.RoundRect(34, 6, 28, 14, 5, Style.Casual(Palette.Ui.Inactive, 3));
        for (int i = 0; i < 3; i++)
        {
            p.Circle(33, 36 + i * 16, 4, new Style(Palette.Ui.Ok));
            p.Line(42, 36 + i * 16, 64, 36 + i * 16, 4, new Style(Palette.Outline.Lighter(0.3f)));
        }
    }
}
