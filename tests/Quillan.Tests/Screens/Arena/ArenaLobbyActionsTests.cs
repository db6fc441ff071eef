/*
 * Checks how MonsterFightWindow reads text from the server: reward records, a rival's line-up and
 * the place order of a board. The tests call its static methods directly and open no window. The
 * constructor loads the tables first, because crediting a reward depends on the config rows of the
 * ids it names.
 */
using System.Linq;
using Quillan.Tests.Net.Http;

namespace Quillan.Tests.Screens.Arena;

public sealed class ArenaLobbyActionsTests : NetTest
{
    const int Soul = 20001;
    const int Sword = 1003;

    public ArenaLobbyActionsTests() => LoadTables();

    [Theory]
    [InlineData("", new int[0])]
    [InlineData("2_20001_4", new[] { 20001 })]
    // Too few fields, too many, a word for a number and an empty record are each skipped alone.
    [InlineData("2_1_5|2_20001|1_x_1||2_2_3_4|1_1003_1", new[] { 1, 1003 })]
    public void A_damaged_reward_record_is_skipped_and_the_rest_are_read(string text, int[] ids) =>
        Assert.Equal(ids, MonsterFightWindow.ReadRewards(text).Select(r => r.Id));

    [Fact]
    public void A_claimed_reward_credits_one_piece_per_equipment_record_the_whole_stack_and_nothing_of_another_kind()
    {
        Player.Create()!.OnInitPlayerConfig();
        var pieces = EquipmentManager.Instance.BagEquipmentList.Count;

        // The first field picks the kind: 1 adds a single sword although its count is 5, 2 adds
        // the four souls, and 3 adds none of its nine. The last two records, one of them damaged,
        // must leave those counts alone.
        MonsterFightWindow.OnRewardClaimed($"1_{Sword}_5|2_{Soul}_4|3_{Soul}_9|bad|2_999999_1");

        Assert.Equal(pieces + 1, EquipmentManager.Instance.BagEquipmentList.Count);
        Assert.Equal(4, ItemManager.Instance.GetConfigItemCount(Soul));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("not a line-up")]
    [InlineData("""{"Level":"twelve"}""")]
    public void A_rival_line_up_that_does_not_read_starts_no_battle(string? text)
    {
        var started = false;
        MonsterFightWindow.OnOpponentLineUp(text, 7, _ => started = true);
        Assert.False(started);
    }

    [Fact]
    public void A_rival_line_up_that_reads_starts_the_battle_against_the_challenged_user()
    {
        PVPDetailData? rival = null;
        // The JSON holds no user id, so the 7 expected below can only come from the second
        // argument of the call.
        const string text =
            """{"Level":3,"NickName":"Oda","Power":10,"weaponId":0,"artifactID":0,"parterTeam":"0;0;0","monsterTeam":"1"}""";
        MonsterFightWindow.OnOpponentLineUp(text, 7, data => rival = data);
        Assert.Equal((7, "Oda"), (rival!.UserId, rival.NickName));
    }

    [Fact]
    public void Boards_sort_by_place()
    {
        var rows = new[] { 3, 1, 2 }.Select(r => new MonsterFightRank { Rank = r }).ToList();
        rows.Sort(MonsterFightWindow.CompareRank);
        Assert.Equal([1, 2, 3], rows.Select(r => r.Rank));
    }
}
