/*
 * Checks the packed story tables against the quests, companion levels, replay rows, texts and
 * templates they refer to. Scenes() turns the quests and companion levels into labelled id ranges,
 * and two tests start from it: one goes from the story files to the scenes and looks for lines
 * nothing plays, the other goes from the scenes to their lines and looks for missing ones. The
 * replay test builds its own list from the quests and compares it with the ScenarioreviewConfig
 * rows. The tests read through Pool and the packed files and write to neither.
 */
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Quillan.Tests.Data.Tables;

namespace Quillan.Tests.Screens.Story;

/// <summary>The shipped scenes: every scene a task or a companion level plays is whole, ends, and names only what exists.</summary>
public sealed class StoryContentTests : PackedTablesTest
{
    /// <summary>
    /// A range is [first, last] with both ends included, and a null one is passed over. The scene
    /// test counts owners by the words "task" and "intimacy" that start these labels, so changing a
    /// label changes those counts.
    /// </summary>
    static IEnumerable<(string Owner, int[] Range)> Scenes()
    {
        foreach (var task in Pool.GetListConfig<QuestConfig>())
        {
            if (task.PreTalk is { } opening)
                yield return ($"task {task.id} opening", opening);
            if (task.PostTalk is { } closing)
                yield return ($"task {task.id} closing", closing);
        }
        foreach (var level in Pool.GetListConfig<Girlfriendlyconfig>())
        {
            if (level.Story is { } scene)
                yield return ($"intimacy {level.id}", scene);
        }
    }

    // Each of the seven files holds lines, and every line is part of a scene that a task or a companion level plays.
    [Fact]
    public void EveryLineOfEveryStoryFileBelongsToASceneThatSomethingPlays()
    {
        // The + 1 keeps the last line: [10, 12] becomes Range(10, 3), which is 10, 11 and 12.
        var played = Scenes().SelectMany(s => Enumerable.Range(s.Range[0], s.Range[1] - s.Range[0] + 1)).ToHashSet();
        foreach (var file in Enumerable.Range(0, 7).Select(n => $"StoryConfig{n}"))
        {
            // Ids come from the text of the file, not from the pool, so a row that the pool lacks
            // is caught by the NotNull check below. A row whose first cell is no number makes
            // int.Parse throw.
            var ids = File.ReadLines(PackedTables.PathOf(file)).Skip(StoryHeaderLines).Select(row => int.Parse(row.Split(',')[0])).ToList();
            // Assert.All passes on an empty list, so an empty file has to be refused here first.
            Assert.NotEmpty(ids);
            Assert.All(ids, id => Assert.NotNull(Pool.GetConfig<StoryConfig>(id)));
            Assert.Empty(ids.Where(id => !played.Contains(id)).Select(id => $"{file} line {id}"));
        }
    }

    // The replay lists every task scene once, in the chapter it belongs to, and opens it with the task that plays it.
    [Fact]
    public void TheReplayHoldsEveryTaskSceneOnceUnderTheTaskThatPlaysIt()
    {
        // The Length pattern drops null and any range that is not a pair. What stays is (task id,
        // first line, last line), the same shape the replay rows are brought to below.
        var taskScenes = Pool.GetListConfig<QuestConfig>()
            .SelectMany(task =>
                new[] { task.PreTalk, task.PostTalk }.Where(range => range is { Length: 2 }).Select(range => (task.id, range![0], range[1]))
            )
            .ToList();
        var replay = Pool.GetListConfig<ScenarioreviewConfig>().OrderBy(row => row.id).ToList();
        var replayed = replay
            .Select(row => (row.MainID, SettingsRules.TalkRange(row.TalkID).First, SettingsRules.TalkRange(row.TalkID).Last))
            .ToList();
        // Sorting both sides makes the order of rows irrelevant while duplicates still count: a
        // scene replayed twice gives one list an extra entry and fails.
        Assert.Equal(taskScenes.OrderBy(s => s).ToList(), replayed.OrderBy(s => s).ToList());
        // Main-line ids rise along the line, so the scenes follow the story's order.
        Assert.Equal(replay.Select(row => row.MainID).Order(), replay.Select(row => row.MainID));
        Assert.Equal([1, 2, 3, 4], SettingsRules.StoryChapters(replay).Select(chapter => chapter.Chapter));
        foreach (var chapter in SettingsRules.StoryChapters(replay))
        {
            Assert.True(Localization.Contains(chapter.TitleId), $"chapter {chapter.Chapter}");
            // Scene numbers start again at 1 in each chapter and have no gaps, so a chapter of
            // three scenes must give 1, 2, 3.
            Assert.Equal(Enumerable.Range(1, chapter.Scenes.Count), chapter.Scenes.Select(scene => scene.Scene));
            Assert.All(chapter.Scenes, scene => Assert.Equal(chapter.TitleId, SettingsRules.ParseId(scene.ChapterName)));
        }
    }

