using System.Collections;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

public sealed partial class FightWindow
{
    public const string WholeMapSprite = "ui_fight_map_04";
    public const string MiddleMapSprite = "ui_fight_map_05";

    Node btnRightMap = null!;
    Node Minimap = null!;
    Node BigMap = null!;
    Node minimap = null!;
    Node bigMap = null!;
    Node btnScale = null!;

    void BindMap()
    {
        btnRightMap = Node.Child("Top/Map");
        Minimap = Node.Child("Top/Map/Minimap");
        BigMap = Node.Child("Fight/BigMap");
        minimap = BigMap.Child("minimap");
        bigMap = BigMap.Child("bigMap");
        btnScale = BigMap.Child("Button");
        BigMap.Active = false;
        UiClick.Set(BigMap, ClickCloseBigMap);
        UiClick.Set(btnScale, ClickBtnScaleMap);
        UiClick.Set(btnRightMap, ClickBtnRightMap);
    }

    /// <summary>Which holder shows the floor in small: the corner, the big map's middle view or its whole view.</summary>
    public Node? MapHolder => TheMap.Parent;

    public bool BigMapShown => BigMap.Active;

    // A frame after opening, the floor in small is drawn in the corner.
    IEnumerator CreateMiniMap()
    {
        yield return null;
        OpenMiniMap();
        ChangeMiniMap(Minimap);
    }

    /// <summary>Moves the floor in small into a holder; only the big map's middle view lets it be dragged.</summary>
    public void ChangeMiniMap(Node holder)
    {
        TheMap.SetParent(holder);
        TheMap.Position = Vector2.Zero;
        TheMap.Scale = Vector2.One;
        if (MiniMap() is not { } page)
            return;
        page.CanDrag = holder == minimap;
        if (holder == minimap || holder == Minimap)
            page.SetPlayerCenter();
    }

    void ClickBtnRightMap()
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (FightingManager.Instance.fighting)
            return;
        btnRightMap.Active = false;
        BigMap.Active = true;
        ChangeMiniMap(minimap);
    }

    // Switches the big map between its middle view and the whole floor.
    void ClickBtnScaleMap()
    {
        if (!minimap.Active)
        {
            CloseBigMap();
            return;
        }
        minimap.Active = false;
        ScaleSprite(WholeMapSprite);
        bigMap.Active = true;
        ChangeMiniMap(bigMap);
    }

    void CloseBigMap()
    {
        ScaleSprite(MiddleMapSprite);
        minimap.Active = true;
        bigMap.Active = false;
        ChangeMiniMap(minimap);
    }

    void ScaleSprite(string sprite) => btnScale.Get<Image>("Image").Sprite = UiSprites.Get(FightGroup, sprite);

    void ClickCloseBigMap()
    {
        SoundManager.Instance.PlaySE(eSEType.Close);
        BigMap.Active = false;
        btnRightMap.Active = true;
        CloseBigMap();
        ChangeMiniMap(Minimap);
    }
}
