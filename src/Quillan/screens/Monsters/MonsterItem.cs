using System.Globalization;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// One monster's card in the collection's strip and overview: the portrait in its quality frame, the level, and the lock
/// cover while the monster is not collected. It keeps the record it shows.
/// </summary>
public sealed class MonsterItem : WindowItem
{
    public const int LevelText = 74;
    public const int LockedText = 949;

    Image _quality = null!;
    Image _icon = null!;
    Label _star = null!;
    Node _unUse = null!;
    Label _locktext = null!;
    bool _UnUse;

    public Node offset { get; private set; } = null!;

    /// <summary>The record shown; none while the card is empty.</summary>
    public MonsterInfo? monsterInfo { get; private set; }

    public Button button { get; private set; } = null!;

    /// <summary>Set by the window while this card is the chosen one.</summary>
    public bool Choose { get; set; }

    public override void OnInit()
    {
        offset = Node.Child("offset");
        _quality = offset.Get<Image>("Quality");
        _icon = offset.Get<Image>("Icon");
        _star = offset.Get<Label>("Lv");
        _unUse = offset.Child("UnUse");
        _locktext = offset.Get<Label>("UnUse/Text");
        button = Node.GetOrAdd<Button>();
        Localization.SetFont(_star);
        Localization.SetFont(_locktext);
    }

    public Sprite? Quality
    {
        set => _quality.Sprite = value;
    }

    public Sprite? Icon
    {
        set
        {
            _icon.Sprite = value;
            if (value is not null)
                _icon.SetNativeSize();
        }
    }

    /// <summary>The level text: "Lv." and the given text; an empty text hides it.</summary>
    public string Star
    {
        set
        {
            _star.Node.Active = value.Length > 0 && !_UnUse;
            _star.Text = Localization.GetText(LevelText) + value;
        }
    }

    /// <summary>The lock cover; the level text hides under it.</summary>
    public bool UnUse
    {
        get => _UnUse;
        set
        {
            _UnUse = value;
            _unUse.Active = value;
            if (value)
                _star.Node.Active = false;
        }
    }

    /// <summary>Fills the card with a record; none changes nothing but the kept record.</summary>
    public void ShowMonsterItem(MonsterInfo? monster)
    {
        monsterInfo = monster;
        if (monster is null)
            return;
        Node.Active = true;
        Show(true);
        var row = monster.dominateConfig ??= ConfigPool.Instance.GetConfig<DominateConfig>(monster.id);
        UnUse = !monster.lockState;
        Star = monster.monsterLevel.ToString(CultureInfo.InvariantCulture);
        Icon = UiSprites.Get(UiSprites.Settings, row?.Icon ?? "");
        Quality = UiSprites.Get(UiSprites.Prop, ItemRule.GetQualityImageName(row?.MonsterQuality ?? 0));
        Localization.SetUIText(_locktext, LockedText);
    }

    /// <summary>Shows or hides the portrait and frame; hiding forgets the record.</summary>
    public void Show(bool enable)
    {
        _icon.Node.Active = enable;
        _quality.Node.Active = enable;
        if (!enable)
            monsterInfo = null;
    }
}
