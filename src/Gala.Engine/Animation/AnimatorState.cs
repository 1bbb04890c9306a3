using System.Text.Json.Nodes;

namespace Gala.Engine;

/// <summary>A state of an animator: a clip, its speed, and the state that follows when a clip that does not loop ends.</summary>
public sealed class AnimatorState
{
    public string Name = "";
    public AnimationClip? Clip;
    public float Speed = 1f;
    public WrapMode WrapMode = WrapMode.Default;
    /// <summary>The state played when this one's clip ends; none holds the last frame.</summary>
    public string? Next;

    /// <summary>Template form: {"name", "clip": {"res": path}, "speed"?, "wrapMode"?, "next"?}.</summary>
    internal static object Read(JsonNode node, Type _, TemplateContext ctx) => new AnimatorState
    {
        Name = (string?)node["name"] ?? throw new TemplateException("An animator state has no name."),
        Clip = (AnimationClip?)TemplateValues.Convert(node["clip"], typeof(AnimationClip), ctx),
        Speed = node["speed"]?.GetValue<float>() ?? 1f,
        WrapMode = node["wrapMode"] is JsonValue w ? Enum.Parse<WrapMode>((string)w!, ignoreCase: true) : WrapMode.Default,
        Next = (string?)node["next"],
    };
}

/// <summary>
/// A change of state when a parameter (a bool, or a trigger that is used up) has a value; with
/// <see cref="AtEnd"/> only once the current clip has ended. <see cref="From"/> empty or "*" is any state.
/// </summary>
public sealed class AnimatorTransition
{
    public string From = "*";
    public string To = "";
    public string? Parameter;
    public bool Value = true;
    public bool AtEnd;

    /// <summary>Template form: {"from"?, "to", "parameter"?, "value"?, "atEnd"?}.</summary>
    internal static object Read(JsonNode node, Type _, TemplateContext ctx) => new AnimatorTransition
    {
        From = (string?)node["from"] ?? "*",
        To = (string?)node["to"] ?? throw new TemplateException("An animator transition has no target state."),
        Parameter = (string?)node["parameter"],
        Value = node["value"]?.GetValue<bool>() ?? true,
        AtEnd = node["atEnd"]?.GetValue<bool>() ?? false,
    };

    internal bool Leaves(string? state) => From is "" or "*" ? To != state : From == state;
}
