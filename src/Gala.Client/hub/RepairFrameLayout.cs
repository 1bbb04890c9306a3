using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>The repair frame: its message at child 1, the confirm button at 2, the close button at 3.</summary>
public static class RepairFrameLayout
{
    public const string Template = "Prefab/ScenePath/RepairFrame";
    public static readonly TemplateLayout Of = new(nameof(RepairFrameLayout), Template);

    public static readonly ChildPath<Text> Message = Of.Child<Text>("Body");
    public static readonly ChildPath<Button> Confirm = Of.Child<Button>("Ok");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Cancel");
}
