/*
 * Connects the music and sound sliders, their step buttons and the two move-mode toggles to the
 * values kept in GlobalData. A drag or a step press changes a slider, whose change event runs
 * OnVolume to snap, show and store the value. BindVolumes and BindMoveMode look up the controls
 * once and must run before InitSettings and SetMoveType, which use them. OnInit therefore calls
 * both before BindTabs, because setting up the tabs already selects the settings tab.
 */
using System;
using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>The music and sound volumes, snapped to tenths and sent to the players as they change, and the move mode.</summary>
public sealed partial class SettingsWindow
{
    const float Step = 0.1f;

    Slider sMusic = null!;
    Slider sSound = null!;
    Label musicValue = null!;
    Label soundValue = null!;
    Node musicMax = null!;
    Node musicMin = null!;
    Node soundMax = null!;
    Node soundMin = null!;
    Toggle VirtualKey1 = null!;
    Toggle VirtualKey2 = null!;

    void BindVolumes()
    {
        sMusic = Node.Get<Slider>("01/Top/Music/Slider");
        sSound = Node.Get<Slider>("01/Top/Sound/Slider");
        musicValue = Node.Get<Label>("01/Top/Music/Number");
        soundValue = Node.Get<Label>("01/Top/Sound/Number");
        musicMax = Node.Child("01/Top/Music/max/Button");
        musicMin = Node.Child("01/Top/Music/min/Button");
        soundMax = Node.Child("01/Top/Sound/max/Button");
        soundMin = Node.Child("01/Top/Sound/min/Button");
        BindStep(musicMax, sMusic, GlobalData.GetBgmVolume, Step);
        BindStep(musicMin, sMusic, GlobalData.GetBgmVolume, -Step);
        BindStep(soundMax, sSound, GlobalData.GetSeVolume, Step);
        BindStep(soundMin, sSound, GlobalData.GetSeVolume, -Step);
    }

    /// <summary>
    /// Reads the stored volume at each press, not at binding, so steps add up: from 0.3 one press
    /// asks for 0.4 and the next for 0.5. It assigns Value instead of calling SetWithoutNotify so
    /// that OnVolume runs and stores the result.
    /// </summary>
    static void BindStep(Node button, Slider slider, Func<float> stored, float step) =>
        button
            .Get<Button>()
            .OnClick.Set(() =>
            {
                SoundManager.Instance.PlaySE(eSEType.Button);
                slider.Value = stored() + step;
            });

    /// <summary>Snaps a raw volume to tenths: below 0.05 is silence, from 0.95 up the full volume.</summary>
    public float SetValue(float a) => SettingsRules.SnapVolume(a);

    /// <summary>Shows the stored volumes and binds the volume and language handlers afresh.</summary>
    public void InitSettings()
    {
        ShowVolume(sMusic, musicValue, GlobalData.GetBgmVolume());
        ShowVolume(sSound, soundValue, GlobalData.GetSeVolume());
        sMusic.OnValueChanged.Set(raw => OnVolume(raw, sMusic, musicValue, GlobalData.SetBgmVolume));
        sSound.OnValueChanged.Set(raw => OnVolume(raw, sSound, soundValue, GlobalData.SetSeVolume));
        BindLanguageChoices();
    }

    /// <summary>
    /// Moves the slider silently, so showing a stored volume does not store it again.
    /// </summary>
    static void ShowVolume(Slider slider, Label number, float volume)
    {
        slider.SetWithoutNotify(volume);
        number.Text = SettingsRules.ShownVolume(volume).ToString(CultureInfo.InvariantCulture);
    }

    void OnVolume(float raw, Slider slider, Label number, Action<float> store)
    {
        var tenths = SettingsRules.VolumeTenths(raw);
        var volume = SetValue(raw);
        number.Text = tenths.ToString(CultureInfo.InvariantCulture);
        store(volume);
        // Puts the handle on the snapped value, so a raw 0.97 ends at 1. Notifying here would call
        // this handler again from within itself.
        slider.SetWithoutNotify(volume);
    }

    void BindMoveMode()
    {
        VirtualKey1 = Node.Get<Toggle>("01/Top/VirtualKey/VirtualKey1");
        VirtualKey2 = Node.Get<Toggle>("01/Top/VirtualKey/VirtualKey2");
    }

    /// <summary>Shows the stored move mode and binds the two mode toggles, which act as one choice.</summary>
    public void SetMoveType()
    {
        var mode = GlobalData.GetMoveType();
        // The old handlers come off first; otherwise setting the toggles to show the stored mode
        // would run them and write the mode back.
        VirtualKey1.OnValueChanged.Clear();
        VirtualKey2.OnValueChanged.Clear();
        VirtualKey2.IsOn = mode == GlobalData.DirectionPad;
        VirtualKey1.IsOn = mode == GlobalData.TapToWalk;
        // Each handler stores the mode and flips the other toggle. Both agree on the outcome:
        // turning the pad on stores DirectionPad and turns VirtualKey1 off, and VirtualKey1's
        // handler, given false, stores DirectionPad too and asks for VirtualKey2 on, which it
        // already is. Only this handler switches the virtual key off, so choosing tap-to-walk on
        // VirtualKey1 gets there by turning this toggle off.
        VirtualKey2.OnValueChanged.Set(on =>
        {
            GlobalData.SetMoveType(on ? GlobalData.DirectionPad : GlobalData.TapToWalk);
            VirtualKey1.IsOn = !on;
            if (!on)
                FightingManager.Instance.SetVirtualKey(false, System.Numerics.Vector2.Zero);
        });
        VirtualKey1.OnValueChanged.Set(on =>
        {
            GlobalData.SetMoveType(on ? GlobalData.TapToWalk : GlobalData.DirectionPad);
            VirtualKey2.IsOn = !on;
        });
    }
}
