/*
 * Checks how EventSystem picks and runs the methods of an entity marked with CustomMethod: Awake
 * by argument types, Update and LateUpdate once per frame, Destroy on disposal. The small entities
 * at the top write their calls into lists, and the tests compare those lists with the expected
 * order. Entities are created under _world.Root, which runs their Awake, and CoreWorld.Frame then
 * drives one pass of updates. Ticker.Trace and SlowStarter.Gate are static, so the constructor
 * empties the trace and the async test sets the gate before it creates its entity.
 */
using Core;
using Core.Tests.Support;

namespace Core.Tests.Entities;

/// <summary>
/// A base and a derived class let the Awake cases show that parameters are not matched by
/// inheritance: two Shape arguments find Awake(Shape, Shape), while a Circle in first place finds
/// nothing.
/// </summary>
internal class Shape
{
}

internal sealed class Circle : Shape
{
}

/// <summary>One Awake per parameter shape, each writing its own name.</summary>
internal sealed class Waker : Entity
{
    /// <summary>
    /// Kept per instance, so a test reads the calls of its own Waker without clearing anything
    /// shared.
    /// </summary>
    public readonly List<string> Calls = new();

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake() => Calls.Add("()");

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake(int value) => Calls.Add("(int)");

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake(object value) => Calls.Add("(object)");

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake(string name, long count) => Calls.Add("(string,long)");

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake(Shape shape, Shape other) => Calls.Add("(Shape,Shape)");

    /// <summary>
    /// Carries the Destroy mark but takes a parameter. Disposal supplies no arguments, so this must
    /// stay out of Calls.
    /// </summary>
    [CustomMethod(CustomMethodType.Destroy)]
    public void Destroy(int never) => Calls.Add("destroy(int)");

    // Not public, so never found.
    [CustomMethod(CustomMethodType.Awake)]
    internal void Awake(long hidden) => Calls.Add("(long)");
}

internal sealed class Ticker : Entity
{
    /// <summary>
    /// Static, so the lines of several tickers land in one list and their relative order can be
    /// compared.
    /// </summary>
    public static readonly List<string> Trace = new();

    public string Name = "";
    /// <summary>
    /// Runs after the update line is written, so whatever it adds or disposes takes effect while
    /// the same pass is still going on.
    /// </summary>
    public Action<Ticker>? OnUpdate;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake(string name) => Name = name;

    [CustomMethod(CustomMethodType.Update)]
    public void Update()
    {
        Trace.Add("update " + Name);
        OnUpdate?.Invoke(this);
    }

    [CustomMethod(CustomMethodType.LateUpdate)]
    public void LateUpdate() => Trace.Add("late " + Name);
}

internal sealed class Faulty : Entity
{
    /// <summary>
    /// Counts runs of Second, which is declared after the throwing First; a count of 1 after one
    /// frame shows the exception did not end the entity's own turn.
    /// </summary>
    public int SecondRuns;

    [CustomMethod(CustomMethodType.Update)]
    public void First() => throw new InvalidOperationException("first fails");

    [CustomMethod(CustomMethodType.Update)]
    public void Second() => SecondRuns++;
}

internal sealed class SlowStarter : Entity
{
    /// <summary>
    /// Static because Awake already runs inside AddChild, before the caller holds the instance and
    /// could set a field on it. It must be assigned before the entity is created.
    /// </summary>
    public static CTask? Gate;
    public readonly List<string> Trace = new();

    /// <summary>
    /// With async void, control goes back to the dispatcher at the first unfinished await, and the
    /// rest runs when the gate is completed.
    /// </summary>
    [CustomMethod(CustomMethodType.Awake)]
    public async void Awake()
    {
        Trace.Add("awake begins");
        await Gate!;
        Trace.Add("awake ends");
    }

    [CustomMethod(CustomMethodType.Update)]
    public void Update() => Trace.Add("update");
}

/// <summary>
/// Test classes of one xUnit collection do not run in parallel with each other, which the static
/// traces and the EventSystem singleton depend on.
/// </summary>
[Collection(CoreCollection.Name)]
public sealed class DispatchTests : IDisposable
{
    private readonly CoreWorld _world = new();

