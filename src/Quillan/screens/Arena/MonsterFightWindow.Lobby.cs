using System;
using System.Collections.Generic;
using System.Globalization;

namespace Quillan;

/// <summary>
/// What the arena lobby's buttons do: the help, the season reward, the line-up editor and the challenge of a shown rival,
/// with the order of its boards. The lobby binds these and adds nothing of its own to them.
/// </summary>
public sealed partial class MonsterFightWindow
{
    public const string RewardWaits = "1";
    public const string RewardTaken = "2";
    public const int RewardUnavailableText = 1123;
    public const int RewardTakenMessage = 1305;
    public const int NoMonstersMessage = 1306;

    const int KindEquipment = 1;
    const int KindItem = 2;
    const char RecordSeparator = '|';
    const char FieldSeparator = '_';
    const string BadRewardRecord = "arena reward record skipped, it is not three numbers: ";

    static WindowManager Windows => WindowManager.Instance;

    static void Click() => SoundManager.Instance.PlaySE(eSEType.Button);

    /// <summary>The lobby's help button.</summary>
    public static void OnLobbyHelp()
    {
        Click();
        Windows.OpenWindow(WindowID.HelpWindow, helpWindwoType.Help_MFUI);
    }

    /// <summary>The lobby's reward button: asks the server whether the season reward waits, and claims it when it does.</summary>
    public static void OnLobbyReward()
    {
        Click();
        NetAPI.MonsterFightRewardState(state =>
        {
            switch (state)
            {
                case RewardWaits:
                    NetAPI.MonsterFightReward(OnRewardClaimed);
                    break;
                case RewardTaken:
                    Windows.SetOneButtonText(Localization.GetUIText(RewardTakenMessage), null);
                    break;
                default:
                    Windows.SetOneButtonText(Localization.GetUIText(RewardUnavailableText), null);
                    break;
            }
        });
    }

    /// <summary>
    /// The claimed reward, already marked taken on the server: every sound record is credited and listed, and a damaged
    /// one is logged and skipped so that it cannot cost the player the others.
    /// </summary>
    public static void OnRewardClaimed(string text)
    {
        var credited = new List<int[]>();
        var equipment = false;
        var items = false;
        foreach (var (kind, id, count) in ReadRewards(text))
        {
            if (kind == KindItem && ItemManager.Instance.CreateItem(id, count) is { } stack)
            {
                BagManager.Instance.AddBagItem(stack, count, eChannelType.MonsterF, false, filtered: false);
                items = true;
            }
            else if (kind == KindEquipment && EquipmentManager.Instance.CreateEquitment(id) is { } piece)
            {
                BagManager.Instance.AddBagItem(piece, 1, eChannelType.MonsterF, false, filtered: false);
                equipment = true;
            }
            else
                continue;
            credited.Add([kind, id, kind == KindEquipment ? 1 : count]);
        }
        if (equipment)
            EquipmentManager.Instance.WriteData(false);
        if (items)
            ItemManager.Instance.WriteData(false);
        if (credited.Count > 0)
            Windows.SetRewardGetShow([.. credited], null);
    }

    /// <summary>The records of a reward text, "kind_id_count" joined by '|'; a record that is not three numbers is skipped.</summary>
    public static List<(int Kind, int Id, int Count)> ReadRewards(string? text)
    {
        var records = new List<(int, int, int)>();
        if (string.IsNullOrEmpty(text))
            return records;
        foreach (var record in text.Split(RecordSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = record.Split(FieldSeparator);
            if (fields.Length == 3 && Number(fields[0]) is { } kind && Number(fields[1]) is { } id && Number(fields[2]) is { } count)
                records.Add((kind, id, count));
            else
                Debuger.LogWarning(BadRewardRecord + record);
        }
        return records;
    }

    static int? Number(string field) =>
        int.TryParse(field, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>The lobby's line-up button.</summary>
    public static void OnLobbyTeam()
    {
        Click();
        Windows.OpenWindow(WindowID.MonsterTeamWindow);
    }

    /// <summary>
    /// A shown rival's challenge button. With a saved line-up and a monster on the board the rival's line-up is asked for and,
    /// once it reads, handed to <paramref name="startBattle"/>; without, the player is offered the line-up editor.
    /// </summary>
    public static void OnLobbyChallenge(int userId, Action<PVPDetailData> startBattle)
    {
        Click();
        var arena = PVPDataManager.Instance;
        if (arena.myPVPDetailData is null || arena.IsMonsterTeamEmpty())
        {
            Windows.SetTwoButtonText(Localization.GetUIText(NoMonstersMessage), () => Windows.OpenWindow(WindowID.MonsterTeamWindow), null);
            return;
        }
        NetAPI.MonsterFightBegin(text => OnOpponentLineUp(text, userId, startBattle), userId);
    }

    /// <summary>The rival's line-up text: a text that does not read starts no battle.</summary>
    public static void OnOpponentLineUp(string? text, int userId, Action<PVPDetailData> startBattle)
    {
        if (PVPDataManager.Instance.GetOtherData(text) is not { } opponent)
            return;
        opponent.UserId = userId;
        startBattle(opponent);
    }

    /// <summary>The order of a board's rows: by place, first place first.</summary>
    public static int CompareRank(MonsterFightRank first, MonsterFightRank second) => first.Rank.CompareTo(second.Rank);

    /// <summary>The rival's record of the monster that stands on a slot, found by the monster's id.</summary>
    public static MonsterInfo? FindOpponentMonster(PVPDetailData opponent, int monsterId) =>
        opponent.listOpponentMonster.Find(monster => monster.id == monsterId);
}
