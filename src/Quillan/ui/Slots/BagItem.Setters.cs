using Quillan.Engine;

namespace Quillan;

partial class BagItem
{
    const string StrengthenFormat = "+{0}";

    /// <summary>Shows or hides the whole slot.</summary>
    public void Show(bool shown) => Node.Active = shown;

    /// <summary>The icon, at the sprite's own size.</summary>
    [NotCloned]
    public Sprite? Icon
    {
        set
        {
            _icon.Sprite = value;
            if (value is not null)
                _icon.SetNativeSize();
        }
    }

    /// <summary>The icon's scale in both directions, for pictures drawn at another size than the item icons.</summary>
    [NotCloned]
    public float IconScale
    {
        set => _icon.Node.Scale = new System.Numerics.Vector2(value);
    }

    [NotCloned]
    public Sprite? Quality
    {
        set => _quality.Sprite = value;
    }

    [NotCloned]
    public string Count
    {
        get => _count.Text;
        set => _count.Text = value;
    }

    // Room for any 32-bit count.
    const int CountDigits = 11;

    /// <summary>Shows a count as <see cref="Count"/> does, written into the label's own buffer instead of a new string.</summary>
    public void ShowCount(int count)
    {
        System.Span<char> digits = stackalloc char[CountDigits];
        count.TryFormat(digits, out var written, default, System.Globalization.CultureInfo.InvariantCulture);
        _count.SetText(digits[..written]);
    }

    /// <summary>The star or level label; empty switches it off.</summary>
    [NotCloned]
    public string? Star
    {
        set
        {
            if (string.IsNullOrEmpty(value))
            {
                _star.Enabled = false;
                return;
            }
            _star.Node.Active = true;
            _star.Enabled = true;
            _star.Text = value;
        }
    }

    /// <summary>The strengthen label, written as a plus sign and the level; empty switches it off.</summary>
    [NotCloned]
    public string? Strengthen
    {
        set
        {
            if (string.IsNullOrEmpty(value))
            {
                _strengthen.Enabled = false;
                return;
            }
            _strengthen.Enabled = true;
            _strengthen.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, StrengthenFormat, value);
        }
    }

    /// <summary>The strengthen level of the shown piece, kept for the forge.</summary>
    [NotCloned]
    public int StrengthenValue
    {
        get => _StrengthenValue.Value;
        set => _StrengthenValue.Value = value;
    }

    [NotCloned]
    public bool New
    {
        set => _new.Active = value;
    }

    [NotCloned]
    public bool Lock
    {
        set => _lock.Active = value;
    }

    [NotCloned]
    public bool Select
    {
        set => _select.Active = value;
    }

    /// <summary>The unusable overlay; it only shows, it blocks nothing.</summary>
    [NotCloned]
    public bool UnUse
    {
        get => _UnUse;
        set
        {
            _UnUse = value;
            _unUse.Active = value;
        }
    }

    /// <summary>A mark kept for the owning screen; nothing shows it.</summary>
    [NotCloned]
    public bool Choose
    {
        get => _choose;
        set => _choose = value;
    }

    /// <summary>
    /// A cell beyond the bag's capacity: the cover shows (when the template has one) and every part and label is cleared.
    /// Unlocking brings back the frame and the icon with every badge and overlay off, so that a cell re-filled for an
    /// ordinary stack is not left marked selected or unusable; a screen that unlocks a cell fills it again afterwards.
    /// </summary>
    [NotCloned]
    public bool BagLock
    {
        get => _baglock;
        set
        {
            _baglock = value;
            baglock?.Active = value;
            _quality.Node.Active = _icon.Node.Active = !value;
            _lock.Active = _new.Active = _select.Active = false;
            UnUse = false;
            _count.Text = "";
            _star.Text = "";
            _strengthen.Text = "";
        }
    }

    /// <summary>Binds a row; whether it can be used is the screen's business, so the flag is not kept.</summary>
    public void SetConfigData(Config? config, bool canUse = true) => m_Config = config;

    public void SetItemBase(ItemBase? item) => curItemBase = item;
}
