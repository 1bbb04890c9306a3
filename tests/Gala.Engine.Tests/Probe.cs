namespace Gala.Engine.Tests;

/// <summary>One lifecycle callback as a probe saw it: the frame, the object's name and the callback.</summary>
public readonly record struct Call(int Frame, string Who, string What)
{
    public override string ToString() => $"{Who}.{What}@{Frame}";
}

/// <summary>The callbacks of every probe in the current test, in the order they ran.</summary>
public static class Journal
{
    private static readonly List<Call> Calls = new();

    public static IReadOnlyList<Call> All => Calls;
    public static void Clear() => Calls.Clear();
    public static void Add(string who, string what) => Calls.Add(new(Time.FrameCount, who, what));

    public static string[] Of(string who) => Calls.Where(c => c.Who == who).Select(c => c.What).ToArray();
    public static string[] Named() => Calls.Select(c => $"{c.Who}.{c.What}").ToArray();
}

/// <summary>
/// Writes each lifecycle callback (fixed steps aside) to the <see cref="Journal"/>, and runs the test's own code
/// from its Update when given some.
/// </summary>
public sealed class Probe : Behaviour
{
    public Action? OnUpdate;

    protected override void Awake() => Journal.Add(Name, "Awake");
    protected override void OnEnable() => Journal.Add(Name, "OnEnable");
    protected override void Start() => Journal.Add(Name, "Start");

    protected override void Update()
    {
        Journal.Add(Name, "Update");
        OnUpdate?.Invoke();
    }

    protected override void LateUpdate() => Journal.Add(Name, "LateUpdate");
    protected override void OnDisable() => Journal.Add(Name, "OnDisable");
    protected override void OnDestroy() => Journal.Add(Name, "OnDestroy");
}

/// <summary>A behaviour with no callbacks, for looking components up.</summary>
public sealed class Marker : Behaviour { }
