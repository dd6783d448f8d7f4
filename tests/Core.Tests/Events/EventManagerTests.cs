/*
 * Checks the EventManager singleton: the order handlers are called in, what changes during a
 * dispatch do, which of several equal handlers a removal takes, and the numbering of
 * CustomEventType. Listeners are kept by name in _listeners and write that name into the shared
 * _trace when called, so a dispatch can be read as a string such as "ABC". Add and Remove create a
 * new delegate on each call, which makes removal depend on delegate equality. The singleton
 * outlives a test, so it is disposed both before and after each one.
 */
using Core;
using Core.Tests.Support;

namespace Core.Tests.Events;

/// <summary>A receiver whose handlers are built anew for each registration and removal, as the game's receivers do.</summary>
internal sealed class Listener
{
    private readonly string _name;
    private readonly List<string> _trace;

    public Listener(string name, List<string> trace)
    {
        _name = name;
        _trace = trace;
    }

    /// <summary>
    /// Called after the name is written, so a handler that throws here still shows up in the trace.
    /// </summary>
    public Action<CustomEventArgs?>? During;

    public void Handle(CustomEventArgs? args)
    {
        _trace.Add(_name);
        During?.Invoke(args);
    }
}

[Collection(CoreCollection.Name)]
public sealed class EventManagerTests : IDisposable
{
    private const CustomEventType Type = CustomEventType.UseTag;

    private readonly CoreWorld _world = new();
    private readonly List<string> _trace = new();
    private readonly Dictionary<string, Listener> _listeners = new();

    public EventManagerTests()
    {
        // Drops handlers that earlier users of the singleton may have left registered.
        EventManager.Instance.Dispose();
    }

    public void Dispose()
    {
        EventManager.Instance.Dispose();
        _world.Dispose();
    }

    private EventManager Bus => EventManager.Instance;

    /// <summary>
    /// Returns the same listener for the same name. Delegates are equal when target and method are,
    /// so a second listener for "A" would make Remove("A") miss.
    /// </summary>
    private Listener L(string name)
    {
        if (!_listeners.TryGetValue(name, out var listener))
        {
            listener = new Listener(name, _trace);
            _listeners.Add(name, listener);
        }
        return listener;
    }

    private void Add(string name) => Bus.AddEventListener(Type, L(name).Handle);

    private void Remove(string name) => Bus.RemoveEventListener(Type, L(name).Handle);

    /// <summary>
    /// Registers <paramref name="registered"/> (letters in order), gives each handler of <paramref name="actions"/>
    /// ("A+C": A adds C, "A-B": A removes B, "A!": A throws) a one-time action during the first dispatch, and
    /// compares what two dispatches call.
    /// </summary>
    [Theory]
    [InlineData("AB", "", "AB", "AB")]
    [InlineData("AA", "", "AA", "AA")]
    [InlineData("AB", "A+C", "AB", "ABC")]
    [InlineData("ABC", "A-C", "ABC", "AB")]
    [InlineData("ABC", "B-A", "ABC", "BC")]
    [InlineData("AB", "A-A", "AB", "B")]
    [InlineData("AB", "A!", "A", "AB")]
    [InlineData("ABA", "B-A", "ABA", "AB")]
    public void Dispatch_runs_the_chain_taken_at_its_start(string registered, string actions, string first, string second)
    {
        foreach (var name in registered)
        {
            Add(name.ToString());
        }
        if (actions.Length > 0)
        {
            var actor = L(actions[0].ToString());
            actor.During = _ =>
            {
                // Cleared before acting, so the second dispatch shows the plain effect of the
                // change, and a listener registered twice acts once.
                actor.During = null;
                switch (actions[1])
                {
                    case '+': Add(actions[2].ToString()); break;
                    // The change applies from the next dispatch on. With "ABC" and "A-C", C is
                    // still called in the first round and missing in the second.
                    case '-': Remove(actions[2].ToString()); break;
                    default: throw new InvalidOperationException("handler fails");
                }
            };
        }

        // An exception from a handler reaches the caller of Dispatch and ends that round: "A!"
        // gives "A" without B. Both stay registered, so the second round gives "AB".
        var thrown = Record.Exception(() => Bus.Dispatch(Type, null));
        Assert.Equal(actions.EndsWith('!'), thrown is InvalidOperationException);
        Assert.Equal(first, string.Concat(_trace));

        _trace.Clear();
        Bus.Dispatch(Type, null);
        Assert.Equal(second, string.Concat(_trace));
    }

    [Fact]
    public void Removing_takes_the_equal_handler_nearest_the_end_and_ignores_strangers()
    {
        Add("A");
        Add("B");
        Add("A");
        Remove("A");
        // Z was never added; removing it changes nothing and raises no error.
        Remove("Z");
        Bus.Dispatch(Type, null);
        // From A, B, A the last A is taken. Removing the first one instead would give "BA".
        Assert.Equal("AB", string.Concat(_trace));
    }

    [Fact]
    public void An_emptied_or_unknown_type_dispatches_silently()
    {
        Add("A");
        Remove("A");
        Bus.Dispatch(Type, null);
        Bus.Dispatch(CustomEventType.HideBag, null);
        // A null handler is accepted and has no effect.
        Bus.AddEventListener(Type, null);
        Bus.RemoveEventListener(CustomEventType.Death, L("A").Handle);
        Assert.Empty(_trace);
        // The log stays empty too: dispatching without handlers is not worth a warning.
        Assert.Empty(_world.Lines);
    }

    [Fact]
    public void Every_handler_gets_the_same_arguments_and_nested_dispatches_run_depth_first()
    {
        var seen = new List<object?>();
        var args = new DefaultIntEventArgs { param1 = 3 };
        Bus.AddEventListener(Type, a =>
        {
            seen.Add(a);
            // The nested dispatch completes before the second handler of the outer event runs, so
            // "nested" stands between the two entries of each round.
            Bus.Dispatch(CustomEventType.UpdateCard, null);
        });
        Bus.AddEventListener(CustomEventType.UpdateCard, a => seen.Add("nested"));
        Bus.AddEventListener(Type, a => seen.Add(a));

        Bus.Dispatch(Type, args);
        Bus.Dispatch(Type, null);

        Assert.Equal([args, "nested", args, null, "nested", null], seen);
    }

    [Fact]
    public void The_event_numbers_skip_27_to_29()
    {
        var values = Enum.GetValues<CustomEventType>().Select(v => (int)v).ToArray();
        Assert.Equal(65, values.Length);
        // 27 values from 0 to 26 and 38 values from 30 to 67 make the 65 above. Inserting a member
        // without an explicit number would shift those after it and fail here.
        Assert.Equal(Enumerable.Range(0, 27).Concat(Enumerable.Range(30, 38)), values);
        Assert.Equal(67, (int)CustomEventType.HideBag);
        Assert.Equal(36, (int)CustomEventType.UseTag);
        Assert.False(Enum.IsDefined((CustomEventType)28));
    }
}
