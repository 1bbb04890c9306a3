namespace Gala.Engine;

/// <summary>One call a game made of a <see cref="ScriptedHost"/>: the operation's name and its arguments.</summary>
public sealed record HostCall(string Operation, IReadOnlyList<string> Arguments)
{
    public string Argument(int i) => i < Arguments.Count ? Arguments[i] : "";
    public override string ToString() => Arguments.Count == 0 ? Operation : $"{Operation}({string.Join(", ", Arguments)})";
}
