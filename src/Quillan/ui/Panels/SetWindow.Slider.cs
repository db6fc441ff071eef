using System;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The count slider panel: the player picks how many units to buy or use, or the tower floor up to which to sweep, with a
/// slider and two step buttons; purchases show the total price beside their currency.
/// </summary>
public sealed partial class SetWindow
{
    public const int SliderGoldType = 1;
    public const int SliderDiamondType = 2;
    public const int SliderTokenType = 3;
    public const int SliderUseType = 12;
    public const int SliderTowerType = 101;
    public const int FirstPillType = 10049;
    public const int LastPillType = 10053;
    public const int ExpOverText = 915;
    const string ShopToken = "ui_common_icon_shop_02";

    Action<float>? slideraction;
    Slider? slider;
    int total;
    int countLim;
    Node? expOverGo;
    Label? number;
    Button? maxButton;

    /// <summary>The highest count of the latest count request, recorded even when the panel was not shown.</summary>
    public int SliderTotal => total;

    /// <summary>The count chosen in the latest request that reached the panel; 0 before any.</summary>
    public int SliderCount => sliderRequest?._donum ?? 0;

    SliderRequest? sliderRequest;

    /// <summary>Fills the count panel for a new request; <paramref name="btn_sure"/> receives the chosen count.</summary>
    public void SetText2button1Slider(string title, int totalcount, int price, Action<int>? btn_sure, Action? btn_cancle, int type)
    {
        var request = new SliderRequest(this, totalcount, type, price, btn_sure, btn_cancle);
        total = totalcount;
        if (PanelFor(SetType.Text2button1Slider) is not { } panel)
            return;
        sliderRequest = request;
        request.Fill(panel, title);
    }

    /// <summary>Turns a step button on (takes clicks, its pictures in colour) or off (ignores clicks, greyed).</summary>
    public static void MinButtonColor(Button? button, bool enabled)
    {
        if (!button.IsAlive())
            return;
        button!.Interactable = enabled;
        var greyed = 0;
        foreach (var image in button.Node.FindAllInChildren<Image>(includeInactive: true))
        {
            if (greyed++ == 2)
                break;
            if (enabled)
                UITools.RemoveImageGrey(image);
            else
                UITools.SetImageGrey(image);
        }
    }

    /// <summary>The same as <see cref="MinButtonColor"/>, for the step-up button.</summary>
    public static void MaxButtonColor(Button? button, bool enabled) => MinButtonColor(button, enabled);

    static bool IsPill(int type) => type is >= FirstPillType and <= LastPillType;

    /// <summary>One count request; its handlers stay bound to the panel until the next request replaces them.</summary>
    sealed class SliderRequest(SetWindow dialog, int totalcount, int type, int price, Action<int>? btn_sure, Action? btn_cancle)
    {
        public int _donum;
        Label? number2;
        Button? minButton;

        /// <summary>The lowest count: the next tower floor to clear for a sweep (read anew each time), else 1.</summary>
        int Minimum => type == SliderTowerType ? HomeManager.Instance.GetTowerPass() : 1;

        Slider Slider => dialog.slider!;

        public void Fill(Node panel, string title)
        {
            var titleLabel = panel.Get<Label>("Text01");
            titleLabel.Text = title;
            dialog.number = panel.Get<Label>("Number");
            dialog.slider = panel.Get<Slider>("Slider");
            dialog.maxButton = panel.Get<Button>("max/Button");
            minButton = panel.Get<Button>("min/Button");
            number2 = panel.Get<Label>("Cost/Number2");
            var costIcon = panel.Get<Image>("Cost/Icon");
            panel.Child("Cost").Active = !(IsPill(type) || type is SliderUseType or SliderTowerType);
            dialog.expOverGo = panel.Child("ExpOver");
            dialog.expOverGo.Active = false;
            var note = dialog.expOverGo.Get<Label>("ExpOver");
            Localization.SetUIText(note, ExpOverText);
            Localization.SetFont(titleLabel);
            Localization.SetFont(dialog.number);
            Localization.SetFont(number2);

            Slider.SetWithoutNotify(0);
            _donum = type == SliderTowerType ? Minimum : 1;
            ShowCount();
            Slider.OnValueChanged.Clear();
            if (totalcount < 2)
                FixAtMinimum();
            else
                Offer();
            if (CurrencyIcon(type) is { } icon)
            {
                ShowCost();
                costIcon.Sprite = UiSprites.Get(UiSprites.Common, icon);
            }
            UiClick.Set(panel.Child("YellowButton/Button"), Confirm);
            dialog.SetClickDelegate(panel.Child("RedButton/Button"), () => PlayThen(eSEType.Close, btn_cancle), iscancle: false);
        }

        /// <summary>Only the lowest count is offered: the slider is full and still, and both steps are off.</summary>
        void FixAtMinimum()
        {
            Slider.SetWithoutNotify(1);
            dialog.maxButton!.OnClick.Clear();
            minButton!.OnClick.Clear();
            Slider.Interactable = false;
            MaxButtonColor(dialog.maxButton, false);
            MinButtonColor(minButton, false);
        }

