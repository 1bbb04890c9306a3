using Gala.Engine;

namespace Gala.Client.Workshop;

/// <summary>
/// The owned-count panel of the blueprint screen "Prefab/Creat/CreatClothDesign": the label with the count on its
/// child 0, then the recolour and the restyle group, each with its button at child 0.
/// </summary>
public static class CreatDesignHaveLayout
{
    public const string Template = "Prefab/Creat/CreatClothDesign";
    public static readonly TemplateLayout Of = new(nameof(CreatDesignHaveLayout), Template);

    public static readonly ChildPath<CreatDesignHave> Panel = Of.Child<CreatDesignHave>("");
    public static readonly ChildPath<Text> Label = Of.Child<Text>("Label");
    public static readonly ChildPath<Text> Count = Of.Child<Text>("Label/Count");
    public static readonly ChildPath Recolour = Of.Child("Recolour");
    public static readonly ChildPath<Button> RecolourButton = Of.Child<Button>("Recolour/Button");
    public static readonly ChildPath Restyle = Of.Child("Restyle");
    public static readonly ChildPath<Button> RestyleButton = Of.Child<Button>("Restyle/Button");
}
