namespace Quillan;

/// <summary>The languages of the game's texts, numbered as the language setting stores them.</summary>
public enum eLanguage
{
    zhCN = 1,
    zhHantCN = 2,
    English = 3,
}