        void Offer()
        {
            Slider.Interactable = true;
            if (IsPill(type))
                dialog.countLim = PlayerManager.Instance.CanUseExpDanCount(PillExperience(type));
            dialog.slideraction = OnSliderChanged;
            Slider.OnValueChanged.Set(dialog.slideraction);
            dialog.maxButton!.OnClick.Set(StepUp);
            minButton!.OnClick.Set(StepDown);
            MaxButtonColor(dialog.maxButton, _donum != totalcount);
            MinButtonColor(minButton, _donum != Minimum);
        }

        /// <summary>
        /// The count the slider's position gives: the lowest count at the start, the highest at the end, and in between the
        /// product rounded up (for a sweep, the range from the next floor to the highest).
        /// </summary>
        void OnSliderChanged(float a)
        {
            var b = totalcount * a;
            if ((int)b == 0)
            {
                _donum = Minimum;
                ShowCount();
                ShowCost();
                MinButtonColor(minButton, false);
                MaxButtonColor(dialog.maxButton, true);
            }
            else if ((int)a == 1)
            {
                _donum = (int)MathF.Ceiling(b);
                ShowCount();
                ShowCost();
                MaxButtonColor(dialog.maxButton, false);
                MinButtonColor(minButton, true);
            }
            else
            {
                if (type == SliderTowerType)
                {
                    var lowest = Minimum;
                    b = (totalcount - lowest) * a + lowest;
                }
                _donum = (int)MathF.Ceiling(b);
                ShowCount();
                ShowCost();
                MinButtonColor(minButton, true);
                MaxButtonColor(dialog.maxButton, true);
            }
            KeepWithinPillLimit();
        }

        void StepUp()
        {
            SoundManager.Instance.PlaySE(eSEType.Button);
            if (_donum < totalcount)
            {
                _donum++;
                MoveSliderQuietly();
                MaxButtonColor(dialog.maxButton, _donum < totalcount);
                MinButtonColor(minButton, true);
            }
            else
            {
                MaxButtonColor(dialog.maxButton, false);
                MinButtonColor(minButton, _donum != 1);
            }
            KeepWithinPillLimit();
        }

        void StepDown()
        {
            SoundManager.Instance.PlaySE(eSEType.Button);
            if (_donum == Minimum)
            {
                MinButtonColor(minButton, false);
                MaxButtonColor(dialog.maxButton, _donum != totalcount);
                return;
            }
            _donum--;
            MoveSliderQuietly();
            MinButtonColor(minButton, true);
            MaxButtonColor(dialog.maxButton, true);
            KeepWithinPillLimit();
        }

        /// <summary>Puts the slider where the count stands without running its change action, and shows the count.</summary>
        void MoveSliderQuietly()
        {
            var lowest = type == SliderTowerType ? Minimum : 1;
            Slider.SetWithoutNotify(Fraction(_donum - lowest, totalcount - lowest));
            ShowCount();
            ShowCost();
        }

        /// <summary>
        /// Experience pills stop at the number the hero can still absorb before its level cap; a count held back there says
        /// why, and the note goes again once the count is back within the cap.
        /// </summary>
        void KeepWithinPillLimit()
        {
            if (!IsPill(type))
                return;
            dialog.expOverGo!.Active = false;
            var limit = dialog.countLim;
            if (_donum <= limit)
                return;
            _donum = limit;
            var whole = dialog.total;
            // The change action is attached, so moving the slider works the count out again for the new place.
            Slider.Value = limit > whole || whole < 2 ? 0 : Fraction(limit - 1, whole - 1);
            dialog.number!.Text = Number(limit);
            MaxButtonColor(dialog.maxButton, false);
            MinButtonColor(minButton, whole >= limit && whole > 1);
            dialog.expOverGo.Active = true;
        }

        /// <summary>
        /// Closes the dialog (it stays, with anything parked in it), then hands over the count, so that a message or a
        /// make-room dialog that the caller opens stays on screen.
        /// </summary>
        void Confirm()
        {
            SoundManager.Instance.PlaySE(eSEType.Button);
            var chosen = _donum;
            WindowManager.Instance.CloseWindow(WindowID.SetWindow, false, null);
            btn_sure?.Invoke(chosen);
        }

        void ShowCount() => dialog.number!.Text = Number(_donum);

        void ShowCost()
        {
            if (CurrencyIcon(type) is not null)
                number2!.Text = Number(price * _donum);
        }

        static float Fraction(int part, int whole) => whole == 0 ? 0 : (float)part / whole;

        static string? CurrencyIcon(int type) =>
            type switch
            {
                SliderGoldType => UiSprites.Gold,
                SliderDiamondType => UiSprites.Diamond,
                SliderTokenType => ShopToken,
                _ => null,
            };

        static int PillExperience(int pillId) => ConfigPool.Instance.GetConfig<ItemConfig>(pillId)?.EffectValue is [var exp, ..] ? exp : 0;
    }
}
