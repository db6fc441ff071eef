/*
 * Holds the live tree's roots and runs the component stages that RunFrame calls in order, from
 * starts to destruction. Each registered component sits in behaviours at the index in its Slot;
 * unregistering leaves a null there, so indices stay valid while a stage walks the list, and
 * CompactBehaviours closes the holes after the stages. Destruction is deferred: QueueDestroy
 * records a due time in scaled seconds, and RunDestruction carries out what is due.
 */
namespace Quillan.Engine;

public sealed partial class Host
{
    const int MaxStartPasses = 32;

    readonly List<Node> roots = [];
    readonly List<Component?> behaviours = [];
    List<Component> pendingStart = [];
    List<Component> startingNow = [];
    readonly List<PendingDestroy> destroyQueue = [];
    readonly List<Routine> routines = [];
    /// <summary>
    /// Counts the nulls in behaviours; at zero, compaction has nothing to do.
    /// </summary>
    int behaviourHoles;

    /// <summary>The nodes at the top of the live tree, in sibling order.</summary>
    public IReadOnlyList<Node> Roots => roots;

    internal List<Node> RootList => roots;

    internal void AddRoot(Node node) => roots.Add(node);

    internal void Register(Component component)
    {
        component.Slot = behaviours.Count;
        behaviours.Add(component);
        // A component registered again after its start is not started twice.
        if (!component.Started)
            pendingStart.Add(component);
    }

    internal void Unregister(Component component)
    {
        // A negative slot means the component is not registered, so a second call does nothing.
        if (component.Slot < 0)
            return;
        behaviours[component.Slot] = null;
        component.Slot = -1;
        behaviourHoles++;
    }

    /// <summary>
    /// A negative delay counts as zero. Queued at 10 s with a delay of 0.5, a node is due at 10.5 s
    /// of scaled time, so a time scale of 0 keeps it waiting.
    /// </summary>
    internal void QueueDestroy(Node node, float delay) =>
        destroyQueue.Add(new PendingDestroy(node, null, ElapsedSeconds + Math.Max(0f, delay)));

    internal void QueueDestroy(Component component) => destroyQueue.Add(new PendingDestroy(null, component, ElapsedSeconds));

    internal void StartRoutine(Routine routine)
    {
        // A routine restarted while still in the list must not be entered twice, or it would be
        // visited twice in a frame.
        if (!routine.Listed)
        {
            routine.Listed = true;
            routines.Add(routine);
        }
        routine.Begin(this);
    }

    void RunStarts()
    {
        // A Start that enables more components starts them in the same frame, as they come; a chain that never ends
        // goes on next frame instead of holding this one.
        for (var pass = 0; pass < MaxStartPasses && pendingStart.Count > 0; pass++)
        {
            (pendingStart, startingNow) = (startingNow, pendingStart);
            // After the swap, components registered by these starts gather in pendingStart for the
            // next pass, so this walk does not grow.
            for (var i = 0; i < startingNow.Count; i++)
            {
                var component = startingNow[i];
                // A component disabled since it registered is dropped here and waits for another
                // Register.
                if (component.Started || !component.IsActiveAndEnabled)
                    continue;
                try
                {
                    component.RunStart();
                }
                catch (Exception e)
                {
                    Fault(e);
                }
            }
            startingNow.Clear();
        }
    }

    void RunUpdates()
    {
        // The count is taken once, so a component registered during the stage is not visited by
        // it. The list cannot shrink meanwhile, as holes are closed only after the stages.
        for (int i = 0, count = behaviours.Count; i < count; i++)
        {
            if (behaviours[i] is not { Started: true } component || (component.Calls & FrameCalls.Update) == 0)
                continue;
            try
            {
                component.RunUpdate();
            }
            catch (Exception e)
            {
                Fault(e);
            }
        }
    }

    void RunAnimates()
    {
        for (int i = 0, count = behaviours.Count; i < count; i++)
        {
            if (behaviours[i] is not { Started: true } component || (component.Calls & FrameCalls.Animate) == 0)
                continue;
            try
            {
                component.RunAnimate();
            }
            catch (Exception e)
            {
                Fault(e);
            }
        }
    }

