/*
 * Keeps the game and server clocks right across a stay in the background. OnPause notes both
 * clocks and the real seconds since start-up, and OnResume sets each clock to its noted value plus
 * the real seconds passed since. Neither runs before the tables are loaded.
 */
using Quillan.Engine;

namespace Quillan;

public sealed partial class TimeManager
{
    protected override void OnApplicationPause(bool paused)
    {
        if (!IsLoadCSVEnd)
            return;
        if (paused)
            OnPause();
        else
            OnResume();
    }

    void OnPause()
    {
        OnPauseTime = gameStartTime;
        OnPauseServerTime = ServerNowTime;
        OnPauseGameTime = (long)Time.Realtime;
        if (HasRechargeRecord() && IsPlaying())
            ReChargeManager.Instance.SaveLoginTime();
        Pausing?.Invoke();
        if (InputManager.HasInstance)
            InputManager.Instance.OnAppPause();
        if (SoundManager.HasInstance)
            SoundManager.Instance.OnAppPause();
    }

    void OnResume()
    {
        updateTime = 0;
        // Real seconds, whatever the time scale: the device's time away does not run faster in a sped-up fight.
        var away = (long)Time.Realtime - OnPauseGameTime;
        gameStartTime = OnPauseTime.AddSeconds(away);
        ServerNowTime = OnPauseServerTime.AddSeconds(away);
        if (loadDataCoolTime >= 0)
        {
            // With 30 seconds left, 45 away gives -1, no cool-down, while 10 away leaves 20.
            loadDataCoolTime = loadDataCoolTime - away < 0 ? -1 : (int)(loadDataCoolTime - away);
            CoolTimeChanged?.Invoke(loadDataCoolTime);
        }
        if (IsUnset(gameStartTime))
            gameStartTime = Time.Now;
        // Must follow the clock change above, since the absence is measured up to gameStartTime.
        if (HasRechargeRecord() && IsPlaying())
            GetOfflineMesssage();
        Resumed?.Invoke();
        if (InputManager.HasInstance)
            InputManager.Instance.OnAppFocous();
        if (SoundManager.HasInstance)
            SoundManager.Instance.OnAppFocous();
        OnPauseGameTime = (long)Time.Realtime;
    }
}
