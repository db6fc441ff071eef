/*
 * Takes the rebirth window through its refusals and its priced switch of line, checking diamonds
 * and saved profile flags after each. Every test begins with Start, which saves the chosen
 * profile, restarts the game and logs in, and then OpenGate, which reaches the window through the
 * world map. Changes to the account or the server's answer come after Start, because it makes its
 * own login.
 */
using System.Linq;
using Quillan.Engine;
using Quillan.Profiles;

namespace Quillan.Tests.Screens.Rebirth;

/// <summary>The reward before and after the rebirth, a refused upload, the price of the switch and a full bag.</summary>
public sealed class RebirthWindowTests : RebirthTest
{
    const int Candle = 10019;

    /// <summary>Game seconds that an upload and its answer may take.</summary>
    const float UploadSeconds = 10;

    [Fact]
    public void Before_the_rebirth_the_reward_is_listed_and_cannot_be_taken()
    {
        var hero = Start(TestProfiles.MakeReadyForRebirth, diamonds: 10);
        OpenGate();
        Host.Tap(RewardButton);

        var shown = Rebirth.RewardSlots.Where(slot => slot.Node.Active).ToList();
        var row = RebirthReward.Row!;
        // Repeated items share one slot with a count, so only distinct ids are added to the gear
        // and the two further slots.
        Assert.Equal(2 + row.Equipment!.Length + row.Item!.Distinct().Count(), shown.Count);
        var candles = shown.Single(slot => slot.m_Config is ItemConfig { id: Candle });
        Assert.Equal(
            row.Item!.Count(id => id == Candle).ToString(System.Globalization.CultureInfo.InvariantCulture),
            candles.Node.Get<Label>("offset/Count").Text
        );
        Assert.False(Rebirth.Node.Child("Bottom/FirstReward/Point").Active);

        var take = Rebirth.Node.Get<Button>("Window/btnGet/Button");
        Assert.False(take.Interactable);
        // Invoking the handler directly passes by the disabled button, so the handler itself must
        // refuse as well.
        take.OnClick.Invoke();
        Assert.Equal((10, false), (hero.CP, Profile.IsGetReincarnReward));
    }

    [Fact]
    public void A_refused_upload_makes_no_rebirth()
    {
        Start(TestProfiles.MakeReadyForRebirth, diamonds: 10);
        // Only the upload gets the refusal; other commands still get the ordinary answer, so the
        // window can be reached.
        Server.Answer = request => request[Quillan.Wire.NetCmdKeys.CmdId] == "1003" ? "cmdId=9001" : "cmdId=6001";
        OpenGate();
        Host.Tap(ActionButton);
        ConfirmDialog();
        // Both conditions are needed, since nothing is in flight before the upload starts either.
        Assert.True(Await(() => Uploads() == 1 && Quillan.NetManager.InFlight == 0, UploadSeconds));
        Host.RunFor(1);

        Assert.Equal((false, 0), (Profile.FirstReincarn, Profile.ReincarnState));
        Assert.True(Rebirth.Active);
    }

    [Theory]
    [InlineData(ReincarnationWindow.SwitchPrice, 0, 0)]
    [InlineData(ReincarnationWindow.SwitchPrice - 1, ReincarnationWindow.SwitchPrice - 1, 1)]
    public void The_switch_to_the_first_line_needs_its_price(int diamonds, int left, int line)
    {
        var hero = Start(() => TestProfiles.Make(GameProfile.Reborn), diamonds);
        OpenGate();
        Host.Tap(ActionButton);
        ConfirmDialog();
        // A refusal raises a dialog in place, while a paid switch loads the hub again and must be
        // waited for.
        if (line == 1)
            Assert.Equal(UiText(70), Dialog());
        else
            BackInTheHub();

        Assert.Equal((left, line), (hero.CP, Profile.ReincarnState));
    }

    // The bag is filled as loot fills it, until it takes no more.
    static Player RebornWithAFullBag()
    {
        var hero = TestProfiles.Make(GameProfile.Reborn);
        var pieces = EquipmentManager.Instance;
        // The bound ends the loop even if the bag never refuses a piece.
        for (var guard = 0; guard < 200; guard++)
        {
            if (!BagManager.Instance.AddBagItem(pieces.CreateEquitment(1003)!, 1, eChannelType.KillMonster, true))
                break;
        }
        return hero;
    }

    [Fact]
    public void A_full_bag_leaves_the_reward_untaken()
    {
        var hero = Start(RebornWithAFullBag, diamonds: 10);
        OpenGate();
        Host.Tap(RewardButton);
        Host.Tap(TakeButton);

        Assert.Equal((10, false), (hero.CP, Profile.IsGetReincarnReward));
        Assert.True(Rebirth.Node.Child("Bottom/FirstReward").Active);
    }

    [Fact]
    public void Without_an_account_the_rebirth_asks_for_one_and_uploads_nothing()
    {
        Start(TestProfiles.MakeReadyForRebirth, diamonds: 10);
        OpenGate();
        // The account is removed only now, because Start logs in and would set it again.
        PlayerManager.Instance.curPlayerAccount = null;
        Host.Tap(ActionButton);
        ConfirmDialog();
        // Gives the dialog that asks for an account time to replace the confirmed one.
        Host.RunFor(0.5f);

        Assert.Equal(UiText(332), Dialog());
        Assert.Equal((0, false), (Uploads(), Profile.FirstReincarn));
    }
}
