/*
 * Turns the lesson data into checked step lists by scene name, and throws a DataFileException
 * naming the file and entry at the first broken rule. Load and Parse both end in Validate, which
 * handles one scene at a time: ReadList converts the raw steps and checks their links, then
 * CheckLessons walks each lesson from its starting step. The order matters, since the walk relies
 * on steps being indexed by number and on next steps that exist. Lessons keeps the first
 * successful result for later reads.
 */
using Plattery.Content;

namespace Plattery.Flow.Tutorial;

/// <summary>
/// Loads the lessons from content/data/lessons.json and checks them: every step numbered within its list,
/// every tap leading to a step of the list, every level lesson starting where the start table says and
/// ending with a tap that ends it, and a map step resumed only through another step that leads on.
/// </summary>
public static class LessonFile
{
    public const string FileName = "lessons.json";

    /// <summary>The longest sentence a step may show: one short sentence in large type.</summary>
    public const int LongestText = 60;

    private sealed class FileData
    {
        public SceneData[] lessons { get; set; } = Array.Empty<SceneData>();
    }

    private sealed class SceneData
    {
        public string scene { get; set; } = "";
        public string kind { get; set; } = "";
        public StepData[] steps { get; set; } = Array.Empty<StepData>();
    }

    /// <summary>
    /// A field left out of the data keeps its default: an empty target, text or hand is then
    /// refused by ReadStep, while a missing step, level or next counts as 0. The nullable fields
    /// are optional.
    /// </summary>
    private sealed class StepData
    {
        public int step { get; set; }
        public int level { get; set; }
        public string target { get; set; } = "";
        public string text { get; set; } = "";
        public string hand { get; set; } = "";
        public int next { get; set; }
        public string[] flags { get; set; } = Array.Empty<string>();
        public string? press { get; set; }
        public float? banner { get; set; }
        public int? resumeFrom { get; set; }
    }

    /// <summary>
    /// Stays null when Load throws, so the next read of Lessons tries again.
    /// </summary>
    private static IReadOnlyDictionary<string, LessonList>? loaded;

    /// <summary>The game's lessons by scene name, loaded and checked once.</summary>
    public static IReadOnlyDictionary<string, LessonList> Lessons => loaded ??= Load();

    public static IReadOnlyDictionary<string, LessonList> Load() => Validate(FileName, DataFile.Load<FileData>(FileName));

    public static IReadOnlyDictionary<string, LessonList> Parse(string fileName, Stream json) => Validate(fileName, DataFile.Parse<FileData>(fileName, json));

    private static IReadOnlyDictionary<string, LessonList> Validate(string file, FileData data)
    {
        var lists = new Dictionary<string, LessonList>();
        foreach (var scene in data.lessons)
        {
            if (lists.ContainsKey(scene.scene)) throw new DataFileException(file, scene.scene, "the scene has two step lists");
            var list = ReadList(file, scene);
            CheckLessons(file, list);
            lists[scene.scene] = list;
        }
        return lists;
    }

    private static LessonList ReadList(string file, SceneData scene)
    {
        // TryParse also accepts numbers, even ones outside the enum, so IsDefined is needed to
        // refuse a kind such as "7".
        if (!Enum.TryParse<LessonKind>(scene.kind, ignoreCase: true, out var kind) || !Enum.IsDefined(kind))
            throw new DataFileException(file, scene.scene, $"kind \"{scene.kind}\" is not game, map or interior");
        // The array has one slot per entry. With numbers in range and none used twice, no slot can
        // stay empty, which is what the s! below relies on. Three steps may be listed as 2, 0, 1,
        // but 0, 1, 3 fails because 3 is out of range.
        var steps = new LessonStep?[scene.steps.Length];
        foreach (var data in scene.steps)
        {
            string entry = $"{scene.scene} step {data.step}";
            if (data.step < 0 || data.step >= steps.Length)
                throw new DataFileException(file, entry, $"the step number is outside its list of {steps.Length} steps");
            if (steps[data.step] is not null) throw new DataFileException(file, entry, "the step number is used twice");
            steps[data.step] = ReadStep(file, entry, data);
        }
        var list = new LessonList(scene.scene, kind, steps.Select(s => s!).ToArray());
        // Links are checked in a second pass because a step may lead to one listed after it.
        foreach (var step in list.Steps)
        {
            string entry = $"{scene.scene} step {step.Number}";
            // A Hide step ends the lesson and Walk stops there, so its next number is not checked.
            if (!step.Has(LessonFlags.Hide) && list.Step(step.Next) is null)
                throw new DataFileException(file, entry, $"the next step {step.Next} is outside its list of {steps.Length} steps");
            if (step.ResumeFrom is { } from) CheckResume(file, entry, list, step, from);
        }
        return list;
    }

    /// <summary>Only the map's lesson comes back to a step on a later visit, and it does so through a step that leads on.</summary>
    private static void CheckResume(string file, string entry, LessonList list, LessonStep step, int from)
    {
        if (list.Kind != LessonKind.Map) throw new DataFileException(file, entry, "only the map lesson resumes from another step");
        if (list.Step(from) is not { } first)
            throw new DataFileException(file, entry, $"the step to resume from, {from}, is outside its list of {list.Steps.Count} steps");
        // The step shown first must lead on by its tap, so it can't be the step itself or a Hide
        // step. Refusing one with its own ResumeFrom keeps the detour to a single step.
        if (from == step.Number || first.Has(LessonFlags.Hide) || first.ResumeFrom is not null)
            throw new DataFileException(file, entry, $"the step to resume from, {from}, must be another step, one that neither ends the lesson nor resumes from a third");
    }

