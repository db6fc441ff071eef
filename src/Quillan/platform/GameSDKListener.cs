using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The platform listener on the boot object. A channel login becomes a login on the account server, a store payment an
/// order inquiry and the crediting of the purchase, and a store's exit request the end of the game. It also tells the
/// platform when play pauses, resumes and goes on, and retries a payment whose inquiry was parked.
/// </summary>
public sealed partial class GameSDKListener : ZERAZListener
{
    /// <summary>Channel 7: the last native login, kept until the login window can use it.</summary>
    public string jinliAcc { get; set; } = "";

    public string jinliPas { get; set; } = "";

    public string jinliName { get; set; } = "";

    /// <summary>Channel 9: the last native login; its user id also signs the store's orders.</summary>
    public string meizuAcc { get; set; } = "";

    public string meizuPas { get; set; } = "";

    TimeManager? clock;

    /// <summary>The listener on the boot object, added once when the login flow starts.</summary>
    public static GameSDKListener? Current => GameFrame.game?.Node.Find<GameSDKListener>();

    /// <summary>Adds the listener to the boot object unless one is there.</summary>
    public static GameSDKListener? Attach() => GameFrame.game?.Node.GetOrAdd<GameSDKListener>();

    protected override void Start()
    {
        clock = TimeManager.Instance;
        clock.Pausing += ZERAZ.GameEnd;
        clock.Resumed += ZERAZ.GameBegin;
        clock.PlayGoesOn += ZERAZ.GameOn;
        clock.PaymentRetryDue += RetrySDKPay;
    }

    protected override void OnDestroy()
    {
        if (!clock.IsAlive())
            return;
        clock!.Pausing -= ZERAZ.GameEnd;
        clock.Resumed -= ZERAZ.GameBegin;
        clock.PlayGoesOn -= ZERAZ.GameOn;
        clock.PaymentRetryDue -= RetrySDKPay;
    }

    /// <summary>The store's exit dialog was confirmed.</summary>
    public void LoginOut()
    {
        ZERAZ.StampOfflineStart();
        Host.Current.RequestQuit();
    }
}
