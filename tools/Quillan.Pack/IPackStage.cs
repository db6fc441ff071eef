namespace Quillan.Pack;

/// <summary>One kind of content: finds its sources and splits them into units.</summary>
public interface IPackStage
{
    IEnumerable<PackUnit> Plan(ContentSource source);
}
