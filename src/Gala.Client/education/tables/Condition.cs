namespace Gala.Client.Education;

/// <summary>One partner slot of a work: the condition expression ("kind:value" items joined by '#') and the text shown for it.</summary>
public class Condition
{
    public string? type;
    /// <summary>An empty name leaves the slot unused.</summary>
    public string? name;
}
