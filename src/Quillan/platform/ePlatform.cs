namespace Quillan;

/// <summary>The distribution channel that the platform layer reports; requests, logins and payments branch on it.</summary>
public enum ePlatform
{
    PC = 1001,
    Own = 1,
    YYB = 2,
    VIVO = 3,
    OPPO = 4,
    Huawei = 5,
    Xiaomi = 6,
    Jinli = 7,
    Bilibili = 8,
    MeiZu = 9,
}
