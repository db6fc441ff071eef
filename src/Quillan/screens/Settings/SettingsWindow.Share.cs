using System;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The share panel: five channels, each paying its diamonds once a day of the game clock after the platform reports a
/// share. The panel stays hidden in this game, so its entries keep their handlers but are never pressed.
/// </summary>
public sealed partial class SettingsWindow
{
    const string SharePanelPath = "01/Nice";
    const string NoteName = "Text";
    const string BackName = "Bg";
    const string QQFriendLog = "QQ好友分享";
    const string QQZoneLog = "QQ空间分享";
    const string WeiboLog = "新浪微博分享";

    static readonly ShareChannel[] shareChannels =
    [
        new(1, 20, eChannelType.WXSession, d => d.WXsdkSessionTime, (d, t) => d.WXsdkSessionTime = t, ZERAZ.WXSDKSession, null),
        new(2, 40, eChannelType.WXTimeline, d => d.WXsdkTimelineTime, (d, t) => d.WXsdkTimelineTime = t, ZERAZ.WXSDKTimeline, null),
        // The platform offers no share on the last three channels; pressing them only logs and waits for a report that never comes.
        new(3, 20, eChannelType.QQDirection, d => d.QQDirectionalTime, (d, t) => d.QQDirectionalTime = t, null, QQFriendLog),
        new(4, 20, eChannelType.QQZone, d => d.QQToQzoneTime, (d, t) => d.QQToQzoneTime = t, null, QQZoneLog),
        new(5, 20, eChannelType.WeiBo, d => d.SinaWeiBoTime, (d, t) => d.SinaWeiBoTime = t, null, WeiboLog),
    ];

    /// <summary>The channel pressed last; 0 before any.</summary>
    public int wxqqShare { get; private set; }

    Node[] shareButtons = [];

    void BindShare()
    {
        var panel = Node.Child(SharePanelPath);
        for (var n = 3; n <= 5; n++)
            panel.Child(n.ToString(System.Globalization.CultureInfo.InvariantCulture)).Active = false;
        panel.Active = false;
        shareButtons = new Node[shareChannels.Length];
        foreach (var channel in shareChannels)
        {
            var button = panel.Child(channel.Number.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/Button");
            shareButtons[channel.Number - 1] = button;
            button.Get<Button>().OnClick.Set(() => PressShare(channel));
        }
    }

    void HideSharePanel() => Node.Child(SharePanelPath).Active = false;

    void PressShare(ShareChannel channel)
    {
        if (InDungeon)
            return;
        SoundManager.Instance.PlaySE(eSEType.Button);
        channel.Start?.Invoke();
        if (channel.Log is not null)
            Debuger.Log(channel.Log);
        wxqqShare = channel.Number;
    }

    /// <summary>The platform reports a finished share: the pending channel pays its reward.</summary>
    public void WXShareManager()
    {
        if (wxqqShare is >= 1 and <= 5)
            PayShare(shareChannels[wxqqShare - 1]);
    }

    public void WXSessionSuccess() => PayShare(shareChannels[0]);

    public void WXTimelineSuccess() => PayShare(shareChannels[1]);

    public void QQDirectionalSuccess() => PayShare(shareChannels[2]);

    public void QQToQzoneSuccess() => PayShare(shareChannels[3]);

    public void WeiBoShareSuccess() => PayShare(shareChannels[4]);

    void PayShare(ShareChannel channel)
    {
        var recharge = ReChargeManager.Instance;
        if (recharge.curRechargeData is { } data && !Payable(channel.Recorded(data)))
            return;
        data = recharge.curRechargeData ??= new RechargeData();
        channel.Record(data, GlobalData.TransDateTimeSecondToString(TimeManager.Instance.GetCurTime()));
        recharge.SaveRechargeData();
        GameApp.player?.ChangeCP(channel.Diamonds, channel.Code);
        shareButtons[channel.Number - 1].Child(NoteName).Active = false;
    }

    /// <summary>A channel pays again when it never paid, or paid before today and before now on the game clock.</summary>
    static bool Payable(string recorded)
    {
        if (string.IsNullOrEmpty(recorded))
            return true;
        var time = GlobalData.TransStringToDateTimeSecond(recorded);
        var clock = TimeManager.Instance;
        return !clock.IsToday(time) && time < clock.GetCurTime();
    }

    /// <summary>Greys the entries inside a dungeon and shows the reward note of each channel that would pay today.</summary>
    public void SetNice()
    {
        var data = ReChargeManager.Instance.curRechargeData;
        for (var i = 0; i < 4; i++)
        {
            var back = shareButtons[i].Find(BackName)?.Find<Image>();
            if (InDungeon)
                UITools.SetImageGrey(back);
            else
                UITools.RemoveImageGrey(back);
            shareButtons[i].Child(NoteName).Active = data is null || Payable(shareChannels[i].Recorded(data));
        }
    }

    /// <summary>A share channel: its number, reward, currency channel, recorded time and platform call.</summary>
    sealed record ShareChannel(
        int Number,
        int Diamonds,
        eChannelType Code,
        Func<RechargeData, string> Recorded,
        Action<RechargeData, string> Record,
        Action? Start,
        string? Log
    );
}