    void RunLateUpdates()
    {
        // Runs after updates, routines, tweens and animates, so a late update sees what they did
        // this frame.
        for (int i = 0, count = behaviours.Count; i < count; i++)
        {
            if (behaviours[i] is not { Started: true } component || (component.Calls & FrameCalls.LateUpdate) == 0)
                continue;
            try
            {
                component.RunLateUpdate();
            }
            catch (Exception e)
            {
                Fault(e);
            }
        }
    }

    void RunRoutines()
    {
        // Routines started during this stage ran their first step already; they resume from the next frame.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            var routine = routines[i];
            if (!routine.IsRunning)
                continue;
            try
            {
                if (routine.IsDue(this))
                    routine.Advance(this);
            }
            catch (Exception e)
            {
                // Finished before it is reported, so that a routine that threw is not resumed next
                // frame.
                routine.Finish();
                Fault(e);
            }
        }
        // Ended routines are removed only after the walk, which goes by index.
        routines.RemoveAll(Ended);
    }

    // An ended routine leaves the list; a restart lists it again.
    static bool Ended(Routine routine)
    {
        if (routine.IsRunning)
            return false;
        routine.Listed = false;
        return true;
    }

    void RunDestruction()
    {
        // Entries not yet due move to the front in place; kept never passes i, so nothing unread
        // is overwritten. With A and C waiting and B due between them, A stays at 0, C moves to 1
        // and one entry is cut from the end.
        var kept = 0;
        // Destroying may queue more (an OnDestroy that destroys a neighbour): those due now go in this pass.
        for (var i = 0; i < destroyQueue.Count; i++)
        {
            var pending = destroyQueue[i];
            // Elapsed time is a sum of many small steps; the tolerance keeps rounding from
            // delaying a destroy by a frame.
            if (pending.Due > ElapsedSeconds + 1e-9)
            {
                destroyQueue[kept++] = pending;
                continue;
            }
            if (pending.Node is { } node)
                node.DestroyNow();
            else if (pending.Component is { } component)
                DestroyComponent(component);
        }
        destroyQueue.RemoveRange(kept, destroyQueue.Count - kept);
    }

    static void DestroyComponent(Component component)
    {
        // Read before the teardown, as the node is still needed after it.
        var node = component.NodeOrNull;
        component.TearDown();
        node?.RemoveComponent(component);
    }

    void CompactBehaviours()
    {
        if (behaviourHoles == 0)
            return;
        var kept = 0;
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is not { } component)
                continue;
            // The slot must follow the move, or Unregister would clear another component's entry.
            // From A, null, B the list becomes A, B, and B's slot goes from 2 to 1.
            component.Slot = kept;
            behaviours[kept++] = component;
        }
        behaviours.RemoveRange(kept, behaviours.Count - kept);
        behaviourHoles = 0;
    }

    /// <summary>
    /// Unlike the frame stages, this also reaches components that have not started. One that throws
    /// does not keep the rest from hearing the call.
    /// </summary>
    void ForEachAwake(Action<Component> action)
    {
        for (int i = 0, count = behaviours.Count; i < count; i++)
        {
            if (behaviours[i] is not { } component)
                continue;
            try
            {
                action(component);
            }
            catch (Exception e)
            {
                Fault(e);
            }
        }
    }

    /// <summary>At the end of the host: what an <c>OnDestroy</c> makes on the way out is dropped with the rest.</summary>
    void DestroyAllRoots()
    {
        // Walks a copy, because destroying a root may change the list.
        foreach (var root in roots.ToArray())
            root.DestroyNow();
        roots.Clear();
    }

    /// <summary>
    /// Each QueueDestroy overload sets just one of Node and Component; Due is compared with
    /// ElapsedSeconds.
    /// </summary>
    readonly record struct PendingDestroy(Node? Node, Component? Component, double Due);
}
