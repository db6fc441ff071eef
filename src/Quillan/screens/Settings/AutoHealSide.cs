using System;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// One side of the automatic-healing page: the on and off toggles that act as one switch, the shade over the settings while
/// it is off, the threshold with its slider and steps, and six potions of which at most one is chosen.
/// </summary>
public sealed class AutoHealSide
{
    public const int MaxPercent = 100;
    const string Percent = "%";

    /// <summary>The potions of each side: the toggle's path, the item and its caption.</summary>
    public static readonly (string Path, int Item, int Text)[] HpPotions =
    [
        ("White", 10012, 836),
        ("Blue", 10013, 837),
        ("Purple", 10014, 838),
        ("White2", 10042, 1004),
        ("Blue2", 10043, 1005),
        ("Purple2", 10044, 1006),
    ];

    public static readonly (string Path, int Item, int Text)[] MpPotions =
    [
        ("White", 10015, 839),
        ("Blue", 10016, 840),
        ("Purple", 10017, 841),
        ("White2", 10045, 1007),
        ("Blue2", 10046, 1008),
        ("Purple2", 10047, 1009),
    ];

    readonly FightAutoHealData data;
    readonly bool mana;
    readonly (string Path, int Item, int Text)[] potions;
    readonly Toggle open;
    readonly Toggle close;
    readonly Node off;
    readonly Group body;
    readonly Button plus;
    readonly Button minus;
    readonly Slider slider;
    readonly Label number;
    readonly Toggle[] potionToggles;

    /// <summary>Set while a step button moves the slider, so that the slider's own handler leaves the value alone.</summary>
    bool IsBtnClick;

    /// <summary>The health side, or with <paramref name="mana"/> the mana side, of the page's working copy.</summary>
    public AutoHealSide(Node side, bool mana, FightAutoHealData data)
    {
        (this.data, this.mana) = (data, mana);
        potions = mana ? MpPotions : HpPotions;
        off = side.Child(mana ? "MpOff" : "HpOff");
        open = side.Get<Toggle>("Switch1");
        close = side.Get<Toggle>("Switch2");
        body = side.Get<Group>("Body");
        plus = body.Node.Get<Button>("max/Button");
        minus = body.Node.Get<Button>("min/Button");
        slider = body.Node.Get<Slider>("Slider");
        number = body.Node.Get<Label>("Number");
        potionToggles = Array.ConvertAll(potions, p => body.Node.Get<Toggle>(p.Path));
        Bind();
    }

    bool On
    {
        get => mana ? data.MpAutoHeal : data.HpAutoHeal;
        set
        {
            if (mana)
                data.MpAutoHeal = value;
            else
                data.HpAutoHeal = value;
        }
    }

    int Low
    {
        get => mana ? data.MpLowVal : data.HpLowVal;
        set
        {
            if (mana)
                data.MpLowVal = value;
            else
                data.HpLowVal = value;
        }
    }

    int Use
    {
        get => mana ? data.MpUseType : data.HpUseType;
        set
        {
            if (mana)
                data.MpUseType = value;
            else
                data.HpUseType = value;
        }
    }

    void Bind()
    {
        open.OnValueChanged.Set(on =>
        {
            ShowSwitch(on);
            close.IsOn = !on;
            On = on;
        });
        close.OnValueChanged.Set(on =>
        {
            ShowSwitch(!on);
            open.IsOn = !on;
            On = !on;
        });
        plus.OnClick.Set(() => Step(1));
        minus.OnClick.Set(() => Step(-1));
        slider.OnValueChanged.Set(OnSlider);
        for (var i = 0; i < potionToggles.Length; i++)
        {
            var index = i;
            potionToggles[i].OnValueChanged.Set(on => OnPotion(index, on));
        }
    }

    /// <summary>Shows the working copy. The slider is placed without its handler, so the stored threshold stays exactly as it is.</summary>
    public void Fill()
    {
        IsBtnClick = false;
        var on = On;
        open.IsOn = on;
        close.IsOn = !on;
        ShowSwitch(on);
        var low = Low;
        ShowNumber(low);
        slider.SetWithoutNotify(low / (float)MaxPercent);
        var use = Use;
        var chosen = Array.FindIndex(potions, p => p.Item == use);
        if (chosen >= 0)
            potionToggles[chosen].IsOn = true;
        else if (use == 0)
        {
            foreach (var toggle in potionToggles)
                toggle.IsOn = false;
        }
        SetBtnState(low);
    }

    // While the switch is off the shade covers the side's settings, which keep their values and take no taps.
    void ShowSwitch(bool on)
    {
        off.Active = !on;
        body.Interactable = on;
    }

    /// <summary>Whether the switch shows on.</summary>
    public bool IsOn => open.IsOn;

    public void ChangeLanguage()
    {
        for (var i = 0; i < potions.Length; i++)
        {
            var label = potionToggles[i].Node.Get<Label>("1");
            Localization.SetUIText(label, potions[i].Text);
        }
        Localization.SetFont(number);
    }

    void Step(int by)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        IsBtnClick = true;
        var low = Math.Clamp(Low + by, 0, MaxPercent);
        Low = low;
        slider.Value = low / (float)MaxPercent;
        ShowNumber(low);
        SetBtnState(low);
        IsBtnClick = false;
    }

    void OnSlider(float value)
    {
        if (IsBtnClick)
            return;
        var low = SettingsRules.SliderPercent(value);
        Low = low;
        ShowNumber(low);
        SetBtnState(low);
    }

    void ShowNumber(int low) => number.Text = low.ToString(CultureInfo.InvariantCulture) + Percent;

    /// <summary>Plus takes taps below 100 and minus above 0; a step that cannot be taken is greyed.</summary>
    public void SetBtnState(int val)
    {
        SetStep(plus, val < MaxPercent);
        SetStep(minus, val > 0);
    }

    static void SetStep(Button button, bool enabled)
    {
        button.Interactable = enabled;
        var children = button.Node.Children;
        for (var i = 0; i < Math.Min(2, children.Count); i++)
        {
            var image = children[i].Find<Image>();
            if (enabled)
                UITools.RemoveImageGrey(image);
            else
                UITools.SetImageGrey(image);
        }
    }

    void OnPotion(int index, bool on)
    {
        if (on)
        {
            Use = potions[index].Item;
            for (var i = 0; i < potionToggles.Length; i++)
            {
                if (i != index)
                    potionToggles[i].IsOn = false;
            }
            return;
        }
        for (var i = 0; i < potionToggles.Length; i++)
        {
            if (i != index && potionToggles[i].IsOn)
                return;
        }
        Use = 0;
    }
}
