namespace Quillan;

public sealed partial class ReChargeManager
{
    /// <summary>Asks the payment server, quietly, about the last payment that was started and never confirmed.</summary>
    public void RetrylastrechargeOrder()
    {
        if (lastRechargeOrder is { Length: > 0 } order)
            NetAPI.InquiryOrderEnter(order);
    }
}
