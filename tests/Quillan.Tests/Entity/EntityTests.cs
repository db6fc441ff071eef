/*
 * Checks the base Entity: its starting state, the release of its view and the event an EventObject
 * sends. Fighter is a minimal subclass that lets a test attach a view. Since xUnit builds a new
 * instance of the class for each test, the fighter is fresh every time.
 */
using Quillan.Engine;

namespace Quillan.Tests.Entities;

public class EntityTests : HostedTest
{
    sealed class Fighter(Config row) : Entity(row)
    {
        /// <summary>
        /// Sets the inherited entity member directly, so the release test needs no real model to be
        /// loaded.
        /// </summary>
        public void Show(Node view) => entity = view;
    }

    readonly Fighter fighter = new(new GlobalConfig { id = 7 });

    [Fact]
    public void ANewFighterStartsCalmAndEmpty()
    {
        Assert.Equal(7, fighter.Config.id);
        Assert.Equal([0, 0], fighter.UndeadBodyParam);
        Assert.False(fighter.IsDead || fighter.IsUndeadBody || fighter.Dizzy || fighter.Invincible);
        Assert.False(fighter.InFightingState || fighter.InUseSkill);
        Assert.Null(fighter.EntityObj);
        Assert.Equal(0, fighter.GetAtkVal());
    }

    [Fact]
    public void ReleasingTheViewDestroysItOnlyWhenAsked()
    {
        var view = new Node("Fighter");
        fighter.Show(view);

        fighter.ReleaseView(false);
        // A frame is run before checking, so that a destruction put off to the end of the frame
        // would also be seen.
        Host.Step();
        Assert.Same(view, fighter.EntityObj);
        Assert.True(view.IsAlive());

        fighter.ReleaseView(true);
        Host.Step();
        Assert.Null(fighter.EntityObj);
        Assert.False(view.IsAlive());

        // A second release finds no view left and must pass quietly.
        fighter.ReleaseView(true);
        Assert.Null(fighter.EntityObj);
    }

    [Fact]
    public void AnEventObjectPostsItsIdAndCell()
    {
        object[]? heard = null;
        EventDispatcher.AddObserver(
            this,
            "OnCoffinTouched",
            args =>
            {
                heard = args;
                // The observer only records the arguments; the order checked below is objID, x, y.
                return false;
            }
        );
        var marker = new Node("Coffin").Add<EventObject>();
        marker.eventName = "OnCoffinTouched";
        marker.objID = 12;
        marker.x = 3;
        marker.y = 4;

        marker.SendEvent();

        Assert.Equal([12, 3, 4], heard!);
    }
}
