using System.Collections.Generic;
using System.Linq;
using System.Text.Json.Nodes;

namespace Quillan;

/// <summary>Another player's details for the screenshot gallery: a full set on page 1 with a piece tapped, and an artifact bearer.</summary>
public static class OthersDetailGallery
{
    const int Relic = 30002;

    public static IEnumerable<UiGalleryScene> Scenes()
    {
        yield return new("OthersDetail-Piece", () => Show(0, tapped: 0));
        yield return new("OthersDetail-Artifact", () => Show(Relic, tapped: OthersDetailWindow.ArtifactSlot));
    }

    static void Show(int artifact, int tapped)
    {
        var document = Document(SampleSet());
        if (
            WindowManager.Instance.OpenWindow(WindowID.OthersDetailWindow, "墨羽 Ember", "46", document, "8412", 900, artifact)
            is not OthersDetailWindow window
        )
            return;
        if (window.Slots[tapped].Node.Get<UIDragItem>().pointClick is { } tap)
            tap(window.Slots[tapped].Node);
    }

    /// <summary>One piece of each kind 1 to 8, the first row of each, with two extras and an enchantment.</summary>
    public static List<Equipment> SampleSet()
    {
        var rows = ConfigPool.Instance.GetListConfig<EquipmentConfig>();
        var set = new List<Equipment>();
        for (var type = 1; type <= 8; type++)
        {
            if (rows.FirstOrDefault(r => r.Type == type && r.Level > 1) is not { } row)
                continue;
            var piece = new Equipment(700_000 + type, row);
            piece.SetStrengthenLevel(3);
            piece.AddProperty("Hp", 40 * type, 0);
            piece.AddProperty("Def", 6 * type, 1);
            piece.AddEnchantProperty("Atk", 12);
            piece.SetWearState(true);
            set.Add(piece);
        }
        return set;
    }

    /// <summary>The equipment document the server keeps for a player wearing <paramref name="pieces"/> on page 1.</summary>
    public static string Document(IReadOnlyList<Equipment> pieces, bool secondPage = false)
    {
        var ids = new JsonArray(pieces.Select(p => (JsonNode)p.id).ToArray());
        return new JsonObject
        {
            ["Equimentpage1"] = ids,
            ["Equimentpage2"] = secondPage ? ids.DeepClone() : new JsonArray(),
            ["equipPageUnLock"] = new JsonArray { 1, secondPage ? 1 : 0 },
            ["Equipment"] = new JsonArray(pieces.Select(p => (JsonNode)EquipmentDocument.Write(p)).ToArray()),
        }.ToJsonString();
    }
}
