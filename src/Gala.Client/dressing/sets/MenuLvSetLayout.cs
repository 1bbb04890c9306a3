using Gala.Client.Dressing;
using Gala.Engine;

namespace _SetFrame;

/// <summary>The outfit-set panel in the dressing room: the set button, the save button and the publish button "Task_Info".</summary>
public static class MenuLvSetLayout
{
    public static readonly TemplateLayout Of = new(nameof(MenuLvSetLayout), GameClothLayout.Template);
    private const string Panel = "4/4/";

    public static readonly ChildPath<MenuLvSet> Root = Of.Child<MenuLvSet>("4/4");
    public static readonly ChildPath<Button> Set = Of.Child<Button>(Panel + "0");
    public static readonly ChildPath<Button> Save = Of.Child<Button>(Panel + "1");
    public static readonly ChildPath SaveLabel = Of.Child(Panel + "1/0");
    public static readonly ChildPath<Button> Push = Of.Child<Button>(Panel + "2");
    public static readonly ChildPath<Text> PushLabel = Of.Child<Text>(Panel + "2/0");
}
