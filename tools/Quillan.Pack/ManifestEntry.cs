/*
 * Records a unit's source stamp and output names, compared by the next pack.
 */
namespace Quillan.Pack;

public sealed class ManifestEntry
{
    public string Stamp { get; set; } = "";

    public List<string> Outputs { get; set; } = [];
}
