/*
 * Checks the event bus by running small scripts against it and comparing the order of the handler
 * calls with an expected log. Each entry of Cases adds, removes and triggers handlers that write
 * to a fresh Calls object, and Bus joins that log with spaces. Two rules explain most results: a
 * trigger walks a copy of the handlers taken when it starts, and a name belongs to one signature
 * as long as it has handlers. The scripts share the name "e" on the one static bus, so each needs
 * a bus without handlers from an earlier test.
 */
using Gala.Client.Foundation.Events;

namespace Gala.Client.Tests.Foundation.Events;

public sealed class EventDispatchTests : ClientTest
{
    /// <summary>Handlers that are member operations, so that adding and removing the same one is possible.</summary>
    private sealed class Calls
    {
        public readonly List<string> Log = new();
        public void A() => Log.Add("A");
        public void B() => Log.Add("B");
        public void C() => Log.Add("C");
        public void One(int v) => Log.Add($"one {v}");
        public void Two(int v, int w) => Log.Add($"two {v} {w}");

        /// <summary>Triggers "e" and closes the walk with "/" in the log.</summary>
        public void Trigger(EventDispatch bus)
        {
            bus.TriggerEvent("e");
            Log.Add("/");
        }

        /// <summary>
        /// The message goes into the log in call order, so a script can go on after a failing step
        /// and the failure is compared along with the calls.
        /// </summary>
        public void Try(Action step)
        {
            try { step(); }
            catch (Exception e) { Log.Add($"error: {e.Message}"); }
        }
    }

    /// <summary>
    /// The key is also the name of the test case. In Expected a "/" marks the end of a walk started
    /// through Calls.Trigger; scripts that call the bus directly leave none.
    /// </summary>
    private static readonly Dictionary<string, (Action<EventDispatch, Calls> Script, string Expected)> Cases = new()
    {
        ["handlers run in the order they were added"] = ((bus, c) =>
        {
            bus.AddEvent("e", c.A); bus.AddEvent("e", c.B); bus.AddEvent("e", c.C);
            c.Trigger(bus);
        }, "A B C /"),
        ["a handler removed and added again runs last"] = ((bus, c) =>
        {
            bus.AddEvent("e", c.A); bus.AddEvent("e", c.B); bus.AddEvent("e", c.C);
            c.Trigger(bus);
            // Removing and adding puts B behind C, so the second walk is A C B.
            bus.RemoveEvent("e", c.B); bus.AddEvent("e", c.B);
            c.Trigger(bus);
        }, "A B C / A C B /"),
        ["another signature under a known name fails and the earlier handlers still run"] = ((bus, c) =>
        {
            bus.AddEvent("e", c.A);
            // A has bound "e" to handlers without arguments, so both the add and the remove for an
            // int handler throw, and A stays registered.
            c.Try(() => bus.AddEvent<int>("e", c.One));
            c.Try(() => bus.RemoveEvent<int>("e", c.One));
            c.Trigger(bus);
        }, "error: EventDispatch evt type is null error: EventDispatch evt type is null A /"),
        ["a trigger of another signature calls nothing"] = ((bus, c) =>
        {
            bus.AddEvent<int>("e", c.One);
            // Unlike an add or a remove, a trigger with the wrong argument types is silently
            // ignored; only the single int 7 arrives.
            bus.TriggerEvent("e", 1, 2);
            bus.TriggerEvent("e");
            bus.TriggerEvent("e", "7");
            bus.TriggerEvent("e", 7);
        }, "one 7"),
        ["a handler that removes itself finishes its walk and is not called next time"] = ((bus, c) =>
        {
            // The variable is declared before the lambda so that the lambda can name itself; it is
            // read when the handler runs, by which time it holds the added object.
            Action? self = null;
            self = () => { bus.RemoveEvent("e", self); c.Log.Add("X"); };
            bus.AddEvent("e", c.A); bus.AddEvent("e", self); bus.AddEvent("e", c.B);
            c.Trigger(bus);
            c.Trigger(bus);
        }, "A X B / A B /"),
        ["a handler removed during the walk before it is reached still runs in that walk"] = ((bus, c) =>
        {
            // B is removed while X runs, but the walk under way still holds it in its copy; the
            // second walk no longer does.
            bus.AddEvent("e", () => { c.Log.Add("X"); bus.RemoveEvent("e", c.B); });
            bus.AddEvent("e", c.B);
            c.Trigger(bus);
            c.Trigger(bus);
        }, "X B / X /"),
        ["a handler added during the walk is first called by the next trigger"] = ((bus, c) =>
        {
            bool added = false;
            // The flag stops the second walk from adding C again.
            bus.AddEvent("e", () => { c.Log.Add("X"); if (!added) bus.AddEvent("e", c.C); added = true; });
            c.Trigger(bus);
            c.Trigger(bus);
        }, "X / X C /"),
        ["a nested trigger of the running event walks its own copy"] = ((bus, c) =>
        {
            int depth = 0;
            // Only the call at depth 0 triggers again. The inner walk runs to its end, X1 and B,
            // before the outer one reaches its own B, hence X0 X1 B B.
            bus.AddEvent("e", () => { c.Log.Add($"X{depth}"); if (depth++ == 0) bus.TriggerEvent("e"); });
            bus.AddEvent("e", c.B);
            c.Trigger(bus);
        }, "X0 X1 B B /"),
        ["the same handler added twice runs twice; one remove leaves it once"] = ((bus, c) =>
        {
            bus.AddEvent("e", c.A); bus.AddEvent("e", c.A);
            c.Trigger(bus);
            bus.RemoveEvent("e", c.A);
            c.Trigger(bus);
        }, "A A / A /"),
        ["a remove drops the last occurrence of the handler"] = ((bus, c) =>
        {
            bus.AddEvent("e", c.A); bus.AddEvent("e", c.B); bus.AddEvent("e", c.A);
            // The list is A B A. Dropping the last A leaves A B; dropping the first would give B
            // A.
            bus.RemoveEvent("e", c.A);
            c.Trigger(bus);
        }, "A B /"),
        ["removing what was never added, or under an unknown name, changes nothing"] = ((bus, c) =>
        {
            bus.RemoveEvent("nobody", c.A);
            bus.RemoveEvent<int>("nobody", c.One);
            bus.AddEvent("e", c.A);
            bus.RemoveEvent("e", c.B);
            // This lambda does the same as c.A but is a different delegate, so nothing is removed.
            bus.RemoveEvent("e", () => c.Log.Add("A"));
            bus.TriggerEvent("never added");
            c.Trigger(bus);
        }, "A /"),
        ["removing the last handler frees the name for another signature"] = ((bus, c) =>
        {
            bus.AddEvent("e", c.A);
            bus.RemoveEvent("e", c.A);
            // With A gone the name has no signature left, so the two-int handler is accepted. The
            // trigger without arguments then calls nothing and logs only "/".
            bus.AddEvent<int, int>("e", c.Two);
            c.Trigger(bus);
            bus.TriggerEvent("e", 3, 4);
        }, "/ two 3 4"),
        ["a closure is removed only through the very object that was added"] = ((bus, c) =>
        {
            // Two lambdas with the same text are separate delegates, whereas two uses of c.A
            // compare equal by object and method. Code that must remove a closure has to keep the
            // reference it added.
            Action first = () => c.Log.Add("X");
            bus.AddEvent("e", first);
            bus.RemoveEvent("e", () => c.Log.Add("X"));
            c.Trigger(bus);
            bus.RemoveEvent("e", first);
            c.Trigger(bus);
        }, "X / /"),
        ["an error of a handler ends the walk and reaches the raiser"] = ((bus, c) =>
        {
            bus.AddEvent("e", c.A);
            bus.AddEvent("e", () => throw new InvalidOperationException("boom"));
            bus.AddEvent("e", c.B);
            // The bus is triggered directly, so the log ends with the error: B is not reached and
            // no "/" follows.
            c.Try(() => bus.TriggerEvent("e"));
        }, "A error: boom"),
        ["names are exact and case-sensitive"] = ((bus, c) =>
        {
            bus.AddEvent("e", c.A);
            bus.AddEvent("E", c.B);
            c.Trigger(bus);
        }, "A /"),
        ["an empty handler changes nothing"] = ((bus, c) =>
        {
            // A null handler does not bind the name to a signature, otherwise the int handler on
            // the next line would be refused. The cast is there to pick the overload.
            bus.AddEvent("e", (Action?)null);
            bus.AddEvent<int>("e", c.One);
            bus.RemoveEvent("e", (Action?)null);
            bus.TriggerEvent("e", 5);
        }, "one 5"),
    };

