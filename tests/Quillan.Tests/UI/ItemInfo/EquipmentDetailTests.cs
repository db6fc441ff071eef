/*
 * Checks what the item card shows for a piece of gear or a stack, and how a tap beside it closes
 * it. The constructor puts four kinds of row into the shared config pool, mounts a small atlas,
 * sets a level 5 hero, then clones the card from its template and opens it. Each test hands the
 * card one item through SetPropInfo and reads its labels, rows and icon straight after. The
 * announced field counts the attribute updates sent out since the card was opened.
 */
using System.Linq;
using Quillan.Engine;

namespace Quillan.Tests.UI.ItemInfo;

public sealed class EquipmentDetailTests : WindowTest
{
    const int Blade = 6001;
    const int Charm = 6032;
    const int Curio = 6101;
    const int Sack = 6102;
    const int Buff = 7002;

    readonly EquipmentDetail detail;
    int announced;

    public EquipmentDetailTests()
    {
        var pool = ConfigPool.Instance;
        pool.UpdateConfig(
            new EquipmentConfig
            {
                id = Blade,
                Type = 1,
                Level = 30,
                Quality = 3,
                ExtraBuff = 1,
                ExtraBuffIntro = 5,
            }
        );
        // The charm names a buff that does exist in the pool, so a missing buff row in the partner
        // test comes from the card's choice and not from missing data.
        pool.UpdateConfig(
            new EquipmentConfig
            {
                id = Charm,
                Type = 32,
                Level = 1,
                Buff = Buff,
            }
        );
        pool.UpdateConfig(
            new BuffConfig
            {
                id = Buff,
                Type = 46,
                Percentage = 155,
            }
        );
        pool.UpdateConfig(
            new ItemConfig
            {
                id = Curio,
                Type = 31,
                Icon = "curio",
            }
        );
        pool.UpdateConfig(
            new ItemConfig
            {
                id = Sack,
                Type = 11,
                Icon = "sack",
            }
        );
        // Each icon only in the group its kind must take it from.
        Assets.Mount(
            new MemorySource
            {
                ["atlas/index.json"] =
                    "{ \"pages\": [ { \"file\": \"atlas/Common-0.png\", \"width\": 16, \"height\": 16 } ], \"sprites\": { "
                    + "\"Settings/curio\": { \"page\": 0, \"x\": 0, \"y\": 0, \"w\": 8, \"h\": 8 }, "
                    + "\"Common/sack\": { \"page\": 0, \"x\": 0, \"y\": 0, \"w\": 8, \"h\": 8 } } }",
            }
        );
        GameApp.player = new Player(new PlayerConfig { id = 1 }) { cachePlayerData = new PlayerData { Level = 5 } };
        var node = Assets.Load<Node>("UI/UIWidget/EquipmentDetail")!.Clone(Windows.UIWin);
        Host.Step();
        detail = node.Get<EquipmentDetail>();
        detail.Open();
        // The observer goes on after Open, so the count holds only what a test's own SetPropInfo
        // call sends out.
        EventDispatcher.AddObserver(
            this,
            BagEvents.OnUpdateAttribute,
            _ =>
            {
                announced++;
                return false;
            }
        );
    }

    [Fact]
    public void APieceAboveTheHerosLevelShowsItsRequirementOnceInRedWithoutColourTags()
    {
        // The blade asks for level 30 and the hero has 5, so the requirement is not met.
        detail.SetPropInfo(new Equipment(1, ConfigPool.Instance.GetConfig<EquipmentConfig>(Blade)!), 0);

        // The red must be the label's own colour; a colour tag left in the text would show up here
        // as the code #ff0000.
        Assert.DoesNotContain("#ff0000", detail.StarText.Text);
        Assert.Equal(new Color(1, 0, 0), detail.StarText.Color);
        Assert.False(detail.BaseRows[ItemInfoView.LevelRow].Node.Active);
        Assert.StartsWith("<color=#0183de>", detail.SuitEnchantRow.ShownName);
        Assert.Equal(0, announced);
    }

    [Fact]
    public void PartnerGearShowsNoBuffRow()
    {
        detail.SetPropInfo(new Equipment(2, ConfigPool.Instance.GetConfig<EquipmentConfig>(Charm)!), 0);

        Assert.All(detail.ExtraRows, row => Assert.False(row.Shown));
    }

    /// <summary>
    /// The curio is of type 31 and its sprite lies under Settings, the sack of type 11 with its
    /// sprite under Common. A lookup in the other group finds no sprite of that name, so each case
    /// proves its own group.
    /// </summary>
    [Theory]
    [InlineData(Curio, "curio")]
    [InlineData(Sack, "sack")]
    public void AStackTakesItsOwnIconFromItsKindsGroupAndAnnouncesAnEmptyComparisonOnce(int row, string icon)
    {
        detail.SetPropInfo(ItemManager.Instance.CreateItem(row, 1)!, 0);

        Assert.Equal(icon, detail.IconImage.Sprite?.Name);
        Assert.Equal(1, announced);
    }

    [Fact]
    public void ATapOnTheShadowClosesTheCard()
    {
        detail.SetPropInfo(new Equipment(1, ConfigPool.Instance.GetConfig<EquipmentConfig>(Blade)!), 0);

        // Beside the card, where only the shadow lies.
        Host.TapAt(PointerPlay.CenterOf(detail.Node.Child("Shadow")) + new System.Numerics.Vector2(0, 400));

        // The shadow's centre is covered by the card, so the tap goes 400 units above it.
        Assert.False(detail.Active);
    }
}
