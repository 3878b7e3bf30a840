/*
 * Adding a behaviour finds by reflection which hooks its type overrides, and lists it for those
 * alone. Removal only blanks its slot, so positions hold while hooks run. The next run over that
 * list drops the blanks first.
 */
using System.Collections.Concurrent;

namespace Kelvara.Engine;

/// <summary>Calls the per-frame hooks, of those behaviours only that have one and are shown.</summary>
sealed class FrameHooks(Stage stage)
{
    static readonly ConcurrentDictionary<Type, (bool Update, bool Late)> HooksOf = new();

    readonly List<Behaviour?> updating = [], lateUpdating = [];

    public void Add(Behaviour behaviour)
    {
        var hooks = HooksOf.GetOrAdd(behaviour.GetType(), Find);
        if (hooks.Update) updating.Add(behaviour);
        if (hooks.Late) lateUpdating.Add(behaviour);
    }

    public void Remove(Behaviour behaviour)
    {
        var hooks = HooksOf.GetOrAdd(behaviour.GetType(), Find);
        if (hooks.Update) Blank(updating, behaviour);
        if (hooks.Late) Blank(lateUpdating, behaviour);
    }

    public void Update() => Run(updating, late: false);

    public void LateUpdate() => Run(lateUpdating, late: true);

    // A hook may hide things, so the list only closes its gaps between runs.
    static void Blank(List<Behaviour?> list, Behaviour behaviour)
    {
        int at = list.LastIndexOf(behaviour);
        if (at >= 0) list[at] = null;
    }

    void Run(List<Behaviour?> list, bool late)
    {
        list.RemoveAll(behaviour => behaviour == null);
        // The count is fixed beforehand, so what a hook adds waits for the next run: if A in [A,
        // B, C] removes B and adds D, the list is [A, null, C, D] and this run ends at C.
        for (int i = 0, count = list.Count; i < count; i++)
        {
            try
            {
                if (late) list[i]?.LateUpdate();
                else list[i]?.Update();
            }
            catch (Exception error) when (stage.Survives(error))
            {
            }
        }
    }

    static (bool, bool) Find(Type type) => (Overrides(type, nameof(Behaviour.Update)), Overrides(type, nameof(Behaviour.LateUpdate)));

    /// <summary>
    /// Reflection returns the most derived version, so an override inherited from a class in
    /// between counts too.
    /// </summary>
    static bool Overrides(Type type, string hook) => type.GetMethod(hook, Type.EmptyTypes)!.DeclaringType != typeof(Behaviour);
}