    /// <summary>
    /// Rows above the first data row of a story file. Too large a value would silently leave real
    /// lines out of the check.
    /// </summary>
    const int StoryHeaderLines = 4;

    /// <summary>
    /// Takes a path relative to the packed folder, without its extension. A missing file or folder
    /// gives false, not an exception.
    /// </summary>
    static bool Template(string path) => File.Exists(Path.Combine(PackedTables.Folder, path + ".xml"));

    [Fact]
    public void EveryTaskAndCompanionSceneIsWholeEndsOnItsLastLineAndNamesOnlyWhatExists()
    {
        var scenes = Scenes().ToList();
        // These totals are exact, so a scene added to or taken from the tables needs its number
        // changed here.
        Assert.Equal(31, scenes.Count(s => s.Owner.StartsWith("task", System.StringComparison.Ordinal)));
        Assert.Equal(6, scenes.Count(s => s.Owner.StartsWith("intimacy", System.StringComparison.Ordinal)));
        foreach (var (owner, range) in scenes)
        {
            // The range is expanded by number, so a gap in the ids shows up as a null line. That
            // check must come first, since the later ones dereference the lines.
            var lines = Enumerable.Range(range[0], range[1] - range[0] + 1).Select(id => Pool.GetConfig<StoryConfig>(id)).ToList();
            Assert.All(lines, line => Assert.NotNull(line));
            Assert.Equal((int)StoryType.STORY_END, lines[^1]!.StoryType);
            // The last line is left out because it has to be an end line itself; an ending of
            // either kind before it fails.
            Assert.DoesNotContain(lines.SkipLast(1), line => line!.StoryType is (int)StoryType.STORY_END or (int)StoryType.STORY_FINISH);
            foreach (var line in lines.Select(l => l!))
            {
                var where = $"{owner}, line {line.id}";
                Assert.True(line.StoryType is >= 0 and <= 6, where);
                // Ids of zero or less stand for no text and are not looked up.
                foreach (var text in new[] { line.CharName, line.Dialogue, line.ScreenTxt }.Where(id => id > 0))
                    Assert.True(Localization.Contains(text), $"{where}: text {text}");
                // Head and HeadEffect are checked whenever they are filled in, whatever the line's
                // type; the pictures below matter just for the type that shows them.
                if (line.Head.Length > 0)
                    Assert.True(Template(StoryWindow.HeadFolder + line.Head), where);
                if (line.StoryType == (int)StoryType.STORY_TALK)
                    Assert.True(line.HeadPosition is 1 or 2, where);
                if (line.StoryType == (int)StoryType.STORY_BACKGROUND)
                    Assert.True(Template(StoryWindow.PictureFolder + line.BackGPic), where);
                // NoScreenPicture takes the current picture away, so there is no template to find
                // for it.
                if (line.StoryType == (int)StoryType.STORY_SCREEN && line.ScreenPic != StoryWindow.NoScreenPicture)
                    Assert.True(Template(StoryWindow.PictureFolder + line.ScreenPic), where);
                if (line.StoryType == (int)StoryType.STORY_EFFECT)
                    Assert.True(Template(StoryWindow.EffectFolder + line.ScreenEffect), where);
                if (line.HeadEffect.Length > 0)
                    Assert.True(Template(StoryWindow.HitEffectFolder + line.HeadEffect), where);
                if (line.StoryType == (int)StoryType.STORY_GETITEM)
                    Assert.NotNull(Pool.GetConfig<ItemConfig>(line.GetItem));
            }
        }
    }
}