    public DispatchTests()
    {
        // xUnit builds a new instance of the class for each test case, but the static list
        // survives from the one before.
        Ticker.Trace.Clear();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Columns are the arguments, the expected calls in order, and whether an error is reported. An
    /// int goes to Awake(int) alone, although object would also accept it. A string, an enum value
    /// and a delegate reach Awake(object), while a long or a float is reported. A null fits each
    /// public one-parameter Awake, so both run, and the int one receives its default value.
    /// </summary>
    public static TheoryData<object?[]?, string, bool> AwakeCases => new()
    {
        { null, "()", false },
        { new object?[0], "()", false },
        { new object?[] { 5 }, "(int)", false },
        { new object?[] { "text" }, "(object)", false },
        { new object?[] { DayOfWeek.Monday }, "(object)", false },
        { new object?[] { new Action(() => { }) }, "(object)", false },
        { new object?[] { null }, "(int),(object)", false },
        { new object?[] { "n", 3L }, "(string,long)", false },
        { new object?[] { "n", null }, "(string,long)", false },
        { new object?[] { new Shape(), new Shape() }, "(Shape,Shape)", false },
        { new object?[] { new Circle(), new Shape() }, "", true },
        { new object?[] { 5L }, "", true },
        { new object?[] { 1.5f }, "", true },
        { new object?[] { "n", 3 }, "", true },
        { new object?[] { 1, 2, 3 }, "", true },
    };

    [Theory]
    [MemberData(nameof(AwakeCases))]
    public void Awake_runs_every_public_method_whose_parameters_match(object?[]? data, string expected, bool reported)
    {
        var waker = _world.Root.AddChild<Waker>();
        // Creation has already run the parameterless Awake and left "()" in the list, which would
        // otherwise prefix each expected value.
        waker.Calls.Clear();

        // Calls the dispatcher directly, so a null array and an empty one can be passed exactly as
        // the case gives them.
        EventSystem.Instance.Awake(waker, data);

        Assert.Equal(expected, string.Join(",", waker.Calls));
        var errors = _world.Errors.Where(e => e.Contains("has no Awake method")).ToList();
        if (reported)
        {
            var line = Assert.Single(errors);
            Assert.Contains(typeof(Waker).FullName!, line);
            // Reads the first argument's type, so a case marked as reported needs at least one
            // argument and a non-null first one.
            Assert.Contains(data![0]!.GetType().FullName!, line);
        }
        else
        {
            Assert.Empty(errors);
        }
    }

    [Fact]
    public void Creation_arguments_reach_Awake_and_a_type_without_Awake_is_told_about_arguments()
    {
        var ticker = _world.Root.AddChild<Ticker, string>("made");
        Assert.Equal("made", ticker.Name);

        // Faulty has no Awake at all. Passing an argument makes that an error naming the argument
        // types, whereas creation without arguments is silent, as the single error in the
        // failing-method test shows.
        _world.Root.AddChild<Faulty, int>(1);
        Assert.Contains(_world.Errors, e => e.Contains(typeof(Faulty).FullName + " has no Awake method taking (System.Int32)"));
    }

    [Fact]
    public void A_Destroy_method_with_parameters_never_runs()
    {
        var waker = _world.Root.AddChild<Waker>();
        waker.Dispose();
        // The one entry comes from creation; disposal adds nothing, because the marked Destroy
        // takes an int.
        Assert.Equal(["()"], waker.Calls);
    }

    [Fact]
    public void Update_runs_in_registration_order_and_picks_up_entities_added_during_the_pass()
    {
        var a = _world.Root.AddChild<Ticker, string>("a");
        _world.Root.AddChild<Ticker, string>("b");
        a.OnUpdate = self =>
        {
            // Cleared before the child is added, so the second frame does not create another "c".
            self.OnUpdate = null;
            _world.Root.AddChild<Ticker, string>("c");
        };

        CoreWorld.Frame();
        CoreWorld.Frame();

        // "c" is added while "a" updates and still gets its update and late update in that first
        // frame, after "b". The second frame repeats the same order, so joining mid-pass neither
        // duplicates nor moves an entry.
        Assert.Equal(
            ["update a", "update b", "update c", "late a", "late b", "late c",
             "update a", "update b", "update c", "late a", "late b", "late c"],
            Ticker.Trace);
    }

    [Fact]
    public void An_entity_disposed_before_its_turn_does_not_run_and_leaves_the_queue()
    {
        var a = _world.Root.AddChild<Ticker, string>("a");
        var b = _world.Root.AddChild<Ticker, string>("b");
        // "a" was registered first, so its update disposes "b" before the turn of "b" comes in the
        // same pass.
        a.OnUpdate = _ => b.Dispose();

        CoreWorld.Frame();
        a.OnUpdate = null;
        CoreWorld.Frame();

        // No line of "b" appears, neither in the frame that disposed it nor in the next one.
        Assert.Equal(["update a", "late a", "update a", "late a"], Ticker.Trace);
    }

    [Fact]
    public void A_failing_method_stops_neither_its_entity_nor_the_pass()
    {
        var faulty = _world.Root.AddChild<Faulty>();
        _world.Root.AddChild<Ticker, string>("after");

        CoreWorld.Frame();

        Assert.Equal(1, faulty.SecondRuns);
        Assert.Equal(["update after", "late after"], Ticker.Trace);
        // The failing method yields one error line, which holds the type name, the method kind and
        // the message of the thrown exception.
        var error = Assert.Single(_world.Errors);
        Assert.Contains(typeof(Faulty).FullName + "的Update方法发生错误", error);
        Assert.Contains("first fails", error);
    }

    [Fact]
    public void An_async_Awake_returns_at_its_first_wait()
    {
        // Must come before AddChild, since Awake awaits this task during creation.
        SlowStarter.Gate = CTask.Create();
        var starter = _world.Root.AddChild<SlowStarter>();
        CoreWorld.Frame();
        SlowStarter.Gate.SetResult();

        // "update" stands between the two halves of Awake, so updates do not wait for an
        // unfinished Awake. The last entry is there as soon as SetResult returns, which shows the
        // continuation runs inside that call.
        Assert.Equal(["awake begins", "update", "awake ends"], starter.Trace);
    }

    [Fact]
    public void Registering_a_live_instance_id_again_fails_with_the_duplicate_key_error()
    {
        var ticker = _world.Root.AddChild<Ticker, string>("a");
        // AddChild has already registered the ticker, so this second registration meets its live
        // InstanceID. The failure is both thrown to the caller and logged.
        Assert.Throws<ArgumentException>(() => EventSystem.Instance.RegisterSystem(ticker));
        Assert.Contains(_world.Errors, e => e.Contains("存在相同的key" + ticker.InstanceID + "____"));
    }

    [Fact]
    public void The_dispatcher_keeps_the_code_modules_and_Dispose_forgets_it()
    {
        var dispatcher = EventSystem.Instance;
        Assert.Same(typeof(Entity).Assembly, dispatcher.GetAssembly("Core.dll"));
        Assert.Null(dispatcher.GetAssembly("Nothing.dll"));
        // Nothing is asserted about this call; it passes by returning without an exception.
        dispatcher.FixedUpdate();

        dispatcher.Dispose();
        // After Dispose, reading Instance yields a different dispatcher, so a reference kept from
        // before is out of date.
        Assert.NotSame(dispatcher, EventSystem.Instance);
    }

    [Fact]
    public void A_registered_assembly_is_found_under_each_of_its_module_keys_by_this_dispatcher_and_the_next()
    {
        var tests = typeof(DispatchTests).Assembly;
        // Establishes that the key is unknown beforehand, so the later matches come from
        // RegisterModule.
        Assert.Null(EventSystem.Instance.GetAssembly("Rules.dll"));

        EventSystem.RegisterModule(tests, "Rules.dll", "Screens.dll");
        Assert.Same(tests, EventSystem.Instance.GetAssembly("Rules.dll"));
        Assert.Same(tests, EventSystem.Instance.GetAssembly("Screens.dll"));

        // Registration goes through a static method and must outlive the dispatcher: the new
        // instance still finds the test assembly, and the core one under its own key.
        EventSystem.Instance.Dispose();
        Assert.Same(tests, EventSystem.Instance.GetAssembly("Screens.dll"));
        Assert.Same(typeof(Entity).Assembly, EventSystem.Instance.GetAssembly(EventSystem.CoreModuleKey));
    }
}
