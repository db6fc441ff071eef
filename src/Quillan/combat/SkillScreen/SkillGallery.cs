using System.Collections.Generic;

namespace Quillan;

/// <summary>The skill window for the screenshot gallery: the active tab with a carried skill and the livelihood tab.</summary>
public static class SkillGallery
{
    const int SunderBlow = 1;
    const int SkillPoints = 45;

    public static IReadOnlyList<UiGalleryScene> Scenes { get; } =
    [new("Skills-Active", () => Open(eSkillWinType.Active)), new("Skills-Livelihood", () => Open(eSkillWinType.Livelihood))];

    // A hero of level 4 with skill points in the bag and Sunder Blow learned and carried.
    static void Open(eSkillWinType tab)
    {
        if (GameApp.player is null)
        {
            GameApp.player = new Player(ConfigPool.Instance.GetConfig<PlayerConfig>(1) ?? new PlayerConfig { id = 1 })
            {
                cachePlayerData = new PlayerData { Level = 4 },
                PlayerName = "Wren",
            };
        }
        SeenGuide();
        var items = ItemManager.Instance;
        var missing = SkillPoints - items.GetConfigItemCount(SkillWindow.SkillPointItem);
        if (missing > 0 && items.CreateItem(SkillWindow.SkillPointItem) is { } points)
        {
            points.SetCount(missing, false);
            items.AddItem(points, missing, false, eChannelType.TaskReward);
        }
        var skills = SkillManager.Instance;
        if (!skills.HasActiveSKill(SunderBlow))
            skills.AddActiveSkill(SunderBlow);
        skills.AddActiveEquiSkill(SunderBlow, 1, false);
        if (WindowManager.Instance.OpenWindow(WindowID.SkillWindow, tab) is SkillWindow window)
            window.ShowSkillInfo(ConfigPool.Instance.GetConfig<SkillConfig>(tab == eSkillWinType.Active ? SunderBlow : 27));
    }

    /// <summary>Marks the window's first-visit guide step seen, as after an earlier visit, so the step stands over nothing.</summary>
    public static void SeenGuide()
    {
        foreach (var row in ConfigPool.Instance.GetListConfig<GuideStepConfig>())
        {
            if (row.BaseType == eGuideStepType.OpenSkill)
                PlayerManager.Instance.DoneGuide(row.id);
        }
    }
}
