using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The rules of one feature: the panel of the topic asked for, its title and text in the current language. A tap outside it,
/// or on its close button, closes it.
/// </summary>
public sealed partial class HelpWindow : Window
{
    public const string MaskPath = "Mask";
    public const string CloseButton = "Close";
    const string MonsterFightPanel = "Help_MonsterFight";
    const int MonsterFightTitle = 1126;

    /// <summary>Each topic's panel and texts. The three line-up topics share one panel and change its texts when they open.</summary>
    public static readonly IReadOnlyDictionary<helpWindwoType, HelpTopic> Topics = new Dictionary<helpWindwoType, HelpTopic>
    {
        [helpWindwoType.Help_Enchant] = new("Help_Enchant", 65, 66),
        [helpWindwoType.Help_Reform] = new("Help_Reform", 72, 73),
        [helpWindwoType.Help_Strengthen] = new("Help_Strengthen", 51, 52),
        [helpWindwoType.Help_Home] = new("Help_Home", 800, 801),
        [helpWindwoType.Help_Skill] = new("Help_Skill", 0, 0),
        [helpWindwoType.Help_Ranking] = new("Help_Ranking", 358, 359),
        [helpWindwoType.Help_DailyQuest] = new("Help_DailyQuest", 308, 309),
        [helpWindwoType.Help_Daily] = new("Help_Daily", 235, 236),
        [helpWindwoType.Help_EquipmentSynthesis] = new("Help_Synthesis01", 25, 26),
        [helpWindwoType.Help_ItemSynthesis] = new("Help_Synthesis02", 29, 30),
        [helpWindwoType.Help_Resolve] = new("Help_Synthesis03", 695, 696),
        [helpWindwoType.Help_Tower] = new("Help_Tower", 275, 276),
        [helpWindwoType.Help_Boss] = new("Help_Boss", 275, 738),
        [helpWindwoType.Help_FriendTeam] = new("Help_FriendTeam", 797, 794),
        [helpWindwoType.Help_FriendSkill] = new("Help_FriendSkill", 796, 793),
        [helpWindwoType.Help_Envelope] = new("Help_Envelope", 910, 911),
        [helpWindwoType.Help_MainLine] = new("Help_MainLine", 913, 914),
        [helpWindwoType.Help_Yuyao] = new("Help_Yuyao", 968, 963),
        [helpWindwoType.Help_YouMing] = new("Help_YouMing", 275, 975),
        [helpWindwoType.Help_DreamBoss] = new("Help_DreamBoss", 275, 1047),
        [helpWindwoType.Help_MFUI] = new(MonsterFightPanel, MonsterFightTitle, 1112),
        [helpWindwoType.Help_MonsterTeam] = new(MonsterFightPanel, MonsterFightTitle, 1113),
        [helpWindwoType.Help_PartnerTeam] = new(MonsterFightPanel, MonsterFightTitle, 1113),
    };

    readonly Dictionary<string, Node> panels = [];
    readonly Dictionary<string, (Label Title, Label Body)> texts = [];
    readonly Dictionary<string, Node> closeButtons = [];

    /// <summary>The topic shown.</summary>
    public helpWindwoType type { get; private set; }

    public override void OnInit()
    {
        foreach (var topic in Topics.Values)
        {
            if (panels.ContainsKey(topic.Panel))
                continue;
            var panel = Node.Child(topic.Panel);
            panels[topic.Panel] = panel;
            var (title, body) = TextPaths(topic.Panel);
            texts[topic.Panel] = (panel.Get<Label>(title), panel.Get<Label>(body));
            closeButtons[topic.Panel] = panel.Child(ClosePath(topic.Panel));
        }
    }

    /// <summary>Opens on a topic, the one argument.</summary>
    public override void Open(params object[] args)
    {
        base.Open();
        type = args.Length > 0 && args[0] is helpWindwoType topic ? topic : type;
        InitAttribute();
    }

    /// <summary>Every panel's words, but the monster-fight panel's, which its topic sets on opening, and the skill panel's, which are its own.</summary>
    public override void ChangeLanguage()
    {
        foreach (var topic in Topics.Values)
        {
            if (topic.Panel == MonsterFightPanel || topic.Title == 0)
                continue;
            ShowTexts(topic);
        }
    }

    void InitAttribute()
    {
        var topic = Topics[type];
        var panel = panels[topic.Panel];
        panel.Active = true;
        CloseWindow(panel);
        if (topic.Panel != MonsterFightPanel)
            return;
        ShowTexts(topic);
        // The shared panel may have been scrolled under another topic: each topic is read from its first line.
        var body = texts[topic.Panel].Body.Node;
        body.AnchoredPosition = body.AnchoredPosition with { Y = 0 };
    }

    void ShowTexts(HelpTopic topic)
    {
        var (title, body) = texts[topic.Panel];
        Localization.SetUIText(title, topic.Title);
        Localization.SetUIText(body, topic.Body);
    }

    /// <summary>Makes a tap on the mask, or on the panel's close button, put that panel away and close the help.</summary>
    public void CloseWindow(Node panel)
    {
        void PutAway()
        {
            SoundManager.Instance.PlaySE(eSEType.RemoveEquip);
            panel.Active = false;
            Close();
        }
        UiClick.Set(Node.Child(MaskPath), PutAway);
        if (closeButtons.TryGetValue(panel.Name, out var button))
            UiClick.Set(button, PutAway);
    }

    /// <summary>The close button sits on the panel's board, which is the panel itself in the flat layout.</summary>
    static string ClosePath(string panel) => TextPaths(panel).Title.StartsWith("BG/") ? "BG/" + CloseButton : CloseButton;

    /// <summary>Where a panel keeps its title and body: three layouts.</summary>
    static (string Title, string Body) TextPaths(string panel) =>
        panel switch
        {
            "Help_Enchant" => ("BG/Text_Enchant/Title_Name", "BG/Text_Enchant/Scroll View/Viewport/Text_Content"),
            "Help_Strengthen"
            or "Help_Home"
            or "Help_Skill"
            or "Help_DailyQuest"
            or "Help_Synthesis01"
            or "Help_Synthesis02"
            or "Help_Synthesis03" => ("Title_Name", "Scroll View/Viewport/Text_Content"),
            _ => ("BG/Title_Name", "BG/Scroll View/Viewport/Text_Content"),
        };
}
