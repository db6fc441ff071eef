using System.Text.Json.Nodes;

namespace Quillan;

/// <summary>The warehouse's capacity, in entries (one per piece or stack), and the server the record belongs to.</summary>
public sealed class WarehouseData
{
    public const int NewCapacity = 16;
    public const string LengthKey = "WarehouseLength";
    public const string ServerKey = "ServerID";

    _Int serverID;
    _Int warehouseLength = new() { Value = NewCapacity };

    public int ServerID
    {
        get => serverID.Value;
        set => serverID.Value = value;
    }

    public int SetWarehouseLength
    {
        get => warehouseLength.Value;
        set => warehouseLength.Value = value;
    }

    public int WarehouseLength
    {
        get => warehouseLength.Value;
        set => warehouseLength.Value = value;
    }

    /// <summary>The record in its file; a missing or damaged file gives a new warehouse of 16 entries.</summary>
    public static WarehouseData Load() => LocalArchive.ReadDocument(GlobalData.PlayerWarehouseFile, Parse) ?? new WarehouseData();

    public static WarehouseData Parse(JsonObject document) =>
        new() { SetWarehouseLength = document.Require<int>(LengthKey), ServerID = document.Optional(ServerKey, 0) };

    /// <summary>Only the capacity is written; the server id is stamped again at each load.</summary>
    public bool WriteData() => LocalArchive.WriteJson(GlobalData.PlayerWarehouseFile, new JsonObject { [LengthKey] = SetWarehouseLength });

    public static void DeleteFile() => LocalArchive.DeleteFile(GlobalData.PlayerWarehouseFile);
}
