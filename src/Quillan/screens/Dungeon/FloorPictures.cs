using System.Collections.Generic;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The pictures that a floor's fights show only once they are under way: the icons of what its monsters may drop, and the
/// scenes that finishing a held task plays (its closing scene and its follow-up's opening). The floor reads their templates
/// and hands their atlas pages to the renderer as it opens, behind the loading bar, and keeps them while it is up.
/// </summary>
static class FloorPictures
{
    /// <summary>The atlas pages of the floor's drops and of the held tasks' scenes, their templates read meanwhile.</summary>
    public static IReadOnlyCollection<Texture> Gather() => AtlasPages.Of(FloorMonsters().SelectMany(DropIcons).Concat(StorySprites()));

    /// <summary>The monsters of the floor in play; none when the floor was left while it was still loading.</summary>
    static IEnumerable<Monster> FloorMonsters() => MapManager.Instance.GetCurLevel()?.MonsterList ?? [];

    /// <summary>A monster's loot as it flies to the hero and as the fight's list shows it.</summary>
    static IEnumerable<Sprite?> DropIcons(Monster monster)
    {
        var pool = ConfigPool.Instance;
        if (pool.GetConfig<BoxConfig>(monster.mMonsterConfig.Property) is not { DropId: { } groups })
            yield break;
        foreach (var group in groups)
        {
            if (pool.GetConfig<DropItemConfig>(group) is not { DropId: { } candidates } row)
                continue;
            foreach (var id in candidates)
            foreach (var icon in Icons(row.DropType, id))
                yield return icon;
        }
    }

    static IEnumerable<Sprite?> Icons(int dropType, int id)
    {
        var pool = ConfigPool.Instance;
        if (dropType == DropManager.kEquipmentDrop && pool.GetConfig<EquipmentConfig>(id) is { } piece)
            yield return UiSprites.Get(UiSprites.Equipment, piece.Icon);
        if (dropType == DropManager.kItemDrop && pool.GetConfig<ItemConfig>(id) is { } item)
        {
            yield return UiSprites.Get(DropManager.FlightGroup(item), item.Icon);
            yield return UiSprites.Get(BagItem.IconGroup(item), item.Icon);
        }
    }

    static IEnumerable<Sprite?> StorySprites()
    {
        var pool = ConfigPool.Instance;
        foreach (var task in TaskManager.Instance.TaskDic.Values)
        {
            if (task.configData is not { } row)
                continue;
            var next = row.PostTask != 0 ? pool.GetConfig<QuestConfig>(row.PostTask) : null;
            foreach (var id in Lines(row.PostTalk).Concat(Lines(next?.PreTalk)))
                if (pool.GetConfig<StoryConfig>(id) is { } line)
                    foreach (var template in Templates(line))
                    foreach (var sprite in AtlasPages.SpritesOf(template))
                        yield return sprite;
        }
    }

    /// <summary>The story lines a range names, as the story window plays them.</summary>
    static IEnumerable<int> Lines(int[]? range)
    {
        if (range is not [var first, ..])
            yield break;
        for (var id = first; id <= (range.Length > 1 ? range[1] : first); id++)
            yield return id;
    }

    static IEnumerable<Node> Templates(StoryConfig line)
    {
        (string Folder, string Name)[] placed =
        [
            (StoryWindow.HeadFolder, line.Head),
            (StoryWindow.PictureFolder, line.BackGPic),
            (StoryWindow.PictureFolder, line.ScreenPic == StoryWindow.NoScreenPicture ? "" : line.ScreenPic),
            (StoryWindow.EffectFolder, line.ScreenEffect),
            (StoryWindow.HitEffectFolder, line.HeadEffect),
        ];
        foreach (var (folder, name) in placed)
            if (name.Length > 0 && ResourcesManager.Instance.GetResource<Node>(name, folder) is { } template)
                yield return template;
    }
}
