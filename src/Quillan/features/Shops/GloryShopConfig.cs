namespace Quillan;

/// <summary>A good of the glory shop; sell_num is its daily stock.</summary>
public sealed class GloryShopConfig : ShopGoodConfig
{
    public GloryShopConfig() { }

    public GloryShopConfig(string[] line)
        : base(line) { }
}
