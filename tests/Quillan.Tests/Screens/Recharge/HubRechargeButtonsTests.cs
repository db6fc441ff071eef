/*
 * Taps the recharge buttons of the hub and the warehouse against a scripted server and checks
 * which window opens, what it lists and what the hub shows afterwards. The constructor scripts the
 * answers by command number. Each test then calls OpenHubWithOffers first, which makes the hero,
 * opens the hub and waits for its activity button. The tests about refusals swap Server.Answer
 * only after that, so the button is there to be lost.
 */
using System.Linq;
using Quillan.Engine;
using Quillan.Tests.Screens.Main;
using Quillan.Wire;

namespace Quillan.Tests.Screens.Recharge;

/// <summary>
/// Every way into the recharge, VIP and welfare screens, tapped on the real hub and warehouse with the shipped screens: each
/// opens its own working screen, which its close button leaves for the screen below. The server reports a running
/// recharge activity offering three rows and the gift packages open.
/// </summary>
public sealed class HubRechargeButtonsTests : HubTest
{
    /// <summary>
    /// Set before a test opens the hub, so the hub's first requests already meet these answers.
    /// Command 2017 names activity 3 and 1023 lists charges 1, 2 and 16, the very ids the activity
    /// window must show; other commands get a bare 6001.
    /// </summary>
    public HubRechargeButtonsTests() =>
        Server.Answer = request =>
            request["cmdId"] switch
            {
                "2017" => "cmdId=6001&ActivityId=3",
                "1023" => "cmdId=6001&ChargeActivity=1,2,16",
                _ => "cmdId=6001",
            };

    /// <summary>
    /// Returns only once the activity button shows and no request is open, so a later wait for
    /// InFlight == 0 concerns what the test itself set off.
    /// </summary>
    void OpenHubWithOffers()
    {
        ReturningHero();
        ReChargeManager.Instance.IsOpenRechargePackage = true;
        OpenHub();
        Hub.SetRechargePack();
        Assert.True(Pump(() => Shown("Top/Recharge/RechargeActivities") && NetManager.InFlight == 0));
    }

    /// <summary>
    /// Gives the charge ids in row order. A window that does not exist gives an empty array just as
    /// one without rows does, so an empty result alone does not prove that the window opened.
    /// </summary>
    static int[] Listed(WindowID window) =>
        WindowManager.Instance.GetWindow<RechargeWindow>(window) is { } list ? list.Rows.Select(row => row.Offer!.Row.id).ToArray() : [];

