using System;
using Quillan.Engine;

namespace Quillan;

public sealed partial class TimeManager
{
    const float TickSeconds = 1;
    const float PaymentRetrySeconds = 30;
    const float ResyncSeconds = 45;
    const float OnlineMinuteSeconds = 60;
    const float PlayGoesOnSeconds = 1200;
    const float FirstAccountCheckSeconds = 20;
    const float HourSeconds = 3600;

    // Frame time is scaled, so each interval is multiplied by the scale to stay in real seconds.
    float intenval;
    float updateTime;
    float saveTimeSpan;
    float getactivity;
    float checkAcc;
    bool IsCheckAcc;
    float checkOffset;
    float luckIndex;

    DateTime lastTickDate;

    /// <summary>
    /// Whether the hero is inside a dungeon run, where the game clock keeps its own time and is not set back to the
    /// device's every 45 seconds. The player manager answers it.
    /// </summary>
    public Func<bool> IsHeroInMap { get; set; } = () => false;

    /// <summary>Whether the main hub window is open and active; the hub answers it once it exists.</summary>
    public Func<bool> IsHubActive { get; set; } = () => false;

    protected override void Update()
    {
        // With the game's time stopped no interval can be reached, and comparing against a zero interval would fire every job.
        if (!IsLoadCSVEnd || Time.Scale <= 0)
            return;
        var delta = Time.Delta;
        var scale = Time.Scale;
        intenval += delta;
        updateTime += delta;
        getactivity += delta;
        saveTimeSpan = IsEnterGame ? saveTimeSpan + delta : 0;
        if (lastSdkPay != null)
            checkOffset += delta;

        RetryParkedPayment(scale);
        if (intenval >= TickSeconds * scale)
            Tick();
        if (updateTime >= ResyncSeconds * scale)
            Resync();
        if (saveTimeSpan >= OnlineMinuteSeconds * scale)
        {
            saveTimeSpan = 0;
            OnlineMinutePassed?.Invoke();
        }
        if (getactivity >= PlayGoesOnSeconds * scale)
        {
            getactivity = 0;
            PlayGoesOn?.Invoke();
        }
        CheckAccount(delta, scale);
        AskLuck(delta, scale);
    }

    void RetryParkedPayment(float scale)
    {
        if (checkOffset < PaymentRetrySeconds * scale)
            return;
        checkOffset = 0;
        var pay = lastSdkPay;
        lastSdkPay = null;
        if (pay != null)
            PaymentRetryDue?.Invoke(pay);
    }

    void Tick()
    {
        intenval = 0;
        gameStartTime = gameStartTime.AddSeconds(1);
        ServerNowTime = ServerNowTime.AddSeconds(1);
        if (loadDataCoolTime >= 0)
        {
            CoolTimeChanged?.Invoke(loadDataCoolTime);
            loadDataCoolTime--;
        }
        // A re-sync or a pause can jump the clock past midnight without a tick landing on it, so the date is compared.
        if (gameStartTime.Date != lastTickDate)
        {
            lastTickDate = gameStartTime.Date;
            DayChanged?.Invoke();
        }
    }

    void Resync()
    {
        updateTime = 0;
        if (!IsHeroInMap())
            gameStartTime = Time.Now;
        if (HasRechargeRecord())
            ReChargeManager.Instance.SaveLoginTime();
        LoginTimeDue?.Invoke();
    }

    // An account that was never stamped with a server belongs to the first one.
    const int FirstServer = 1;

    static PlayerAccount? LoggedAccount() =>
        PlayerManager.HasInstance && PlayerManager.Instance.curPlayerAccount is { UserAccount.Length: > 0 } account ? account : null;

    static bool HasRechargeRecord() => ReChargeManager.HasInstance && ReChargeManager.Instance.curRechargeData is not null;

    // Only a player who is looking at the hub or playing a run is logged in; the login and loading screens are not.
    bool IsPlaying() => IsHubActive() || IsHeroInMap();

    void CheckAccount(float delta, float scale)
    {
        checkAcc += delta;
        var due = IsCheckAcc ? checkAcc > HourSeconds * scale : checkAcc >= FirstAccountCheckSeconds * scale;
        if (!due)
            return;
        IsCheckAcc = true;
        checkAcc = 0;
        if (LoggedAccount() is { UserAccount: { } name } account)
            NetAPI.ConnectServerCheck(null, name, account.ServerID == 0 ? FirstServer : account.ServerID);
        AccountCheckDue?.Invoke();
    }

    void AskLuck(float delta, float scale)
    {
        if (!beginAutoLuck)
            return;
        luckIndex += delta;
        if (luckIndex <= HourSeconds * scale)
            return;
        luckIndex = 0;
        if (LoggedAccount() is not null)
            NetAPI.GetLuck();
        LuckDue?.Invoke();
    }
}
