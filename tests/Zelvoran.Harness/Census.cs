/*
 * Takes a snapshot of a running TestGame and prints it as a row of figures. Take gets some counts
 * from the scenes and others by reflection on non-public members, and Line writes them in the
 * column order that Header names. A new figure therefore needs its place in the record, Take,
 * Header and Line alike.
 */
using System.Globalization;
using System.Reflection;

namespace Zelvoran.Harness;

/// <summary>What the running game holds at one moment: memory, objects, routines, listeners, the log and the data folder.</summary>
public sealed record Census(long ManagedBytes, int Objects, int Components, int Routines, int FrameCalls, int EventListeners, int StaticSubscribers,
    int ButtonListeners, int LogEntries, long DataBytes)
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
    const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly Assembly Runtime = typeof(Scenes).Assembly, Game = typeof(Bootstrap).Assembly;
    /// <summary>
    /// GetField answers null for a name that does not exist, so a renamed field fails only later,
    /// when Take reads it.
    /// </summary>
    static readonly FieldInfo Listeners = typeof(PriorityEventDispatcher<string, object?>).GetField("nameToEvent", Members)!;
    /// <summary>
    /// A field-like event keeps its handlers in a private field of the same name, which is why
    /// nameof finds it.
    /// </summary>
    static readonly FieldInfo Clicks = typeof(Button).GetField(nameof(Button.Clicked), Members)!;

    public static Census Take(TestGame game)
    {
        var components = Scenes.FindAll<Component>();
        // Arguments are evaluated in order, so the full collection runs before the later counts
        // allocate anything. Objects counts only those that carry a component.
        return new Census(
            GC.GetTotalMemory(forceFullCollection: true),
            components.Select(component => component.Object).Distinct().Count(),
            components.Count,
            (int)Runtime.GetType("Zelvoran.Runtime.Routines")!.GetProperty("Count", Statics)!.GetValue(null)!,
            CountFrameCalls(),
            ((Dictionary<string, PriorityList<PriorityEventDispatcher<string, object?>.Listener>>)Listeners.GetValue(EventDispatcher.Instance)!)
                .Values.Sum(list => list.Count),
            CountStaticSubscribers(),
            components.OfType<Button>().Sum(button => (Clicks.GetValue(button) as Delegate)?.GetInvocationList().Length ?? 0),
            game.Log.Count,
            new DirectoryInfo(game.DataFolder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length));
    }

    public static string Header => "minutes prestiges managed_mb objects components routines frame_calls event_listeners static_subscribers button_listeners log_entries data_kb";

    /// <summary>
    /// The invariant culture keeps the decimal point under any system culture: 1572864 bytes print
    /// as 1.5.
    /// </summary>
    public string Line(double minutes, int prestiges) => string.Create(CultureInfo.InvariantCulture,
        $"{minutes:0} {prestiges} {ManagedBytes / 1048576.0:0.0} {Objects} {Components} {Routines} {FrameCalls} {EventListeners} {StaticSubscribers} {ButtonListeners} {LogEntries} {DataBytes / 1024.0:0}");

    /// <summary>The components listed for a per-frame call, over all the phases.</summary>
    static int CountFrameCalls()
    {
        var lifecycle = Runtime.GetType("Zelvoran.Runtime.Lifecycle")!;
        // Phases are recognised by their type's name, and null fields drop out. A component listed
        // in two phases counts twice.
        return lifecycle.GetFields(Statics).Select(field => field.GetValue(null)).Where(phase => phase?.GetType().Name == "Phase")
            .Sum(phase => ((ICollection)phase!.GetType().GetField("components", Members)!.GetValue(phase)!).Count);
    }

    /// <summary>The handlers held by static events and delegates of the engine and the game.</summary>
    static int CountStaticSubscribers() => Runtime.GetTypes().Concat(Game.GetTypes()).Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => type.GetFields(Statics | BindingFlags.DeclaredOnly)).Where(field => typeof(Delegate).IsAssignableFrom(field.FieldType))
        .Sum(field => (field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0);
}
