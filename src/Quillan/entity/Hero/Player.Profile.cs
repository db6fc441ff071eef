namespace Quillan;

public sealed partial class Player
{
    const string NoProfile = "出错了，无玩家数据";

    /// <summary>
    /// Makes the new current hero from the hero row and the current profile. Play starts again with it, so an earlier death's
    /// return to the login no longer holds back the next one.
    /// </summary>
    public static Player? Create()
    {
        if (ConfigPool.Instance.GetConfig<PlayerConfig>(HeroRow) is not { } row)
            return null;
        PlayerManager.Instance.IsLoadingLogin = false;
        var hero = new Player(row);
        GameApp.player = hero;
        TipWindow.HeroLevel = () => hero.Level;
        return hero;
    }

    /// <summary>
    /// Takes a copy of the player manager's current profile and builds the hero's stats from it, with full hit points and mana.
    /// Without a profile the hero stays unfilled.
    /// </summary>
    public void OnInitPlayerConfig()
    {
        if (PlayerManager.Instance.curPlayerData is not { } profile)
        {
            Debuger.Log(NoProfile);
            return;
        }
        cachePlayerData = profile.Copy();
        attribute = default;
        dicselfBuff.Clear();
        dicbuffTime.Clear();
        OnInitPlayerData(cachePlayerData, true, false);
    }

    /// <summary>Copies the profile again, after it was reloaded from disk or downloaded.</summary>
    public void LoadPlayerData() => OnInitPlayerConfig();

    /// <summary>The hero writes no file of its own: the profile writer adopts <see cref="cachePlayerData"/> instead.</summary>
    public void WritePlayerData() { }

    /// <summary>Facing is turned through <see cref="ChangeDirection"/>; this older entry changes nothing.</summary>
    public void ChangeLeftRight() { }
}
