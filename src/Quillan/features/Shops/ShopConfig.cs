namespace Quillan;

/// <summary>A good of the normal shop.</summary>
public sealed class ShopConfig : ShopGoodConfig
{
    public ShopConfig() { }

    public ShopConfig(string[] line)
        : base(line) { }
}
