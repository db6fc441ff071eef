/*
 * Lays out the story tab as one vertical column, with each chapter title followed by its scenes.
 * InitStory walks the chapters that SettingsRules builds from the config rows, takes a row for
 * each entry from StoryRowAt, fills it and stacks it under the last. The rows live in
 * listsettingsstoryitem, so a later fill reuses them.
 */
using System.Collections.Generic;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>The story replay tab: the main line's scenes chapter by chapter, each under its chapter's title.</summary>
public sealed partial class SettingsWindow
{
    const string StoryGridPath = "02/scroll/Grid";
    const string ChapterTemplate = "SettingsStory";
    const string SceneTemplate = "SettingsStory2";

    public IReadOnlyList<SettingsStoryItem> StoryRows => listsettingsstoryitem;

    /// <summary>Fills the story list again; rows left over from a longer list are left as they are.</summary>
    public void InitStory()
    {
        var grid = Node.Child(StoryGridPath);
        var chapters = SettingsRules.StoryChapters(ConfigPool.Instance.GetListConfig<ScenarioreviewConfig>());
        var index = 0;
        // Running top of the next row: a title 60 high and two scenes 100 high land at 0, 60 and
        // 160, and the grid ends 260 high.
        var height = 0;
        foreach (var chapter in chapters)
        {
            var title = StoryRowAt(index++, ChapterTemplate, grid);
            title.ShowStoryTitle(chapter);
            PlaceRow(title.Node, height);
            height += (int)title.Node.Size.Y;
            foreach (var scene in chapter.Scenes)
            {
                var row = StoryRowAt(index++, SceneTemplate, grid);
                row.ShowStoryTitle(scene);
                PlaceRow(row.Node, height);
                height += (int)row.Node.Size.Y;
            }
        }
        grid.Size = new Vector2(ListWidth, height);
    }

    /// <summary>
    /// Titles and scenes share one running index. The template counts only when a row is first
    /// made; a kept row comes back as it was built.
    /// </summary>
    SettingsStoryItem StoryRowAt(int index, string template, Node grid)
    {
        if (index < listsettingsstoryitem.Count)
            return listsettingsstoryitem[index];
        var node = ResourcesManager.Instance.GetResource<Node>(template, WidgetFolder)!.Clone(grid);
        var row = node.Get<SettingsStoryItem>();
        row.Init();
        listsettingsstoryitem.Add(row);
        node.Scale = Vector2.One;
        node.Active = true;
        return row;
    }
}
