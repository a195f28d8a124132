/*
 * Calls the recurring callbacks of running components, listing each only for the moments its type
 * overrides. Added components wait in a queue until StartPending, which Run calls first, starts
 * them and lists them. Run then walks one list, calling running components and dropping stopped
 * ones. ListedMoments on the component mirrors the lists as bits, so both must change together.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace NitroRibbon.Engine.Scenes;

enum Moment { PhysicsStep, Frame, LateFrame, Present }

/// <summary>Keeps a list for each recurring moment, holding only the running components that override it.</summary>
sealed class ComponentSchedule
{
    /// <summary>
    /// The order must match Moment, since the index serves as enum value, list index and bit
    /// number.
    /// </summary>
    static readonly (string Method, Action<Component> Call)[] Calls =
    [
        (nameof(Component.OnPhysicsStep), static component => component.OnPhysicsStep()),
        (nameof(Component.OnFrame), static component => component.OnFrame()),
        (nameof(Component.OnLateFrame), static component => component.OnLateFrame()),
        (nameof(Component.OnPresent), static component => component.OnPresent()),
    ];

    static readonly ConcurrentDictionary<Type, int> OverriddenMoments = new();

    readonly List<Component>[] lists = [[], [], [], []];
    readonly Queue<Component> arrivals = new();

    public void Add(Component component) => arrivals.Enqueue(component);

    public void StartPending()
    {
        while (arrivals.TryDequeue(out var component))
        {
            if (!component.IsRunning)
                continue;
            if (!component.HasStarted)
                component.Start();

            // A component stopped and restarted between runs still has its bits set, so it isn't
            // listed twice.
            var missing = OverriddenMoments.GetOrAdd(component.GetType(), FindOverrides) & ~component.ListedMoments;
            component.ListedMoments |= missing;
            for (var moment = 0; moment < lists.Length; moment++)
            {
                if ((missing & (1 << moment)) != 0)
                    lists[moment].Add(component);
            }
        }
    }

    public void Run(Moment moment)
    {
        StartPending();
        var list = lists[(int)moment];
        // Closes gaps in place: kept never passes i, so no unread entry is overwritten.
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (component.IsRunning)
            {
                list[kept++] = component;
                App.Guard(component, Calls[(int)moment].Call);
            }
            else
            {
                component.ListedMoments &= ~(1 << (int)moment);
            }
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    /// <summary>
    /// Overriding OnFrame and OnPresent gives 2 + 8 = 10.
    /// </summary>
    static int FindOverrides(Type type) => Calls.Index()
        .Where(moment => DeclarerOf(type, moment.Item.Method) != typeof(Component))
        .Sum(moment => 1 << moment.Index);

    static Type? DeclarerOf(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType;
}
