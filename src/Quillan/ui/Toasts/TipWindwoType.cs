namespace Quillan;

/// <summary>The kinds of toast; each fixed kind shows one interface text.</summary>
public enum TipWindwoType
{
    SelfDefine = 0,
    Tip_Warehouse = 1,
    Tip_Bag = 2,
    Tip_MapBag = 3,
    Tip_LadderLock = 4,
    Tip_LadderUnLock = 5,
    ResErrorInfo = 6,
    ResForbidden = 7,
    ResHadSameAccount = 8,
    ResHadSameName = 9,
    ResNoAccount = 10,
    ResPwdWrong = 11,
    ResWrongMail = 12,
    ResNoDataCache = 13,
    ReceiveSuccess = 14,
    Offline = 15,
}
