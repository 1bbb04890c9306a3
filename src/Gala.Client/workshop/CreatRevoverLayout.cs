using Gala.Engine;

namespace Gala.Client.Workshop;

/// <summary>
/// The take-apart panel "Prefab/Creat/CreatRevover": the take-all button at 0, the materials button at 1, the
/// count of all spare pieces at 4, of those that can be taken apart at 5, the special-materials button at 6.
/// </summary>
public static class CreatRevoverLayout
{
    public const string Template = "Prefab/Creat/CreatRevover";
    public static readonly TemplateLayout Of = new(nameof(CreatRevoverLayout), Template);

    public static readonly ChildPath<Button> TakeAll = Of.Child<Button>("TakeAll");
    public static readonly ChildPath<Button> Materials = Of.Child<Button>("Materials");
    public static readonly ChildPath<Text> AllSpare = Of.Child<Text>("AllSpare");
    public static readonly ChildPath<Text> Takeable = Of.Child<Text>("Takeable");
    public static readonly ChildPath<Button> Special = Of.Child<Button>("Special");
}
