using System;
using System.Linq;
using Quillan.Engine;

namespace Quillan;

public sealed partial class InvitationCodeWindow
{
    const int KindEquipment = 1;
    const int KindItem = 2;
    const int DiamondItem = 2;

    // Invited players each tier needs, whatever the table's count says.
    static readonly int[] thresholds = [1, 3, 5, 10];

    /// <summary>
    /// Sends a friend's code. A code is letters and digits only: anything else would change the request's other fields, so
    /// it is refused with the bad-code text and nothing is sent. The player's own code is refused too.
    /// </summary>
    public void SubmitCode()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        var code = CodeInput.Text.Trim();
        if (code.Length == 0)
            return;
        if (string.Equals(code, ShownCode, StringComparison.OrdinalIgnoreCase))
        {
            WindowManager.Instance.OpenWindow(WindowID.TipWindow, TipWindwoType.SelfDefine, Localization.GetUIText(OwnCodeText));
            return;
        }
        if (!code.All(char.IsAsciiLetterOrDigit))
        {
            WindowManager.Instance.SetOneButtonText(Localization.GetUIText(BadCodeText), null);
            return;
        }
        var account = PlayerManager.Instance.curPlayerAccount?.UserAccount ?? "";
        NetAPI.UserInvitatedCode(OnCodeAccepted, DeviceIdentity(), code, account);
    }

    void OnCodeAccepted()
    {
        if (this.IsAlive())
            HideCodeInput();
        WindowManager.Instance.SetDaysignGet(KindItem, DiamondItem, EnteredDiamonds, null);
        GameApp.player?.ChangeCP(EnteredDiamonds, eChannelType.Invitated);
    }

    // A claimed tier is greyed and takes no click; an open one shows its rewards.
    void DrawTier(int tier, Node button)
    {
        var claimed = HomeManager.Instance.IsGetInvitationReward(tier);
        UITools.SetTreeGrey(button, claimed);
        if (claimed)
            EventTriggerListener.Get(button).onClick = null;
        else
            UiClick.Set(
                button,
                () =>
                {
                    SoundManager.Instance.PlaySE(eSEType.Button);
                    ShowReward(button);
                }
            );
    }

    /// <summary>Shows the rewards of the tier whose button this is; claimable once enough players entered the code.</summary>
    public void ShowReward(Node go)
    {
        if (!int.TryParse(go.Name.AsSpan(TierButton.Length), out var tier) || tier < 1 || tier > thresholds.Length)
            return;
        if (HomeManager.Instance.IsGetInvitationReward(tier))
            return;
        if (ConfigPool.Instance.GetConfig<InvitateRewardConfig>(tier) is not { } row)
            return;
        var rewards = Rewards(row);
        var invited = int.TryParse(MyInvitaCount.Text, out var count) ? count : 0;
        WindowManager.Instance.SetGetReward(rewards, () => Claim(tier, rewards), invited >= thresholds[tier - 1]);
    }

    /// <summary>The tier's rewards as [kind, id, count], up to the first whose next kind is 0.</summary>
    public static int[][] Rewards(InvitateRewardConfig row)
    {
        int[][] all =
        [
            [row.Type1, row.PriceId1, row.PriceNum1],
            [row.Type2, row.PriceId2, row.PriceNum2],
            [row.Type3, row.PriceId3, row.PriceNum3],
            [row.Type4, row.PriceId4, row.PriceNum4],
        ];
        var shown =
            row.Type2 == 0 ? 1
            : row.Type3 == 0 ? 2
            : row.Type4 == 0 ? 3
            : 4;
        return all[..shown];
    }

    // Pays each reward with an id, marks the tier claimed and redraws; a tier already claimed pays nothing again.
    void Claim(int tier, int[][] rewards)
    {
        if (HomeManager.Instance.IsGetInvitationReward(tier))
            return;
        foreach (var (kind, id, count) in rewards.Select(r => (r[0], r[1], r[2])))
        {
            if (id <= 0)
                continue;
            ItemBase? reward = kind switch
            {
                KindEquipment => EquipmentManager.Instance.CreateEquitment(id),
                KindItem => ItemManager.Instance.CreateItem(id),
                _ => null,
            };
            if (reward is not null)
                BagManager.Instance.AddBagItem(reward, count, eChannelType.Invitated, true, filtered: false);
        }
        HomeManager.Instance.GetInvitationReward(tier);
        if (this.IsAlive() && Active)
            SetWindow();
    }
}