    [Theory]
    [InlineData("Top/Recharge/RechargeButton", WindowID.RechargeWindow)]
    [InlineData("Top/Title/Diamonds/Diamonds_Add", WindowID.RechargeWindow)]
    [InlineData("Top/Recharge/Rechargepackage", WindowID.RechargePackageWindow)]
    [InlineData("Top/Recharge/RechargeActivities", WindowID.LineActivitiesWindow)]
    [InlineData("Top/Title/VIP", WindowID.VIPWindow)]
    [InlineData("Top/Recharge/UpdateReward", WindowID.WelfareWindow)]
    public void Each_hub_button_opens_its_working_screen_and_its_close_leads_back(string button, WindowID window)
    {
        OpenHubWithOffers();

        Tap(button);
        Assert.True(Pump(() => NetManager.InFlight == 0));
        Assert.True(Windows.GetWindow(window) is { Active: true });
        // The VIP and welfare windows have no case here: for them only the opening and the closing
        // are checked.
        switch (window)
        {
            case WindowID.RechargeWindow:
                Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10], Listed(window));
                break;
            case WindowID.RechargePackageWindow:
                Assert.Equal([16, 17, 18], Listed(window));
                break;
            case WindowID.LineActivitiesWindow:
                Assert.Equal([1, 2, 16], Listed(window));
                // Index is the offer's place in the activity, counted from 1, and not its charge
                // id: charge 16 stands third and so has index 3.
                Assert.Equal([1, 2, 3], Windows.GetWindow<RechargeWindow>(window)!.Rows.Select(row => row.Offer!.Index));
                break;
        }

        // The window's enum name is also its node name under UIWin, so one path serves all the
        // cases.
        Host.Tap("UIRoot/UIWin/" + window + "/Frame/Close");
        Assert.False(Windows.GetWindow(window)!.Active);
        Assert.True(Hub.Active);
    }

    [Fact]
    public void The_warehouses_diamond_button_once_shown_opens_the_recharge_screen()
    {
        OpenHubWithOffers();
        // A returning player: the warehouse's guide step was seen on the first visit.
        PlayerManager.Instance.DoneGuide((int)eGuideStepType.OpenWare);
        Tap("Bottom/Menu/Warehouse");
        Assert.True(Windows.GetWindow(WindowID.WarehouseWindow) is { Active: true });

        // The warehouse keeps its diamond button hidden from creation; shown, its tap leads here.
        var buy = Windows.GetWindow(WindowID.WarehouseWindow)!.Node.Child("Top/Title/Diamonds/Diamonds_Add");
        Assert.False(buy.Active);
        buy.Active = true;
        Host.Tap(buy);

        Assert.True(Windows.GetWindow(WindowID.RechargeWindow) is { Active: true });
    }

    const string DialogPanel = "Mission/Content02";

    [Theory]
    [InlineData(NetCmdKeys.ResLineActivityOverDue)]
    [InlineData(NetCmdKeys.ResNoLineActivity)]
    public void An_activity_over_by_the_time_its_screen_asks_hides_the_hubs_activity_button(int answer)
    {
        OpenHubWithOffers();
        // Swapped in after the hub has its button. Command 2017 still reports activity 3 as
        // running, so only the refusal of 1023 can take the button away.
        Server.Answer = request =>
            request["cmdId"] switch
            {
                "2017" => "cmdId=6001&ActivityId=3",
                "1023" => "cmdId=" + answer,
                _ => "cmdId=6001",
            };

        Tap("Top/Recharge/RechargeActivities");
        Assert.True(Pump(() => NetManager.InFlight == 0));

        // The screen lists nothing and the player is told why; back in the hub the button is gone.
        Assert.Empty(Listed(WindowID.LineActivitiesWindow));
        var dialog = Windows.GetWindow<SetWindow>(WindowID.SetWindow)!;
        Assert.True(dialog.Active);
        Assert.Equal(Localization.GetUIText(ResultTexts.Of(answer)), dialog.Node.Get<Label>(DialogPanel + "/Text").Text);
        Host.Tap("UIRoot/UIWin/SetWindow/" + DialogPanel + "/YellowButton/Button");
        Host.Tap("UIRoot/UIWin/" + WindowID.LineActivitiesWindow + "/Frame/Close");
        Assert.True(Hub.Active);
        Assert.False(Shown("Top/Recharge/RechargeActivities"));
    }

    [Theory]
    [InlineData("cmdId=6001", true)]
    [InlineData("cmdId=9026", false)]
    public void The_servers_answer_on_the_gift_packages_keeps_or_takes_the_hubs_package_button(string answer, bool shown)
    {
        OpenHubWithOffers();
        Assert.True(Shown("Top/Recharge/Rechargepackage"));
        // Only command 1024, the question about the packages, gets the case's answer; 6001 keeps
        // the button and 9026 takes it.
        Server.Answer = request => request["cmdId"] == "1024" ? answer : "cmdId=6001";

        ReChargeManager.Instance.GetOpenRechargePackage();
        Assert.True(Pump(() => NetManager.InFlight == 0));
        // One more frame after the answer, so that the hub has had a step to redraw before its
        // button is read.
        Host.Step();

        Assert.Equal(shown, ReChargeManager.Instance.IsOpenRechargePackage);
        Assert.Equal(shown, Shown("Top/Recharge/Rechargepackage"));
    }
}
