using System;
using Quillan.Engine;

namespace Quillan;

public static partial class GlobalData
{
    const string LanguageKey = "QuillanLanguage";
    const string WeiXinOrQQKey = "QuillanWeiXinOrQQ";
    const string SaveDataKey = "QuillanSaveData";
    const string LoadDataKey = "QuillanLoadData";
    const string InvitationCodeKey = "InvitationCode";
    const string IdenCodeKey = "IdenCode";
    const string InvitatedStateKey = "InvitatedState";
    const string MoveTypeKey = "MoveType";
    const string AgreeKey = "QuillanAgree";
    const string MonsterFightSpeedKey = "MonsterFightSpeed";
    const string DropSetStateKey = "QuillanDropSetState";
    const float FullVolume = 1f;

    /// <summary>The walking mode that walks the hero to a tapped tile.</summary>
    public const int TapToWalk = 0;

    /// <summary>The walking mode that moves the hero with the on-screen direction pad; a tap on the floor places the pad.</summary>
    public const int DirectionPad = 1;

    public static int GetLanguageState() => Prefs.GetInt(LanguageKey, 0);

    public static void SetLanguageState(int language) => Prefs.SetInt(LanguageKey, language);

    public static string GetWeiXinOrQQLogin() => Prefs.GetString(WeiXinOrQQKey, "");

    public static void SetWeiXinOrQQLogin(string login) => Prefs.SetString(WeiXinOrQQKey, login);

    public static string GetSaveDataTime() => Prefs.GetString(PerServer(SaveDataKey), "");

    public static void SetSaveDataTime(DateTime time) => Prefs.SetString(PerServer(SaveDataKey), TransDateTimeSecondToString(time));

    public static string GetLoadDataTime() => Prefs.GetString(PerServer(LoadDataKey), "");

    public static void SetLoadDataTime(DateTime time) => Prefs.SetString(PerServer(LoadDataKey), TransDateTimeSecondToString(time));

    public static float GetBgmVolume() => Prefs.GetFloat(BGM_VOl, FullVolume);

    public static void SetBgmVolume(float volume)
    {
        Prefs.SetFloat(BGM_VOl, volume);
        EventDispatcher.PostEvent(GlobalDataEvents.OnBgmVolumeChanged, null, [volume]);
    }

    public static float GetSeVolume() => Prefs.GetFloat(SE_VOl, FullVolume);

    public static void SetSeVolume(float volume)
    {
        Prefs.SetFloat(SE_VOl, volume);
        EventDispatcher.PostEvent(GlobalDataEvents.OnSeVolumeChanged, null, [volume]);
    }

    /// <summary>The walking mode chosen in the settings; a value no mode has reads as walking to the tapped tile.</summary>
    public static int GetMoveType() => Prefs.GetInt(MoveTypeKey, TapToWalk) == DirectionPad ? DirectionPad : TapToWalk;

    /// <summary>Whether the hero walks with the on-screen direction pad.</summary>
    public static bool PadWalking => GetMoveType() == DirectionPad;

    public static void SetMoveType(int moveType) => Prefs.SetInt(MoveTypeKey, moveType);

    public static int GetAgreeState() => Prefs.GetInt(AgreeKey, 0);

    public static void SetAgreeState(int state) => Prefs.SetInt(AgreeKey, state);

    public static int GetMonsterFightSpeed() => Prefs.GetInt(MonsterFightSpeedKey, 1);

    public static void SetMonsterFightSpeed(int speed) => Prefs.SetInt(MonsterFightSpeedKey, speed);

    public static string GetInvitationCode() => Prefs.GetString(InvitationCodeKey, "");

    public static void SetInvitationCode(string code) => Prefs.SetString(InvitationCodeKey, code);

    public static string GetIdenCode() => Prefs.GetString(IdenCodeKey, "");

    public static void SetIdenCode(string code) => Prefs.SetString(IdenCodeKey, code);

    public static int GetInvitatedState() => Prefs.GetInt(PerServer(InvitatedStateKey), 0);

    public static void SetInvitatedState(int state) => Prefs.SetInt(PerServer(InvitatedStateKey), state);

    public static int GetDropSetState() => Prefs.GetInt(DropSetStateKey, 0);

    /// <summary>Only a set-up state is stored, so the filter never asks to be set up again.</summary>
    public static void SetDropSetState(int state)
    {
        if (state > 0)
            Prefs.SetInt(DropSetStateKey, state);
    }
}
