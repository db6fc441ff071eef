namespace Quillan;

/// <summary>One credited payment, kept under its time key.</summary>
public sealed class RechargePayment
{
    /// <summary>The price in yuan.</summary>
    public int Price { get; set; }

    /// <summary>The premium currency granted.</summary>
    public int Amount { get; set; }

    /// <summary>The factor the VIP growth of this payment was counted with.</summary>
    public int Multiple { get; set; } = 1;
}
