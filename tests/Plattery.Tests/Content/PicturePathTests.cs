/*
 * Loads each scene in turn, then builds each template, and walks their object trees for image and
 * particle components whose sprite is not registered. Misses are gathered in one sorted set, so a
 * single run reports them all, and a running count shows that the walk really met pictures.
 */
using Plattery.Engine;

namespace Plattery.Tests.Content;

/// <summary>Every picture a scene or a template can show is a registered sprite, so nothing draws as a placeholder.</summary>
public class PicturePathTests
{
    [Fact]
    public void EverySceneAndTemplateUsesOnlyRegisteredSprites()
    {
        Prefs.UseMemory();
        var host = PlatteryGame.CreateHeadless(seed: 5);
        var resources = host.Runtime.Resources;
        var missing = new SortedSet<string>(StringComparer.Ordinal);

        // ToList takes a snapshot, so loading scenes cannot disturb the enumeration.
        foreach (var scene in host.Runtime.Scenes.Names.ToList())
        {
            host.LoadScene(scene);
            host.StepSeconds(1);
            foreach (var root in host.Runtime.Roots) CollectMissing(root, resources, missing, scene);
        }
        foreach (var path in resources.TemplatePaths.ToList())
            CollectMissing(resources.Template(path)!, resources, missing, path);

        Assert.Empty(missing);
        // Without this floor the test would also pass if the walk found nothing to check.
        Assert.True(pictures > 500, $"only {pictures} pictures were looked at");
    }

    private int pictures;

    private void CollectMissing(GameObject root, ResourceRegistry resources, ISet<string> missing, string where) =>
        root.Walk(node =>
        {
            foreach (var component in node.Components)
            {
                string? sprite = component switch
                {
                    Image image => image.Sprite,
                    ParticleEffect particles => particles.Sprite,
                    _ => null,
                };
                // A component without a sprite path has nothing to look up, so it is neither
                // counted nor reported.
                if (string.IsNullOrEmpty(sprite)) continue;
                pictures++;
                if (!resources.HasSprite(sprite)) missing.Add($"{where}: {node.Name} uses \"{sprite}\"");
            }
        }, includeInactive: true);
}
