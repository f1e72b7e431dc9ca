using Plattery.Flow.Tutorial;

namespace Plattery.Map.Lesson;

/// <summary>The map's lesson on the first visit: the level road, the truck with its shops, and Play.</summary>
public sealed class MapLesson : IMapFeature
{
    public void AddTo(MapScene map)
    {
        if (TutorialLayout.AddTo(map.Canvas, MapPaths.Scene) is not { } controller) return;
        var view = controller.GameObject.AddComponent<MapLessonView>();
        view.Canvas = map.Canvas;
        view.World = map.World;
        view.Camera = map.Camera;
    }
}
