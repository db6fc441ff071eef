using System.Collections;
using Quillan.Engine;

namespace Quillan;

public sealed partial class MainWindow
{
    /// <summary>
    /// Starts the quiet requests of an opening in the next frame: recharge activity, online report, daily activity, notices,
    /// and the account's mailbox, whose answer lights the mail dot.
    /// </summary>
    public void GetNetData() => StartRoutine(NetData());

    IEnumerator NetData()
    {
        yield return null;
        GetLineActivity();
        OnEmailPoint();
    }

    /// <summary>The running recharge activity, the account's online report, then the daily activity and, once, the notices.</summary>
    public void GetLineActivity()
    {
        var windows = WindowManager.Instance;
        NetAPI.GetLineActivity(ShowActivity, NoActivity);
        if (
            !windows.isGetNotice
            && PlayerManager.Instance.curPlayerAccount is { UserAccount.Length: > 0 } account
            && GameApp.curPlatform != GameApp.PlatformAndroid
        )
            NetAPI.SendAccountOnLine(account.UserAccount);
        NetAPI.GetDailyActivity(() =>
        {
            if (!WindowManager.Instance.isGetNotice)
                GetNoticeMsg();
        });
    }

    void ShowActivity(int activity)
    {
        var windows = WindowManager.Instance;
        windows.PayActID = activity;
        if (!this.IsAlive())
            return;
        RechargeActivities.Node.Active = activity >= 1;
        GetActivityState(activity);
    }

    void NoActivity()
    {
        var windows = WindowManager.Instance;
        windows.PayActID = 0;
        if (this.IsAlive())
            RechargeActivities.Node.Active = false;
    }

    /// <summary>Fetches the notices, then asks again about the last payment that was started and the store receipts kept.</summary>
    public void GetNoticeMsg()
    {
        NetAPI.GetNoticeMsg(TakeNotices);
        ReChargeManager.Instance.RetrylastrechargeOrder();
        GameSDKListener.Current?.RetryKeptReceipts();
    }

    // An empty text changes nothing; otherwise the list is replaced, newest first, and the dot follows the unread ones.
    void TakeNotices(string text)
    {
        if (text.Length == 0)
            return;
        WindowManager.Instance.isGetNotice = true;
        var home = HomeManager.Instance;
        home.listNotice.Clear();
        home.listNotice.AddRange(NoticeText.Parse(text, home.listReadNotice));
        if (this.IsAlive())
            NoticePoint.Active = home.listNotice.Exists(notice => !notice.isRead);
    }
}
