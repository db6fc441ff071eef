/*
 * Holds the property names under which profile values are looked up in JSON, so that a lookup and
 * its problem note spell a key alike. The names belong to different depths: PlayerId and Player
 * stand at the document's root, most others in the player record, and a few inside entries of that
 * record's lists. Changing a string makes values already stored under the old one read as absent.
 */
namespace Quillan;

/// <summary>The keys of the profile document, spelt as they are stored.</summary>
static class PlayerKeys
{
    public const string PlayerId = "PlayerId";
    /// <summary>
    /// Holds a list, of which ReadDocument takes entry 0 as the player record.
    /// </summary>
    public const string Player = "Player";
    public const string ID = "ID";
    public const string ServerID = "ServerID";
    public const string Level = "Level";
    public const string Name = "Name";
    public const string Exp = "Exp";
    public const string Gold = "Gold";
    public const string CP = "CP";
    public const string UserAccount = "UserAccount";
    public const string UserId = "UserId";
    public const string UserDataBaseId = "UserDataBaseId";
    public const string NickName = "NickName";
    public const string Prestige = "Prestige";
    /// <summary>
    /// One text of flags joined by BagSeparator, not a JSON list.
    /// </summary>
    public const string BagUnlockStatus = "BagUnlockStatus";
    public const string curSignDay = "curSignDay";
    public const string lastSignDate = "lastSignDate";
    public const string curVIPSignDay = "curVIPSignDay";
    public const string lastVIPSignDate = "lastVIPSignDate";
    public const string lastGloryBuyDate = "lastGloryBuyDate";
    public const string useGoldLuopan = "useGoldLuopan";
    public const string FirstReincarn = "FirstReincarn";
    public const string ReincarnState = "ReincarnState";
    /// <summary>
    /// Read into IsGetReincarnReward; key and field differ in name.
    /// </summary>
    public const string ReincarnReward = "ReincarnReward";
    public const string RealNameState = "RealNameState";
    /// <summary>
    /// Counted play time, judged together with lastDateTime, the moment of the last count.
    /// </summary>
    public const string lastOnlineTime = "lastOnlineTime";
    public const string RealNameAge = "RealNameAge";
    public const string lastDateTime = "lastDateTime";
    public const string DailyTomb = "DailyTomb";
    public const string BuyDailyTomb = "BuyDailyTomb";
    public const string CreateTime = "CreateTime";
    public const string PhoneIden = "PhoneIden";
    public const string totalExp = "totalExp";
    public const string UpLevelTime = "UpLevelTime";
    public const string DoneGuide = "DoneGuide";
    public const string ShortCut = "ShortCut";
    /// <summary>
    /// Together with Pose, makes up an entry of the ShortCut list: the item and its position.
    /// </summary>
    public const string ConfigId = "ConfigId";
    public const string Pose = "Pose";
    public const string FightShortPage = "FightShortPage";
    public const string RandomMap = "RandomMap";
    /// <summary>
    /// This key and the next two belong to the first entry of RandomMap.
    /// </summary>
    public const string MapID = "MapID";
    public const string ExploreID = "ExploreID";
    public const string RandomCount = "RandomCount";
    public const string OtherThree = "OtherThree";
    /// <summary>
    /// Read from the entries of OtherThree, not from the player record.
    /// </summary>
    public const string type = "type";

    /// <summary>The bag sections' separator in their text.</summary>
    public const char BagSeparator = ';';
}
