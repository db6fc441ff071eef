/*
 * Puts two panels over the tower page: a list of the floors' rewards, and a sweep reward panel
 * with a free and a paid tab. BindPanels has to run first, because the other methods use the
 * nodes, views and row templates it stores. Opening or closing a panel sets its Active flag and
 * then calls Cover, which locks or frees the page beneath. The lists are fed by adapters built on
 * FloorRows, which clones a row template for a view that has none and refills that row for later
 * floors.
 */
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Quillan.Engine;

namespace Quillan;

partial class WujiPage
{
    public const string FloorRowTemplate = "TowerRewardItem";
    public const string DoubleRowTemplate = "TowerRewardItem2";
    public const string SingleRowTemplate = "TowerRewardItem3";
    public const float FloorRowWidth = 535;
    /// <summary>
    /// Highest floor the list scrolls to. Floor 93 gives an offset of 92 x 92.5 = 8510 out of a
    /// content height of 100 x 92.5 = 9250, so the last eight rows still fill the space below it.
    /// </summary>
    public const int LastScrolledFloor = 93;

    Node floorPanel = null!;
    Node sweepPanel = null!;
    Node singleList = null!;
    Node doubleList = null!;
    Node claimAll = null!;
    Node emptyNote = null!;
    Node MenuSelect = null!;
    ScrollListView floorView = null!;
    ScrollListView singleView = null!;
    ScrollListView doubleView = null!;
    Label _floorListTitle = null!;
    Label _sweepTitle = null!;
    Label _singleTab = null!;
    Label _doubleTab = null!;
    Label _emptyNote = null!;
    Label _claimAll = null!;
    /// <summary>
    /// The three row templates may be null; FloorRows.GetView then hands the list's view back
    /// unfilled instead of failing.
    /// </summary>
    Node? floorRow;
    /// <summary>
    /// Resting Y of the floor list's content, the zero point for the offset DelaySet adds.
    /// </summary>
    float floorListTop;
    Node? singleRow;
    Node? doubleRow;

    public ScrollListView FloorList => floorView;

    /// <summary>Whether the floor list or the sweep panel is up over the page.</summary>
    public bool PanelOpen => floorPanel.Active || sweepPanel.Active;

    public ScrollListView SingleSweepList => singleView;

    public ScrollListView DoubleSweepList => doubleView;

    void BindPanels()
    {
        floorPanel = Node.Child("02");
        sweepPanel = Node.Child("03");
        floorView = floorPanel.Get<ScrollListView>("ScrollView");
        // Has to be read here, before DelaySet first moves the content; a later reading would
        // include an earlier scroll.
        floorListTop = floorView.Content!.Position.Y;
        singleList = sweepPanel.Child("single");
        doubleList = sweepPanel.Child("double");
        singleView = singleList.Get<ScrollListView>("ScrollView");
        doubleView = doubleList.Get<ScrollListView>("ScrollView");
        claimAll = sweepPanel.Child("Button");
        emptyNote = sweepPanel.Child("noget");
        MenuSelect = sweepPanel.Child("MenuSelect");
        _floorListTitle = floorPanel.Get<Label>("Title");
        _sweepTitle = sweepPanel.Get<Label>("Title");
        _singleTab = sweepPanel.Get<Label>("1/Button/Text");
        _doubleTab = sweepPanel.Get<Label>("2/Button/Text");
        _emptyNote = emptyNote.Get<Label>();
        _claimAll = claimAll.Get<Label>("Text");
        var resources = ResourcesManager.Instance;
        floorRow = resources.GetResource<Node>(FloorRowTemplate, WindowManager.WidgetFolder);
        doubleRow = resources.GetResource<Node>(DoubleRowTemplate, WindowManager.WidgetFolder);
        singleRow = resources.GetResource<Node>(SingleRowTemplate, WindowManager.WidgetFolder);
        UiClick.Set(floorPanel.Child("Mask"), CloseFloorPanel);
        UiClick.Set(sweepPanel.Child("Mask"), CloseSweepPanel);
        Click(sweepPanel.Child("1/Button"), () => ShowSweepFloorReward(SingleList));
        Click(sweepPanel.Child("2/Button"), () => ShowSweepFloorReward(DoubleList));
        Click(claimAll, ClaimAll);
    }

    void PanelLanguage()
    {
        Localization.SetUIText(_floorListTitle, 292);
        Localization.SetUIText(_sweepTitle, 1018);
        Localization.SetUIText(_singleTab, 1019);
        Localization.SetUIText(_doubleTab, 1020);
        Localization.SetUIText(_emptyNote, EmptyListText);
        Localization.SetUIText(_claimAll, 1021);
    }

