using System;
using System.Globalization;
using System.IO;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quillan.Engine;

namespace Quillan;

/// <summary>Reading the designed floors shipped with the game, one JSON text per floor under "MainMap/".</summary>
public sealed partial class MapManager
{
    const string DesignedFolder = "MainMap/";

    /// <summary>The designed floor of that id, or null, logged, when its file is missing, empty or damaged.</summary>
    public MainMapData? GetMainMapData(int MainMapId)
    {
        var name = MainMapId.ToString(CultureInfo.InvariantCulture);
        if (ReadJson(name) is not { } json)
        {
            Log.Error("无对应主墓数据,Id为" + name);
            return null;
        }
        try
        {
            return MainMapData.LoadData(json);
        }
        catch (InvalidDataException e)
        {
            Log.Error("主墓数据损坏,Id为" + name + ": " + e.Message);
            return null;
        }
    }

    static JsonNode? ReadJson(string fileName)
    {
        var text = Read(fileName);
        if (text.Length == 0)
            return null;
        try
        {
            return JsonNode.Parse(text);
        }
        catch (JsonException e)
        {
            Log.Error("主墓数据不是 JSON,Id为" + fileName + ": " + e.Message);
            return null;
        }
    }

    static string Read(string fileName)
    {
        try
        {
            if (Assets.Load<TextAsset>(DesignedFolder + fileName) is { } asset)
                return asset.Text;
            Debuger.Log("文件不存在" + fileName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debuger.LogException(e);
        }
        return "";
    }
}