    /// <summary>
    /// Only the names are handed to the test runner; Bus looks up the script by name.
    /// </summary>
    public static TheoryData<string> CaseNames => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void Bus(string name)
    {
        var (script, expected) = Cases[name];
        var calls = new Calls();

        script(EventDispatch.Instance, calls);

        Assert.Equal(expected, string.Join(" ", calls.Log));
    }

    [Fact]
    public void Three_and_four_arguments_arrive_in_order_and_only_to_their_exact_types()
    {
        var bus = EventDispatch.Instance;
        var got = new List<string>();
        bus.AddEvent<int, string, bool>("three", (a, b, c) => got.Add($"{a} {b} {c}"));
        bus.AddEvent<string, int, long, SceneObjectKind>("four", (a, b, c, d) => got.Add($"{a} {b} {c} {d}"));

        bus.TriggerEvent("three", 1, "x", true);
        bus.TriggerEvent("four", "y", 2, 3L, SceneObjectKind.Screen);
        bus.TriggerEvent("four", "y", 2, 3, SceneObjectKind.Screen); // 3 is an int here, not a long

        Assert.Equal(["1 x True", "y 2 3 Screen"], got);
    }

    [Fact]
    public void A_handler_passed_through_variance_matches_the_signature_it_was_added_under()
    {
        var bus = EventDispatch.Instance;
        var got = new List<object>();
        // Passed as Action<string>, this is still the same Action<object> object. The bus must
        // therefore go by the type argument of AddEvent and not by the delegate's own type: the
        // trigger for object below calls nothing, and the remove for string finds it.
        Action<object> any = got.Add;

        bus.AddEvent<string>("e", any);
        bus.TriggerEvent("e", "text");
        bus.TriggerEvent<object>("e", "as object");
        bus.RemoveEvent<string>("e", any);
        bus.TriggerEvent("e", "after");

        Assert.Equal(["text"], got);
    }

    [Fact]
    public void There_is_one_bus_until_the_process_state_is_reset()
    {
        var bus = EventDispatch.Instance;
        bool called = false;
        bus.AddEvent("e", () => called = true);

        Assert.Same(bus, EventDispatch.GetInstance());
        // The reset drops the bus with its handlers, so the next use of Instance creates a new
        // one, and a reference kept from before no longer receives what others trigger.
        Gala.Engine.ProcessState.ResetAll();
        EventDispatch.Instance.TriggerEvent("e");

        Assert.NotSame(bus, EventDispatch.Instance);
        Assert.False(called);
    }

    private enum SceneObjectKind { Screen }
}
