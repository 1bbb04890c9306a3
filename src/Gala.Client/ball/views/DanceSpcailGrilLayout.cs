using Gala.Engine;

namespace Gala.Client.Ball.Views;

/// <summary>The extra option of the "maid" and "chinese" NPC menus: a button, its label at child 0 and an ornament at child 1.</summary>
public static class DanceSpcailGrilLayout
{
    public const string Template = "Prefab/Talk/DanceSpcailGril";
    public static readonly TemplateLayout Of = new(nameof(DanceSpcailGrilLayout), Template);

    public static readonly ChildPath<Button> Button = Of.Child<Button>("");
    public static readonly ChildPath<Text> Label = Of.Child<Text>("Text");
    public static readonly ChildPath Ornament = Of.Child("Ornament");
}
