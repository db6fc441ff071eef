using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The automatic-healing page: for health and for mana a switch, a threshold in percent and the potion to drink. It edits a
/// working copy of the kept record; confirm stores it and lets the hero check the new values at once, cancel drops it.
/// </summary>
public sealed class SettingsAutoHealPage : WindowPage
{
    public const int TitleText = 843;
    public const int TipText = 842;

    static readonly (string Path, int Text)[] labelTable =
    [
        ("Window/TitleText", TitleText),
        ("Window/HP/Text", 844),
        ("Window/MP/Text", 845),
        ("Window/HP/Switch1/1", 849),
        ("Window/MP/Switch1/1", 849),
        ("Window/HP/Switch2/1", 850),
        ("Window/MP/Switch2/1", 850),
        ("Window/HP/Body/Text1", 846),
        ("Window/MP/Body/Text1", 847),
        ("Window/HP/Body/Text2", 848),
        ("Window/MP/Body/Text2", 848),
        ("Window/GreenButton/Button/Text1", 33),
        ("Window/RedButton/Button/Text1", 34),
        ("Window/1 (1)", TipText),
    ];

    /// <summary>The working copy that the page edits; the kept record changes only on confirm.</summary>
    public FightAutoHealData curFightAutoHealData { get; } = new();

    AutoHealSide hp = null!;
    AutoHealSide mp = null!;

    public override void OnInit()
    {
        hp = new AutoHealSide(Node.Child("Window/HP"), mana: false, curFightAutoHealData);
        mp = new AutoHealSide(Node.Child("Window/MP"), mana: true, curFightAutoHealData);
        Node.Get<Button>("Window/GreenButton/Button").OnClick.Set(Confirm);
        Node.Get<Button>("Window/RedButton/Button")
            .OnClick.Set(() =>
            {
                SoundManager.Instance.PlaySE(eSEType.Close);
                Close();
            });
    }

    public override void OnOpen(params object[] args)
    {
        curFightAutoHealData.CopyFrom(ReChargeManager.Instance.fightAutoHealData);
        hp.Fill();
        mp.Fill();
    }

    public override void OnClose() { }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        foreach (var (path, text) in labelTable)
        {
            var label = Node.Get<Label>(path);
            Localization.SetUIText(label, text);
        }
        hp.ChangeLanguage();
        mp.ChangeLanguage();
    }

    /// <summary>The plus and minus of one side for a threshold.</summary>
    public void SetHpBtnState(int val) => hp.SetBtnState(val);

    public void SetMpBtnState(int val) => mp.SetBtnState(val);

    void Confirm()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        ReChargeManager.Instance.SaveAutoHealData(curFightAutoHealData);
        GameApp.player?.CheckAutoHp();
        GameApp.player?.CheckAutoMp();
        Close();
    }
}
