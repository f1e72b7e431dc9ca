/*
 * Checks the lesson file from two sides: broken lessons must be refused with an exact message, and
 * the game's own lessons must fit its levels. The first half builds small JSON texts with Step and
 * ResumingFrom and feeds them to LessonFile.Parse through a memory stream. The second half loads
 * the real lessons, walks each one from the step that TutorialStart gives for its level, and looks
 * up the step targets in the started scene.
 */
using System.Text;
using Plattery.Content;
using Plattery.Engine;
using Plattery.Flow.Tutorial;

namespace Plattery.Tests.Flow;

public sealed class LessonFileTests
{
    /// <summary>
    /// A sound single step, whose hide flag ends the lesson. It holds just one closing brace, so
    /// replacing that brace adds a field at the end.
    /// </summary>
    private const string Fine = """{"step": 0, "level": 0, "target": "Canvas/Go", "text": "Tap here", "hand": "below", "flags": ["hide"]}""";

    /// <summary>
    /// Wraps the steps in a file with one lesson. The name passed along is what error messages
    /// begin with. In these raw strings single braces are literal JSON and double ones insert a
    /// value.
    /// </summary>
    private static void Parse(string scene, string kind, params string[] steps) =>
        LessonFile.Parse("lessons.json", new MemoryStream(Encoding.UTF8.GetBytes(
            $$"""{"lessons": [{"scene": "{{scene}}", "kind": "{{kind}}", "steps": [{{string.Join(",", steps)}}]}]}""")));

    /// <summary>
    /// The flags go into the JSON array as they are, so callers supply the quotes and commas
    /// themselves.
    /// </summary>
    private static string Step(int number, int next, string flags = "", string text = "Tap here", string hand = "below", int level = 0) =>
        $$"""{"step": {{number}}, "level": {{level}}, "target": "Canvas/Go", "text": "{{text}}", "hand": "{{hand}}", "next": {{next}}, "flags": [{{flags}}]}""";

    /// <summary>
    /// Each row breaks one rule and gives the start of the expected message. Two steps allow the
    /// numbers 0 and 1, so 5 and 3 fall outside. A step without the hide flag goes on to its next
    /// step, so 0 to 1 to 0 never ends; this is why the other rows close with hide. Resuming is
    /// refused from the step itself, from step 1 when asked by step 0, and from a step that resumes
    /// from another in turn: in the last row step 1 passes and step 2 fails.
    /// </summary>
    public static TheoryData<string[], string> Broken => new()
    {
        { new[] { Step(0, 1), Step(5, 0, "\"hide\"") }, "Map step 5: the step number is outside its list of 2 steps" },
        { new[] { Step(0, 1), Step(0, 0, "\"hide\"") }, "Map step 0: the step number is used twice" },
        { new[] { Step(0, 3), Step(1, 0, "\"hide\"") }, "Map step 0: the next step 3 is outside its list of 2 steps" },
        { new[] { Step(0, 1), Step(1, 0) }, "Map step 0: the lesson of level 0 comes back to this step and never ends" },
        { new[] { Fine, Step(1, 0, "\"hide\"") }, "Map step 1: no lesson reaches this step" },
        { new[] { Step(0, 0, "\"hide\", \"jump\"") }, "Map step 0: flag \"jump\" is unknown" },
        { new[] { Step(0, 0, "\"hide\"", hand: "behind") }, "Map step 0: hand \"behind\" is not below, above, left or right" },
        { new[] { Step(0, 0, "\"hide\"", text: new string('a', LessonFile.LongestText + 1)) }, "Map step 0: the text must be one sentence" },
        { new[] { Step(0, 0, "\"hide\"", text: "") }, "Map step 0: the text must be one sentence" },
        { new[] { Fine.Replace("}", ", \"banner\": 1050}") }, "Map step 0: banner 1050 puts the sentence off the screen" },
        { new[] { Fine.Replace("}", ", \"banner\": 20}") }, "Map step 0: banner 20 puts the sentence off the screen" },
        { new[] { Step(0, 1), ResumingFrom(5, Step(1, 0, "\"hide\"")) }, "Map step 1: the step to resume from, 5, is outside its list of 2 steps" },
        { new[] { ResumingFrom(0, Step(0, 1)), Step(1, 0, "\"hide\"") }, "Map step 0: the step to resume from, 0, must be another step" },
        { new[] { ResumingFrom(1, Step(0, 1)), Step(1, 0, "\"hide\"") }, "Map step 0: the step to resume from, 1, must be another step" },
        { new[] { Step(0, 1), ResumingFrom(0, Step(1, 2)), ResumingFrom(1, Step(2, 0, "\"hide\"")) }, "Map step 2: the step to resume from, 1, must be another step" },
    };

