/*
 * Drives the scene frame by frame: Step calls Update on the enrolled components, then resumes the
 * routines, then calls LateUpdate. Hooks and routines may enrol or start others meanwhile, so
 * these loops go by index, and ended entries are removed only after the last pass.
 */
using System.Reflection;
using Hook = Corvane.Engine.Component.Hook;

namespace Corvane.Engine;

/// <summary>The one scene: its root nodes, and the stepping of every component and routine.</summary>
public static class Stage
{
    internal static readonly List<Node> RootList = [];
    static readonly List<Component> Stepped = [];
    static readonly List<Routine> Routines = [];
    static readonly Dictionary<Type, bool> StepsByType = [];

    public static IReadOnlyList<Node> Roots => RootList;

    internal static void Enrol(Component component)
    {
        var type = component.GetType();
        // Reflection runs once per type; a type that overrides none of the three hooks is never
        // stepped.
        if (!StepsByType.TryGetValue(type, out bool steps))
            StepsByType[type] = steps = Overrides(type, Hook.Start) || Overrides(type, Hook.Update) || Overrides(type, Hook.LateUpdate);
        if (steps)
            Stepped.Add(component);
    }

    internal static Routine Run(Routine routine)
    {
        // Listed before its first steps run, so that StopRoutines finds it even when they call it.
        Routines.Add(routine);
        routine.Advance();
        return routine;
    }

    internal static void StopRoutines(Component host)
    {
        foreach (var routine in Routines)
        {
            if (routine.Host == host)
                routine.Stop();
        }
    }

    internal static void Step()
    {
        CallAll(Hook.Update);
        for (int i = 0; i < Routines.Count; i++)
            Routines[i].Step();
        CallAll(Hook.LateUpdate);
        Stepped.RemoveAll(component => component.Destroyed);
        Routines.RemoveAll(routine => routine.Done);
    }

    internal static void Clear()
    {
        // Copied, because destroying a root takes it out of RootList.
        foreach (var root in RootList.ToArray())
            root.Destroy();
        Stepped.Clear();
        Routines.Clear();
    }

    /// <summary>
    /// Relies on the hooks being non-public methods named exactly like the members of Hook.
    /// </summary>
    static bool Overrides(Type type, Hook hook) =>
        type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);

    static void CallAll(Hook hook)
    {
        for (int i = 0; i < Stepped.Count; i++)
        {
            var component = Stepped[i];
            if (component is { Running: true, Started: false })
            {
                // Set before the call, so a Start that throws is not repeated.
                component.Started = true;
                Call(component, Hook.Start);
            }

            // Asked again, since Start may have changed it.
            if (component.Running)
                Call(component, hook);
        }
    }

    static void Call(Component component, Hook hook)
    {
        try
        {
            component.Call(hook);
        }
        catch (Exception error)
        {
            Faults.Report(error);
        }
    }
}
