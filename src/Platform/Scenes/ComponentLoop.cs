/*
 * Keeps one list of components per hook and runs each list on request. Component.RefreshRunning
 * calls Add and Remove; Add enters a component only in the lists of hooks it overrides, and its
 * slots remember where. Remove blanks the entry instead of shifting the list, and the next Run
 * closes the gaps before calling anything. RunFirstFrames empties its own list, and Run passes
 * over a component until that has happened.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Fivefold.Platform.Scenes;

/// <summary>A component's place in each hook's list, plus one; 0 where it has none.</summary>
[InlineArray(5)]
internal struct HookSlots
{
    /// <summary>
    /// The attribute repeats this field once per hook, so its length has to keep up with HookNames.
    /// </summary>
    private int _first;
}

/// <summary>Calls the per-frame hooks, in the order in which components began to run, on those that override them.</summary>
internal sealed class ComponentLoop
{
    /// <summary>
    /// These numbers index HookNames, the lists and the slots alike, so all must keep the same
    /// order.
    /// </summary>
    private const int FirstFrame = 0, PhysicsStep = 1, Update = 2, Animate = 3, LateUpdate = 4;

    private static readonly string[] HookNames =
    [
        nameof(Component.OnFirstFrame), nameof(Component.OnPhysicsStep), nameof(Component.OnUpdate),
        nameof(Component.OnAnimate), nameof(Component.OnLateUpdate),
    ];

    private static readonly ConcurrentDictionary<Type, int[]> HooksByType = new();

    private readonly List<Component?>[] _lists = [.. HookNames.Select(_ => new List<Component?>())];

    public void Add(Component component)
    {
        var hooks = HooksOf(component);
        // Hooks are listed in ascending order, so an overridden OnFirstFrame is first. Without one
        // the component counts as past it, or Run would skip it for good.
        component.HasHadFirstFrame |= hooks is not [FirstFrame, ..];
        foreach (var hook in hooks)
        {
            if (hook == FirstFrame && component.HasHadFirstFrame)
                continue;
            _lists[hook].Add(component);
            component.Slots[hook] = _lists[hook].Count;
        }
    }

    public void Remove(Component component)
    {
        for (var hook = 0; hook < _lists.Length; hook++)
            Remove(component, hook);
    }

    /// <summary>Also reaches the components that these hooks create.</summary>
    public void RunFirstFrames()
    {
        var list = _lists[FirstFrame];
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is not { } component)
                continue;
            // Clearing the slot before the hook runs keeps a later Remove from indexing a list
            // that has since been emptied.
            Remove(component, FirstFrame);
            component.HasHadFirstFrame = true;
            Log.Guard(component, static component => component.OnFirstFrame());
        }
        list.Clear();
    }

    public void RunPhysicsSteps() => Run(PhysicsStep, static component => component.OnPhysicsStep());

    public void RunUpdates() => Run(Update, static component => component.OnUpdate());

    public void RunAnimations() => Run(Animate, static component => component.OnAnimate());

    public void RunLateUpdates() => Run(LateUpdate, static component => component.OnLateUpdate());

    private static int[] HooksOf(Component component) => HooksByType.GetOrAdd(component.GetType(), static type =>
    [
        .. Enumerable.Range(0, HookNames.Length).Where(hook =>
            type.GetMethod(HookNames[hook], BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component)),
    ]);

    private void Remove(Component component, int hook)
    {
        if (component.Slots[hook] > 0)
            _lists[hook][component.Slots[hook] - 1] = null;
        component.Slots[hook] = 0;
    }

    private void Run(int hook, Action<Component> call)
    {
        var list = _lists[hook];
        CloseGaps(list, hook);
        // The count is fixed up front, so components added by these hooks wait for the next run,
        // while removed ones are null and skipped.
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (list[i] is { HasHadFirstFrame: true } component)
                Log.Guard(component, call);
        }
    }

    private static void CloseGaps(List<Component?> list, int hook)
    {
        var kept = list.IndexOf(null);
        if (kept < 0)
            return;
        // Order is kept: [A, null, B, null, C] becomes [A, B, C], with B's slot now 2 and C's 3,
        // and the last two places are cut.
        for (var i = kept; i < list.Count; i++)
        {
            if (list[i] is not { } component)
                continue;
            list[kept++] = component;
            component.Slots[hook] = kept;
        }
        list.RemoveRange(kept, list.Count - kept);
    }
}