    /// <summary>
    /// Cuts the closing brace off a finished step and puts it back after the added field, so the
    /// text must end in that brace.
    /// </summary>
    private static string ResumingFrom(int step, string json) => json[..^1] + $$""", "resumeFrom": {{step}}}""";

    [Theory]
    [MemberData(nameof(Broken))]
    public void ABrokenMapLessonIsAContentErrorNamingTheStepAndTheRule(string[] steps, string message)
    {
        var error = Assert.Throws<DataFileException>(() => Parse("Map", "map", steps));
        Assert.StartsWith("lessons.json: " + message, error.Message);
    }

    /// <summary>
    /// The start table fixes where each level's lesson begins. In the second row step 0 suits level
    /// 1, so the check moves on to level 2, whose start at step 7 lies beyond a list of one.
    /// Restaurant9 has no place in the table at all.
    /// </summary>
    [Theory]
    [InlineData("Restaurant2", 3, "step 0: the lesson of level 1 starts here but the step is of level 3")]
    [InlineData("Restaurant2", 1, "the lesson of level 2 starts at step 7, which is outside its list of 1 steps")]
    [InlineData("Restaurant9", 1, "a level lesson belongs to a scene")]
    public void ALevelLessonMustStartWhereTheStartTableSays(string scene, int level, string message)
    {
        var error = Assert.Throws<DataFileException>(() => Parse(scene, "game", Step(0, 0, "\"hide\"", level: level)));
        Assert.Contains(message, error.Message);
    }

    /// <summary>A level lesson starts over with its level and the interior lesson keeps its own resume point: neither comes back through another step.</summary>
    [Theory]
    [InlineData("Restaurant1", "game")]
    [InlineData("InteriorUpgrade", "interior")]
    public void OnlyTheMapLessonResumesFromAnotherStep(string scene, string kind)
    {
        // Step 1 resuming from step 0 is a form the map lesson accepts, so the kind of lesson
        // alone causes the refusal.
        var error = Assert.Throws<DataFileException>(() => Parse(scene, kind, Step(0, 1, level: 1), ResumingFrom(0, Step(1, 0, "\"hide\"", level: 1))));
        Assert.Equal($"lessons.json: {scene} step 1: only the map lesson resumes from another step", error.Message);
    }

    [Fact]
    public void AKindOtherThanGameMapOrInteriorIsRefused()
    {
        // The step is sound, which leaves the kind as the reason for the error.
        var error = Assert.Throws<DataFileException>(() => Parse("Map", "shop", Fine));
        Assert.Equal("lessons.json: Map: kind \"shop\" is not game, map or interior", error.Message);
    }

    [Fact]
    public void TheGamesLessonsLoadAndEveryLevelWithALessonHasOne()
    {
        var lessons = LessonFile.Load();
        // Goes by the start table rather than the file, so a level listed there without a first
        // step, or without steps to walk, fails the test.
        for (int r = 1; r <= TutorialStart.Restaurants; r++)
            foreach (int level in TutorialStart.Levels(r))
                Assert.NotEmpty(lessons["Restaurant" + r].Walk(TutorialStart.FirstStep(r, level)!.Value));
        Assert.Equal(LessonKind.Map, lessons["Map"].Kind);
        Assert.Equal(LessonKind.Interior, lessons["InteriorUpgrade"].Kind);
    }

    /// <summary>
    /// Every target of a level lesson is an object of its level's scene, shown or not yet: a pan's item, a
    /// plate row, a coin pile, a booster panel of the mission popup.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EveryLevelLessonTargetExistsInItsScene(int restaurant)
    {
        var list = LessonFile.Lessons["Restaurant" + restaurant];
        foreach (int level in TutorialStart.Levels(restaurant))
        {
            // Each level gets its own freshly started scene, since the objects looked for belong
            // to that level.
            var host = LevelStart.Restaurant(restaurant, level);
            host.StepFrames(2);
            foreach (var step in list.Walk(TutorialStart.FirstStep(restaurant, level)!.Value))
                Assert.True(Exists(host, step.Target), $"restaurant {restaurant} level {level} step {step.Number}: no object at \"{step.Target}\"");
        }
    }

    /// <summary>A path from a scene root, with "*" for any child, found whether or not it is shown.</summary>
    private static bool Exists(HeadlessHost host, string target)
    {
        var parts = target.Split('/');
        // The first part must name a root exactly; "*" works only from the second part on.
        IEnumerable<GameObject> level = host.Runtime.Roots.Where(r => r.Name == parts[0]);
        foreach (string part in parts.Skip(1))
            level = level.SelectMany(node => node.Children.Where(c => part == "*" || c.Name == part)).ToList();
        return level.Any();
    }
}
