namespace Gala.Client.Dressing;

/// <summary>The child paths of the body-change prompt that its guard reads.</summary>
public static class BodyChangeLayout
{
    public const string Screen = "Prefab/BodyChange";
    /// <summary>The message text, child 0 of child 0.</summary>
    public const string Message = "Content/Message";
    /// <summary>Child 1.</summary>
    public const string Cancel = "Cancel";
    /// <summary>Child 2.</summary>
    public const string Confirm = "Confirm";
}
