using System;
using System.Collections;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The root of the developer test fight's scene, the first scene when the real-game switch is off. It loads every table,
/// writes the sample fight where the data folder has none, reads the test data and makes the test hero; then it puts the
/// hero beside the test monster, readies their fight through the fight layer's test operations, opens the fight window
/// with the fight music, brings the loading bar to its end, and starts the fight.
/// </summary>
public sealed class testFightScene : Scene
{
    const string FightMusic = "bgm_Nervous";
    const string MusicFolder = "Music/";
    const int HeroCellX = -1;
    const int LoadSteps = 2;
    const string NoTestHero = "出错了";

    /// <summary>The monster of the fight, once made.</summary>
    public Monster? TestMonster { get; private set; }

    public int totalLoad { get; private set; }

    public int hadLoad { get; private set; }

    public bool beginLoad { get; private set; }

    public override void OnSceneInit() => StartRoutine(SetUp());

    IEnumerator SetUp()
    {
        SimulateFightData.Sandboxed = true;
        if (ConfigPool.Instance.GetPool<PlayerConfig>().Count == 0)
            yield return ConfigPool.Instance.LoadCSV();
        TestFightFiles.WriteSamplesWhenMissing();
        if (!LoadedTestData())
            yield break;
        if (SimulateFightData.playerData is not { } record || TestFightHero.Create(record) is not { } hero)
        {
            Debuger.LogError(NoTestHero);
            yield break;
        }
        hero.Hp = hero.HpMax;
        hero.Mp = hero.MpMax;
        yield return LoadMapRes();
    }

    // A test file that lacks a key or holds something other than a whole number stops the fight with the reader's message,
    // logged whatever the log switch says, since only a developer runs this scene; the files stay as they are to be mended.
    static bool LoadedTestData()
    {
        try
        {
            GameApp.LoadTestData();
            return true;
        }
        catch (FormatException e)
        {
            Log.Error(e.Message);
            return false;
        }
    }

    public override void OnSceneExit()
    {
        SimulateFightData.Sandboxed = false;
        base.OnSceneExit();
    }

    public override void OnSceneEnterFinish()
    {
        base.OnSceneEnterFinish();
        FightingManager.Instance.StartTestFight();
    }

    IEnumerator LoadMapRes()
    {
        totalLoad = LoadSteps;
        hadLoad = 0;
        beginLoad = true;
        if (GameApp.fightPlayer is not { } hero || SimulateFightData.monsterData is not { } test)
            yield break;
        hero.CreateView(Node, false);
        PlayerControl.Player?.SetFightXY(HeroCellX, 0);
        PlayerManager.Instance.InMapScene = true;
        if (ConfigPool.Instance.GetConfig<MonsterConfig>(test.Id) is not { } row)
            yield break;
        TestMonster = new Monster((uint)row.id, Vector3.Zero, row);
        TestMonster.CreateView(Node, true);
        FightingManager.Instance.PrepareTestFight(hero, TestMonster);
        WindowManager.Instance.OpenWindow(WindowID.FightWindow);
        hadLoad = 1;
        if (ResourcesManager.Instance.GetResource<AudioClip>(FightMusic, MusicFolder) is { } music)
            SoundManager.Instance.GetBgmPlayer().Play(music);
        hadLoad = 2;
        ShowLoading(1);
        yield return null;
        beginLoad = false;
        OnSceneEnterFinish();
    }

    protected override void Update()
    {
        if (beginLoad && totalLoad > 0)
            ShowLoading(hadLoad / (2f * totalLoad) + 0.5f);
    }

    // The map loading window, or the first loading window for the first loads; only one that exists.
    static void ShowLoading(float value)
    {
        var type = LevelManager.Instance.LoadType;
        var id = type is eLoadType.NewPlayerLoad or eLoadType.LoadOldMap ? WindowID.LoadingWindow : WindowID.LoadingMapWindow;
        (WindowManager.Instance.GetWindow(id) as ILoadingBar)?.SetSliderBarValue(value);
    }
}
