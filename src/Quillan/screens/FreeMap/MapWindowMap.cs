using System.Collections;
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The chart unfolded under a treasure-map row: the entrance point shown, three more found one at a time by the locate
/// control; every point uses up one map and enters its dungeon.
/// </summary>
public sealed class MapWindowMap : Component
{
    // The lowest place of the chart's picture, in design units below the screen's centre.
    const float PictureLowest = -180f;
    const float SettleDelay = 0.1f;
    const float RiseSeconds = 0.5f;
    static readonly string[] HiddenPoints = ["Point/Material", "Point/Treasure", "Point/Equipment"];

    bool _inited;

    /// <summary>The points still hidden, in the order the template lists them.</summary>
    public readonly List<Node> RandomObject = [];

    public Node locate = null!;

    /// <summary>The dungeon the chart's points enter.</summary>
    public int SetMapID { get; set; }

    public void Open(params object[] args)
    {
        Init();
        if (args is not [int mapId])
            return;
        SetMapID = mapId;
        StartRoutine(SetSuitablePos());
    }

    void Init()
    {
        if (_inited)
            return;
        _inited = true;
        foreach (var path in (string[])["Point/Normal", .. HiddenPoints])
            UiClick.Set(Node.Child(path), OnPoint);
        foreach (var path in HiddenPoints)
        {
            var point = Node.Child(path);
            point.Active = false;
            RandomObject.Add(point);
        }
        locate = Node.Child("Locate");
        UiClick.Set(locate, OnLocate);
    }

    void OnPoint()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        EnterMap();
    }

    void OnLocate()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (RandomObject.Count > 0)
        {
            var draw = new System.Random(Time.Now.Millisecond + Time.Frame);
            var index = draw.Next(RandomObject.Count);
            RandomObject[index].Active = true;
            RandomObject.RemoveAt(index);
        }
        if (RandomObject.Count == 0)
            locate.Active = false;
    }

    /// <summary>Uses up one map of the chart's dungeon and enters it; with none of its maps left, nothing happens.</summary>
    public void EnterMap()
    {
        if (ItemManager.Instance.GetMapItem(SetMapID) is not { } map)
            return;
        MapManager.Instance.SetConfigID(SetMapID);
        map.ChangeCount(1);
        PlayerManager.Instance.SaveAllData();
        WorldMapPoint.ChangeToDungeon();
    }

    // The chart is brought up when its picture would sit too low on the screen.
    IEnumerator SetSuitablePos()
    {
        yield return Wait.Seconds(SettleDelay);
        if (Node.Find("Map_Pic") is not { } picture || Node.Parent?.Parent is not { } content)
            yield break;
        var y = picture.WorldPosition.Y;
        if (y < PictureLowest)
            content.TweenWorldPosition(content.WorldPosition + new System.Numerics.Vector2(0, PictureLowest - y), RiseSeconds);
    }
}