    /// <summary>While a panel is up, the page beneath it takes no taps.</summary>
    void Cover()
    {
        // Reads both flags, so callers must change Active before calling Cover.
        var covered = floorPanel.Active || sweepPanel.Active;
        foreach (var group in (Group[])[Node.Get<Group>("Top"), Node.Get<Group>("Bottom")])
            group.Interactable = !covered;
    }

    void CloseFloorPanel()
    {
        floorPanel.Active = false;
        Cover();
    }

    void CloseSweepPanel()
    {
        sweepPanel.Active = false;
        Cover();
        // Claiming inside the panel empties a list without redrawing the page, so the sweep
        // rewards button is brought up to date on closing.
        ShowSweepRewardButton();
    }

    /// <summary>Opens the list of every floor's rewards, scrolled to the floor to play.</summary>
    public void ShowFloorReward()
    {
        floorPanel.Active = true;
        Cover();
        // The list lives as long as the page, so without this a second opening would show each
        // floor twice. The filter below keeps ids from TowerBase + 1 to TowerBase + Floors.
        listTowerFloorData.Clear();
        listTowerFloorData.AddRange(
            ConfigPool
                .Instance.GetListConfig<MapConfig>()
                .Where(row => row.id > TowerMaps.TowerBase && row.id <= TowerMaps.TowerBase + Floors)
        );
        floorView.SetAdapter(null);
        floorView.SetAdapter(new TowerFloorAdpater(floorRow, listTowerFloorData));
        // The content height is set by hand from the row count; it must use the same RowHeight as
        // the adapter and DelaySet, or the scroll would land on the wrong floor.
        floorView.Content!.Size = new Vector2(FloorRowWidth, RowHeight * listTowerFloorData.Count);
        StartRoutine(DelaySet());
    }

    /// <summary>
    /// One frame on, the list moves the floor to play into view. It is measured from the list's top, not from where the
    /// last opening left it, so a list opened again does not scroll past its floor.
    /// </summary>
    IEnumerator DelaySet()
    {
        yield return null;
        var content = floorView.Content!;
        // Floor 1 gives offset 0 and floor 20 gives 19 x 92.5 = 1757.5; once all floors are passed
        // the value 101 is held at 93.
        var floor = System.Math.Min(Home.GetTowerPass(), LastScrolledFloor);
        content.Position = new Vector2(content.Position.X, floorListTop + (floor - 1) * RowHeight);
    }

    /// <summary>Rows of one kind for the tower's lists: a view is made from the template once, then reused for other floors.</summary>
    public abstract class FloorRows<TRow> : BaseAdpater
        where TRow : WindowItem
    {
        readonly Node? template;
        /// <summary>
        /// Held by reference, not copied: the floor list's adapter shares listTowerFloorData, so
        /// refilling that list also changes what GetCount returns here.
        /// </summary>
        readonly List<MapConfig> rows;

        protected FloorRows(Node? template, List<MapConfig> rows, float width)
        {
            this.template = template;
            this.rows = rows;
            size = new Vector2(width, RowHeight);
        }

        public override int GetCount() => rows.Count;

        public override ItemView GetView(int index, ItemView convertView)
        {
            // The Tag holds the row component made on first use. A view with no Tag, or with one
            // of another row type, gets a fresh clone; otherwise the existing row is reused and
            // only its content changes.
            if (convertView.Tag is not TRow row)
            {
                if (template is null)
                    return convertView;
                var view = template.Clone();
                row = view.Get<TRow>();
                // Init runs once per clone, before the first Show.
                row.Init();
                convertView.View = view;
                convertView.Tag = row;
            }
            // An index outside the list leaves the row with whatever it showed before.
            if (index >= 0 && index < rows.Count)
                Show(row, rows[index]);
            return convertView;
        }

        /// <summary>
        /// Writes one floor into a row. Rows are reused, so an implementation must overwrite
        /// whatever the previous floor left there.
        /// </summary>
        protected abstract void Show(TRow row, MapConfig floor);
    }

    public sealed class TowerFloorAdpater(Node? template, List<MapConfig> rows) : FloorRows<TowerRewardItem>(template, rows, FloorRowWidth)
    {
        protected override void Show(TowerRewardItem row, MapConfig floor) => row.ShowFloorReward(floor);
    }

    public sealed class TowerSweepFloorAdpater(Node? template, List<MapConfig> rows)
        : FloorRows<SweepDoubleItem>(template, rows, SweepRowWidth)
    {
        protected override void Show(SweepDoubleItem row, MapConfig floor) => row.ShowFloorReward(floor);
    }

    public sealed class TowerSweepSingleFloorAdpater(Node? template, List<MapConfig> rows)
        : FloorRows<SweepSingleItem>(template, rows, SweepRowWidth)
    {
        protected override void Show(SweepSingleItem row, MapConfig floor) => row.ShowFloorReward(floor);
    }
}
