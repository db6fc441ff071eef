using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// An arena place in the lobby's list: the place, the name, the VIP badge and the power the server holds. The player's own
/// row is lit and answers no tap; a tap on another player's row shows that player's line-up.
/// </summary>
public sealed class MonsterFRankingItem : WindowItem
{
    Node other = null!;
    Node self = null!;

    /// <summary>The record shown; null for none.</summary>
    public MonsterFightRank? curMonsterFightRank { get; private set; }

    public bool ShowsSelf => self.Active;

    public string RankText => Shown.Get<Label>("Rank").Text;
    public string NameText => Shown.Get<Label>("Name").Text;

    Node Shown => self.Active ? self : other;

    public override void OnInit()
    {
        other = Node.Child("Other");
        self = Node.Child("Self");
    }

    /// <summary>Fills the row; a row of another player calls <paramref name="onTap"/> when tapped, the own row nothing.</summary>
    public void ShowMonsterRank(MonsterFightRank? monsterFightRank, System.Action<MonsterFightRank>? onTap = null)
    {
        curMonsterFightRank = monsterFightRank;
        if (monsterFightRank is null)
            return;
        var own = PlayerManager.Instance.curPlayerAccount?.UserId == monsterFightRank.UserId.ToString(CultureInfo.InvariantCulture);
        self.Active = own;
        other.Active = !own;
        var layout = Shown;
        EventTriggerListener.Get(Node).onClick = null;
        layout.Get<Label>("Rank").Text = monsterFightRank.Rank.ToString(CultureInfo.InvariantCulture);
        layout.Get<Label>("Name").Text = monsterFightRank.NickName;
        layout.Get<Label>("Power").Text = monsterFightRank.Power.ToString(CultureInfo.InvariantCulture);
        var level = ReChargeManager.Instance.GetVIPLV(monsterFightRank.VipGrowth);
        var vip = layout.Child("VIP");
        vip.Active = level > 0;
        if (level > 0)
        {
            var badge = layout.Get<Image>("VIP/Image");
            badge.Sprite = UiSprites.Get(UiSprites.Vip, UiSprites.VipBadge(level));
            badge.SetNativeSize();
        }
        foreach (var label in new[] { "Rank", "Name", "Power" })
            Localization.SetFont(layout.Get<Label>(label));
        if (!own && onTap is not null)
            UiClick.Set(Node, () => onTap(monsterFightRank));
    }
}