    private static LessonStep ReadStep(string file, string entry, StepData data)
    {
        if (data.target.Length == 0) throw new DataFileException(file, entry, "the step has no target");
        if (data.text.Length == 0 || data.text.Length > LongestText)
            throw new DataFileException(file, entry, $"the text must be one sentence of 1 to {LongestText} characters");
        if (!Enum.TryParse<HandSide>(data.hand, ignoreCase: true, out var hand) || !Enum.IsDefined(hand))
            throw new DataFileException(file, entry, $"hand \"{data.hand}\" is not below, above, left or right");
        var flags = LessonFlags.None;
        foreach (string name in data.flags)
        {
            // IsDefined also refuses several names in one string: "Hide, DoubleTap" parses to 5,
            // which is no single flag. Flags have to be separate array entries, joined below.
            if (!Enum.TryParse<LessonFlags>(name, ignoreCase: true, out var flag) || flag == LessonFlags.None || !Enum.IsDefined(flag))
                throw new DataFileException(file, entry, $"flag \"{name}\" is unknown");
            flags |= flag;
        }
        // The banner is the sentence's centre, so half its height must fit above and below it on
        // the 1080 high canvas.
        if (data.banner is { } y && (y < TutorialOverlay.BannerHeight / 2 || y > 1080 - TutorialOverlay.BannerHeight / 2))
            throw new DataFileException(file, entry, $"banner {y} puts the sentence off the screen: it must be {TutorialOverlay.BannerHeight / 2} to {1080 - TutorialOverlay.BannerHeight / 2}");
        return new LessonStep(data.step, data.level, data.target, data.text, hand, data.next, flags, data.press, data.banner, data.resumeFrom);
    }

    /// <summary>Each lesson starts where it should, stays in its level and ends; no step is left out of every lesson.</summary>
    private static void CheckLessons(string file, LessonList list)
    {
        // Collects the steps of all this scene's lessons, while seen covers one lesson; two
        // lessons may therefore share a step number here without it counting as a loop.
        var reached = new HashSet<int>();
        foreach (var (level, first) in Starts(file, list))
        {
            var seen = new HashSet<int>();
            LessonStep? last = null;
            foreach (var step in list.Walk(first))
            {
                string entry = $"{list.Scene} step {step.Number}";
                // Walk has no loop guard of its own, and this throw is what stops it: with steps 0
                // to 1 to 0, the second visit to 0 fails here.
                if (!seen.Add(step.Number)) throw new DataFileException(file, entry, $"the lesson of level {level} comes back to this step and never ends");
                if (step.Level != level) throw new DataFileException(file, entry, $"the lesson of level {level} leads to a step of level {step.Level}");
                last = step;
            }
            // Nothing was walked, so the first step doesn't exist, as with a map or interior list
            // that has no steps.
            if (last is null) throw new DataFileException(file, list.Scene, $"the lesson of level {level} has no step {first}");
            reached.UnionWith(seen);
        }
        // Only next links count as reaching a step; being named in another step's resumeFrom
        // doesn't.
        foreach (var step in list.Steps)
            if (!reached.Contains(step.Number))
                throw new DataFileException(file, $"{list.Scene} step {step.Number}", "no lesson reaches this step");
    }

    /// <summary>The lessons of a list by level with their first steps: the start table for a level scene, step 0 otherwise.</summary>
    private static IEnumerable<(int Level, int First)> Starts(string file, LessonList list)
    {
        // Map and interior lists hold one lesson that starts at step 0, so CheckLessons requires
        // level 0 on each of its steps.
        if (list.Kind != LessonKind.Game)
        {
            yield return (0, 0);
            yield break;
        }
        int restaurant = RestaurantOf(list.Scene);
        if (restaurant < 1 || restaurant > TutorialStart.Restaurants)
            throw new DataFileException(file, list.Scene, "a level lesson belongs to a scene \"Restaurant1\" to \"Restaurant" + TutorialStart.Restaurants + "\"");
        foreach (int level in TutorialStart.Levels(restaurant))
        {
            // The ! relies on Levels naming only levels for which FirstStep has a value.
            int first = TutorialStart.FirstStep(restaurant, level)!.Value;
            if (list.Step(first) is not { } step)
                throw new DataFileException(file, list.Scene, $"the lesson of level {level} starts at step {first}, which is outside its list of {list.Steps.Count} steps");
            if (step.Level != level)
                throw new DataFileException(file, $"{list.Scene} step {first}", $"the lesson of level {level} starts here but the step is of level {step.Level}");
            yield return (level, first);
        }
    }

    /// <summary>
    /// Gives 3 for "Restaurant3", and 0 for another name or an unreadable number, which the range
    /// check in Starts then refuses.
    /// </summary>
    private static int RestaurantOf(string scene) =>
        scene.StartsWith("Restaurant", StringComparison.Ordinal) && int.TryParse(scene.AsSpan("Restaurant".Length), out int r) ? r : 0;
}
