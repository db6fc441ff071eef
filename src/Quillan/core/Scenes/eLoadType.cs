namespace Quillan;

/// <summary>How the next scene is entered; it decides the loading screen during the change and what the hub opens.</summary>
public enum eLoadType
{
    NewPlayerLoad = 0,
    LoadOldMap = 1,
    LoadMain = 2,
    LoadMap = 3,
    LoadMainTower = 4,
    LoadMainDaily = 5,
    LoadMainBoss = 6,
    LoadMainYouMing = 7,
    LoadDreamBoss = 8,
    LoadMonsterFWin = 9,
    LoadMonsterFLoss = 10,
    LoadMonsterFMap = 11,
    LoadLogin = 13,
}
