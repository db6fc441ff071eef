/*
 * Exercises how a partner's worn pieces are stored and counted. Pieces are registered through
 * Piece, put on through HomeManager, then read back from dicFriendEquips, which holds ids in
 * wearing order, and from GetFriendEquips, which arranges the pieces by slot. The config pool,
 * equipment list and home data are shared singletons, so a piece has to be registered before a
 * partner's ids can lead back to it.
 */
namespace Quillan.Tests.Features.Partners;

public class PartnerEquipTests : HostedTest
{
    const int Partner = (int)eFriendType.Brisa;

    static HomeManager Home => HomeManager.Instance;

    /// <summary>
    /// The row goes into the pool and the piece into the equipment list, because the partner's
    /// record holds bare ids that have to be resolved to these objects.
    /// </summary>
    static Equipment Piece(long id, int type, int def = 0, int user = 0, int level = 0)
    {
        var row = new EquipmentConfig
        {
            id = (int)id,
            Type = type,
            Def = def,
            User = user,
            Level = level,
        };
        Singleton<ConfigPool>.Instance.UpdateConfig(row);
        var piece = new Equipment(id, row);
        EquipmentManager.Instance.EquipmentList.Add(piece);
        return piece;
    }

    [Fact]
    public void AReplacementTakesTheOldPlaceAndARemovalLeavesAGap()
    {
        var sword = Piece(101, 11);
        var ring = Piece(102, 12);
        var axe = Piece(103, 11);

        // Sword and axe share type 11, so the axe takes over index 0 and the ring stays at index
        // 1: [101, 102] becomes [103, 102].
        Home.ChangeFriendEquip(Partner, sword);
        Home.ChangeFriendEquip(Partner, ring);
        Home.ChangeFriendEquip(Partner, axe);
        Assert.Equal([103L, 102L], Home.homeData.dicFriendEquips[Partner]);
        Assert.Equal((false, true, true), (sword.wearState, ring.wearState, axe.wearState));

        // Removal writes -1 in place instead of shortening the list. The sword then goes to the
        // end and does not fill the gap, so list position says nothing about the slot.
        Home.PutOffFriendEquip(Partner, axe);
        Home.ChangeFriendEquip(Partner, sword);
        Assert.Equal([-1L, 102L, 101L], Home.homeData.dicFriendEquips[Partner]);
        Assert.Same(sword, Home.GetFriendWeapon(Partner));
        Assert.Same(ring, Home.GetFriendEquips(Partner)[1]);
        Assert.False(axe.wearState);

        // The same ids must come back after a reload; comparing three entries leaves open whether
        // the loaded list is longer.
        Home.LoadData(false);
        Assert.Equal([-1L, 102L, 101L], Home.homeData.dicFriendEquips[Partner].Take(3));
        Assert.Same(ring, Home.GetFriendEquips(Partner)[1]);
    }

    [Fact]
    public void ASecondPieceForATakenSlotIsLeftOutAndMarkedNotWorn()
    {
        var first = Piece(201, 13);
        var second = Piece(202, 13);
        // Marked as worn beforehand, so that the false checked below can only come from reading
        // the slots.
        second.SetWearState(true);
        // No piece has id 999, so it yields nothing. Both others are type 13 and compete for slot
        // index 2, where the earlier id wins.
        Home.homeData.dicFriendEquips[Partner] = [999, first.id, second.id];

        var slots = Home.GetFriendEquips(Partner);

        Assert.Same(first, slots[2]);
        Assert.Single(slots, s => s is not null);
        Assert.False(second.wearState);
        // A partner given no pieces still gets the full array of 8, so callers can index it by
        // slot.
        Assert.Equal(8, Home.GetFriendEquips((int)eFriendType.Galen).Length);
    }

    [Fact]
    public void WornPiecesAndTheirSuitsAddToTheAttributes()
    {
        Singleton<ConfigPool>.Instance.UpdateConfig(PartnerFixture.Row(Partner));
        // Two pieces meet Condition1 and bring in row 70; Condition2 needs a third piece, so the
        // 900 of row 71 would show up in Def if the count were wrong.
        Singleton<ConfigPool>.Instance.UpdateConfig(
            new SuitConfig
            {
                id = 7,
                Condition1 = 2,
                AddAttribute1 = 70,
                Condition2 = 3,
                AddAttribute2 = 71,
            }
        );
        Singleton<ConfigPool>.Instance.UpdateConfig(
            new AddAttributeConfig
            {
                id = 70,
                Effect = "Hp",
                LowerLimit = 40,
            }
        );
        Singleton<ConfigPool>.Instance.UpdateConfig(
            new AddAttributeConfig
            {
                id = 71,
                Effect = "Def",
                LowerLimit = 900,
            }
        );
        var helm = Piece(301, 14, def: 4);
        var boots = Piece(302, 15, def: 6);
        helm.equipmentConfig.Suit = 7;
        boots.equipmentConfig.Suit = 7;
        helm.AddProperty("Penetrate", 5, 0);
        // Partner ids start at 1 and the array at 0. Levels 3 and 2 multiply to the 6 behind the
        // figures below.
        Home.homeData.Partners[Partner - 1].PracticeLv = 3;
        Home.homeData.Partners[Partner - 1].CloseLv = 2;
        Home.ChangeFriendEquip(Partner, helm);
        Home.ChangeFriendEquip(Partner, boots);

        var map = Home.GetFriendAttribute(Partner);

        // Def 0.2 x 18 = 3 plus 4 and 6; Hp 0.2 x 66 = 13 plus the two-piece bonus 40; the three-piece bonus is not reached.
        Assert.Equal((13, 53, 5), (map[eAttributeType.Def], map[eAttributeType.Hp], map[eAttributeType.Penetrate]));
        Assert.Equal(2, Home.GetSuitEquipCount(7, Partner));
    }

    [Theory]
    // piece type, user column, piece level, partner, partner's practice level -> may wear
    [InlineData(11, 0, 5, 2, 5, true)]
    [InlineData(11, 0, 5, 2, 4, false)]
    [InlineData(18, 2, 1, 2, 1, true)]
    [InlineData(18, 3, 1, 2, 9, false)]
    [InlineData(31, 0, 1, 2, 1, true)]
    [InlineData(34, 2, 1, 2, 1, true)]
    [InlineData(3, 0, 1, 2, 9, false)]
    [InlineData(19, 0, 1, 2, 9, false)]
    [InlineData(11, 0, 0, 0, 9, false)]
    [InlineData(11, 0, 0, 9, 9, false)]
    public void APartnerWearsOnlyItsOwnKindOfPieceAtItsLevel(int type, int user, int level, int partner, int practice, bool wears)
    {
        var piece = Piece(401, type, user: user, level: level);
        // The level is set on all partners because ids 0 and 9 have no entry to index, yet must
        // still be refused.
        foreach (var p in Home.homeData.Partners)
            p.PracticeLv = practice;

        Assert.Equal(wears, piece.IsFriendCanWear((eFriendType)partner));
    }
}
