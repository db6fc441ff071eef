using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Screens.Main;

namespace Quillan.Tests.Screens.Recharge;

/// <summary>
/// The welfare screen by pointer from the hub, on the shipped tables: a hero of level 24 with a month card and the growth
/// fund claims the day's diamonds and the two fund steps reached, once each, and the hub's dot goes out behind them.
/// </summary>
public sealed class WelfareJourneyTests : HubTest
{
    WelfareWindow Welfare => Windows.GetWindow<WelfareWindow>(WindowID.WelfareWindow)!;

    WelfareItem Row(string title) => Welfare.Rows.First(row => row.Title == title);

    void Claim(string title)
    {
        Host.Tap(Row(title).Action);
        Assert.True(RewardConfirm.Press(Host));
    }

    [Fact]
    public void The_days_card_diamonds_and_each_fund_step_reached_are_claimed_once()
    {
        var hero = ReturningHero(level: 24);
        var recharge = ReChargeManager.Instance;
        recharge.BuyMonthCard();
        recharge.BuyFund();
        OpenHub();
        Assert.True(Shown("Top/Recharge/UpdateReward/Point"));

        Tap("Top/Recharge/UpdateReward");
        Assert.True(Welfare.Active);
        var diamonds = hero.CP;
        Claim("Month card");
        Claim("Level 10: 300 diamonds");
        Claim("Level 20: 500 diamonds");
        Assert.Equal(diamonds + 10 + 300 + 500, hero.CP);

        // Nothing is left to claim: the card says so, the next step waits for level 30, the lifelong card offers its purchase.
        Assert.False(Row("Month card").Action.Active);
        Assert.Equal("Claimed today", Row("Month card").Node.Get<Label>("Note").Text);
        Assert.False(Row("Level 30: 800 diamonds").Action.Active);
        Assert.Equal("98 yuan", Row("Lifelong card").Node.Get<Label>("Action/Text1").Text);

        Host.Tap("UIRoot/UIWin/WelfareWindow/Frame/Close");
        Assert.False(Welfare.Active);
        Assert.False(Shown("Top/Recharge/UpdateReward/Point"));
        Assert.Equal(diamonds + 810, hero.CP);
    }

    [Fact]
    public void A_lucky_cat_bought_by_mail_shows_as_owned_on_the_open_screen()
    {
        ReturningHero(level: 24);
        OpenHub();
        Tap("Top/Recharge/UpdateReward");
        Assert.True(Welfare.Active);
        Assert.True(Welfare.Rows[^1].Action.Active);

        EmailRewards.Credit(
            new EmailData
            {
                baseType = EmailData.KindPurchase,
                ConfigId = LuckyCatCharge,
                sendtime = "20260302120000",
            },
            null
        );

        Assert.True(ReChargeManager.Instance.HasCat());
        Assert.False(Welfare.Rows[^1].Action.Active);
    }

    const int LuckyCatCharge = 10;
}
