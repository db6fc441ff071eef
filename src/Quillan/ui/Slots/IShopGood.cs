namespace Quillan;

/// <summary>A good of a shop; it is the argument of the buying events.</summary>
public interface IShopGood : IDragCard;
