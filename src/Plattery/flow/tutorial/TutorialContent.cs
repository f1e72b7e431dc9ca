using Plattery.Content.Art;
using Plattery.Engine;

namespace Plattery.Flow.Tutorial;

/// <summary>Registers the lesson's pictures and checks the lessons when the game starts.</summary>
public sealed class TutorialContent : IGameContent
{
    public void Register(ResourceRegistry resources, SceneManager scenes)
    {
        _ = LessonFile.Lessons;
        SpriteBook.RegisterAll(resources, TutorialSprites.Register);
    }
}
