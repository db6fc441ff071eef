using System.Linq;

namespace Quillan;

public sealed partial class HomeManager
{
    const int WhiteEnvelopeItem = 10038;
    const int BlueEnvelopeItem = 10039;
    const int PurpleEnvelopeItem = 10040;
    const int OrangeEnvelopeItem = 10041;

    /// <summary>How many envelopes of a kind the bag holds: 2 blue, 3 purple, 4 orange, any other kind white.</summary>
    public int GetEnvelopeNum(int type) => ItemManager.Instance.GetConfigIDItem(EnvelopeItem(type)).Sum(p => p.count);

    /// <summary>Takes value envelopes of a kind from the bag and saves it; the caller has checked that they are there.</summary>
    public void ChangeEnvelopeNum(int type, int value) => ItemManager.Instance.DeleteConfigIDItemCount(EnvelopeItem(type), value, true);

    static int EnvelopeItem(int type) =>
        type switch
        {
            2 => BlueEnvelopeItem,
            3 => PurpleEnvelopeItem,
            4 => OrangeEnvelopeItem,
            _ => WhiteEnvelopeItem,
        };
}
