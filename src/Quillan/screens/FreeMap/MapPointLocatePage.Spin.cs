using System.Collections;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

partial class MapPointLocatePage
{
    public const string OuterShake = "UI_bagua_out_shake";
    public const string InnerShake = "UI_bagua_in_shake";
    public const string ResultEffect = "BaguaResult";
    const string EffectFolder = "Art/Effect/";
    const float StopButtonDelay = 1f;
    const float InnerStopDelay = 0.3f;
    const float InnerTurnSeconds = 1f;
    const float FullTurn = 360f;

    protected override void Update()
    {
        if (!Active)
            return;
        if (!IsBegin)
            WaitForOpening();
        var delta = Time.Delta;
        if (beginOutRotation)
            Spin(OutSideRotation, -outSpeed * delta, ref outCount, ref outSpeed, outSpeedMax, outSpeedDelta, outSpeedAddTime, delta);
        if (beginInRotation)
            Spin(InSideRotation, inSpeed * delta, ref inCount, ref inSpeed, inSpeedMax, inSpeedDelta, inSpeedAddTime, delta);
        if (inanimator is { Enabled: true, NormalizedTime: > 1f })
        {
            SetShakes(false);
            PlayResultEffect();
        }
    }

    // The opening animation ends the wait: a dial opened without a result closes itself, else the spin begins.
    void WaitForOpening()
    {
        if (tfAnimator is { NormalizedTime: <= 1f })
            return;
        if (distance < 0)
        {
            Close();
            return;
        }
        IsBegin = true;
        DoRotation();
    }

    // The timer is not reset while the speed is at its limit, so a later use can take its first step at once.
    static void Spin(Node ring, float degrees, ref float count, ref int speed, int max, int step, float stepTime, float delta)
    {
        ring.Rotation += degrees;
        count += delta;
        if (count > stepTime && speed < max)
        {
            count = 0;
            speed += step;
        }
    }

    public void DoRotation()
    {
        SoundManager.Instance.PlaySE(eSEType.LocateMap, loop: true);
        OutSideRotation.Rotation = 0;
        InSideRotation.Rotation = 0;
        beginOutRotation = true;
        beginInRotation = true;
        StartRoutine(DealayShowStop());
    }

    public IEnumerator DealayShowStop()
    {
        yield return Wait.Seconds(StopButtonDelay);
        Btn_Stop.Active = true;
    }

    void OnStop()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        Stop();
        Btn_Stop.Active = false;
    }

    /// <summary>Stops the outer ring where it is, shows its mark on the drawn direction, then lets the inner ring follow.</summary>
    public void Stop()
    {
        SoundManager.Instance.StopSE(eSEType.LocateMap);
        if (!beginOutRotation)
            return;
        beginOutRotation = false;
        if (outanimator is not null)
        {
            ShowMark(OutSideLocation, OutSideRotation);
            SoundManager.Instance.PlaySE(eSEType.LuopanStop);
            outanimator.Enabled = true;
            outanimator.Play(OuterShake);
        }
        StartRoutine(DelayPlayIn());
    }

    // A ring's mark points at the drawn direction's place on that ring.
    void ShowMark(Node mark, Node ring)
    {
        mark.Rotation = ring.Rotation - EighthTurn * randomtextindex;
        mark.Active = true;
    }

    /// <summary>The inner ring turns forward to land the result's number of eighths from the outer ring, then shakes.</summary>
    public IEnumerator DelayPlayIn()
    {
        yield return Wait.Seconds(InnerStopDelay);
        beginInRotation = false;
        var target = InnerTarget(OutSideRotation.Rotation, distance);
        InSideRotation.Rotation = Turn(InSideRotation.Rotation);
        InSideRotation
            .TweenRotation(target, InnerTurnSeconds)
            .OnComplete(() =>
            {
                ShowMark(InSideLocation, InSideRotation);
                SoundManager.Instance.PlaySE(eSEType.LuopanStop);
                if (inanimator is null)
                    return;
                inanimator.Enabled = true;
                inanimator.Play(InnerShake);
            });
    }

    /// <summary>Where the inner ring comes to rest: a full turn past the outer ring's angle, plus the result's eighths.</summary>
    public static float InnerTarget(float outerRotation, int result) => Turn(outerRotation) + FullTurn + EighthTurn * result;

    /// <summary>An angle read back in the range 0 to 360.</summary>
    public static float Turn(float degrees) => (degrees % FullTurn + FullTurn) % FullTurn;

    /// <summary>The result picture plays under its holder; without its template the window is called back at once.</summary>
    public void PlayResultEffect()
    {
        MiddleLocation.Node.Active = false;
        MiddleBagua.Node.Active = false;
        SoundManager.Instance.PlaySE(eSEType.LuopanResult);
        if (ResourcesManager.Instance.GetResource<Node>(ResultEffect, EffectFolder) is not { } template)
        {
            WaitResult();
            return;
        }
        var effect = template.Clone(ResultQuality);
        effect.Position = Vector2.Zero;
        effect.Scale = Vector2.One;
        ResultQuality.Active = true;
        var result = effect.GetOrAdd<BaguaResultEffect>();
        result.SetResult(distance);
        result.End = WaitResult;
    }

    /// <summary>The dial closes and the free map brings in the side paths it opened.</summary>
    public void WaitResult()
    {
        Close();
        if (WindowManager.Instance.GetWindow<FreeMapWindow>(WindowID.FreeMapWindow) is not { } window)
            return;
        window.SetAnimatorEnble(true);
        window.LocatePoint();
    }
}
