using Plattery.Engine;

namespace Plattery.World.Buildings;

/// <summary>Shows the first level-many objects of a row (boats, vines, VIPs); those beyond stay hidden until bought.</summary>
public static class LevelShow
{
    public static void First(GameObject[] objects, int level)
    {
        for (int i = 0; i < objects.Length; i++)
            if (i < level) objects[i].SetActive(true);
    }
}
