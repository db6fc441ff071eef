namespace Quillan;

/// <summary>The shop screen as the quick-sell panel sees it: it works its sale out again for changed settings.</summary>
public interface IQuickSellScreen
{
    /// <summary>Selects the bag's goods anew from <paramref name="data"/> and fills the quick-sell panel again with the new totals.</summary>
    void ResetQuickSell(BagQuickSellData data);
}
