namespace Gala.Engine;

/// <summary>
/// A publisher's SDK for tests: it records every method called and answers with what the test set for the
/// method ("" otherwise); an answer may also post a callback message, as the SDK answers later.
/// </summary>
public sealed class ScriptedActivity : IHostActivity
{
    private readonly List<HostCall> _calls = new();
    private readonly Dictionary<string, Func<HostCall, string>> _results = new();
    private readonly Dictionary<string, Func<HostCall, string?>> _callbacks = new();

    public IReadOnlyList<HostCall> Calls => _calls;
    public IEnumerable<HostCall> CallsOf(string method) => _calls.Where(c => c.Operation == method);

    /// <summary>The activity's result of later calls of the method.</summary>
    public ScriptedActivity Returns(string method, string result)
    {
        _results[method] = _ => result;
        return this;
    }

    /// <summary>The callback message posted after later calls of the method (none for null).</summary>
    public ScriptedActivity Answers(string method, Func<HostCall, string?> message)
    {
        _callbacks[method] = message;
        return this;
    }

    public string Call(string method, params string[] arguments)
    {
        var call = new HostCall(method, arguments);
        _calls.Add(call);
        if (_callbacks.TryGetValue(method, out var callback) && callback(call) is { } message) HostMessages.Current.Post(message);
        return _results.TryGetValue(method, out var result) ? result(call) : "";
    }
}
