namespace Quillan;

/// <summary>One store purchase as the platform layer reports it.</summary>
public sealed class SDKPay
{
    /// <summary>The store's order number.</summary>
    public string orderId { get; set; } = "";

    /// <summary>The game's own order number, issued by the payment server.</summary>
    public string cpOrderId { get; set; } = "";

    /// <summary>The store's extra text; carried along, never read.</summary>
    public string extraParam { get; set; } = "";
}
