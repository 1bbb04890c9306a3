using Gala.Engine;

namespace Gala.Client.Story.Questbook;

/// <summary>The unlock-method panel below a locked special row: its content (child 0/0) holds the two method rows.</summary>
public static class SpecialBeforeLayout
{
    public const string Template = "Prefab/TaskView/SpecialBefore";
    public static readonly TemplateLayout Of = new(nameof(SpecialBeforeLayout), Template);

    public static readonly ChildPath Content = Of.Child("Frame/Content");
}
