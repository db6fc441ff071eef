/*
 * Gives the reading and writing halves of HomeDocument one shared spelling for each key. Changing
 * a text here changes both at once, but documents already stored would then seem to lack that key
 * and load its default. Some constants are complete keys, some are used only inside list entries,
 * and four are endings that Partner joins to a partner's word.
 */
namespace Quillan;

/// <summary>The keys of the home document, spelt as stored documents have them.</summary>
public static class HomeKeys
{
    /// <summary>The word for each partner in its keys, in partner-number order.</summary>
    public static readonly string[] PartnerWords = ["Maren", "Brisa", "Corvin", "Dunmar", "Elowen", "Sylvi", "Galen", "Hesper"];

    /// <summary>The one partner whose experience key is written before her level key.</summary>
    public const int ExpFirstPartner = 5;

    public const string UserAccount = "UserAccount";
    public const string ServerID = "ServerID";
    public const string FriendleLv = "FriendleLv";
    public const string ManaLv = "ManaLv";
    /// <summary>
    /// The stored text differs from the constant's name; the text is what has to stay.
    /// </summary>
    public const string FriendleExp = "GetfriendleExp";
    public const string ManaExp = "ManaExp";
    public const string TotalValue = "TotalValue";
    public const string Proficiency = "Proficiency";
    public const string HeartBook = "HeartBook";
    public const string WhiteEnvelope = "WhiteEnvelope";
    public const string BlueEnvelope = "BlueEnvelope";
    public const string PurpleEnvelope = "PurpleEnvelope";
    public const string OrangeEnvelope = "OrangeEnvelope";
    /// <summary>
    /// This and the next three are endings, not whole keys: partner 1's growth value is stored
    /// under "MarenGrowthValue".
    /// </summary>
    public const string GrowthValue = "GrowthValue";
    public const string CloseLv = "CloseLv";
    public const string PracticeLv = "PracticeLv";
    public const string PracticeExp = "PracticeExp";
    public const string CurFriend = "CurFriend";
    public const string OfflineTimeExp = "offlineTimeExp";
    public const string OfflineTimeGold = "offlineTimeGold";
    public const string OfflineGold = "offlineGold";
    public const string OfflineExp = "offlineExp";
    public const string BuyDayTime = "BuyDayTime";
    /// <summary>
    /// BuyKey and BuyValue are looked up inside each entry of the BuyDayTime list, as the two
    /// Challange keys are in theirs.
    /// </summary>
    public const string BuyKey = "BuyKey";
    public const string BuyValue = "BuyValue";
    public const string PhoneIden = "PhoneIden";
    public const string FriendEquips = "dicFriendEquips";
    public const string FriIndex = "FriIndex";
    public const string Equips = "Equips";
    /// <summary>
    /// Holds a single text of joined pairs, unlike the list of objects under FriendEquips.
    /// </summary>
    public const string FriendPos = "dicFriendPos";
    public const string ChallangeDayTime = "ChallangeDayTime";
    public const string ChallangeKey = "ChallangeKey";
    public const string ChallangeValue = "ChallangeValue";
    /// <summary>
    /// Taken from HomeManager, so both use the same key.
    /// </summary>
    public const string NoticeState = HomeManager.NoticeStateKey;
    public const string InvitationReward = "InvitateReward159";
    public const string DailyActivity = "DailyActivity";
    public const string Monster = "Monster";
    /// <summary>
    /// From here on the keys belong to the entries of the Monster list.
    /// </summary>
    public const string MonsterId = "ID";
    public const string MonsterType = "monsterType";
    public const string MonsterLevel = "monsterLevel";
    public const string MonsterExp = "monsterExp";
    public const string MonsterLockState = "lockState";

    /// <summary>
    /// Numbers start at 1: Partner(2, "CloseLv") gives "BrisaCloseLv". A number outside 1 to 8
    /// throws an IndexOutOfRangeException.
    /// </summary>
    public static string Partner(int number, string field) => PartnerWords[number - 1] + field;
}
