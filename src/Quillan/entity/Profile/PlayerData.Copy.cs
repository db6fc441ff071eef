namespace Quillan;

public sealed partial class PlayerData
{
    /// <summary>
    /// The hero's copy of a profile: numbers and texts by value, the level-up stamps, bag sections, shortcut map and point
    /// lists shared with this record. Every field is carried, the account record id and device identity too, because the
    /// writer adopts the copy as the profile and would otherwise store them empty.
    /// </summary>
    public PlayerData Copy() =>
        new()
        {
            ID = ID,
            Level = Level,
            UpLevelTime = UpLevelTime,
            Name = Name,
            NickName = NickName,
            Exp = Exp,
            totalExp = totalExp,
            CreateTime = CreateTime,
            Gold = Gold,
            CP = CP,
            Prestige = Prestige,
            BagUnlockStatus = BagUnlockStatus,
            fightShortCutId = fightShortCutId,
            FightShortPage = FightShortPage,
            randomMapPoint = randomMapPoint,
            useGoldLuopan = useGoldLuopan,
            otherThreePoint = otherThreePoint,
            curSignDay = curSignDay,
            lastSignDate = lastSignDate,
            curVIPSignDay = curVIPSignDay,
            lastVIPSignDate = lastVIPSignDate,
            DailyTomb = DailyTomb,
            BuyDailyTomb = BuyDailyTomb,
            lastGloryBuyDate = lastGloryBuyDate,
            PhoneIden = PhoneIden,
            FirstReincarn = FirstReincarn,
            ReincarnState = ReincarnState,
            IsGetReincarnReward = IsGetReincarnReward,
            UserAccount = UserAccount,
            UserId = UserId,
            UserDataBaseId = UserDataBaseId,
            ServerID = ServerID,
            RealNameState = RealNameState,
            lastOnlineTime = lastOnlineTime,
            RealNameAge = RealNameAge,
            lastDateTime = lastDateTime,
        };
}
