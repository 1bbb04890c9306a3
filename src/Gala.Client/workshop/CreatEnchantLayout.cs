using Gala.Engine;

namespace Gala.Client.Workshop;

/// <summary>
/// The effect switch panel "Prefab/Creat/CreatEnchantEftOpen": the switch itself (a button), its knob at child 1,
/// the without-effect label at 2 and the with-effect label at 3.
/// </summary>
public static class CreatEnchantLayout
{
    public const string Template = "Prefab/Creat/CreatEnchantEftOpen";
    public static readonly TemplateLayout Of = new(nameof(CreatEnchantLayout), Template);

    public static readonly ChildPath<CreatEnchant> Switch = Of.Child<CreatEnchant>("");
    public static readonly ChildPath<Button> Press = Of.Child<Button>("");
    public static readonly ChildPath Knob = Of.Child("Knob");
    public static readonly ChildPath<Text> Without = Of.Child<Text>("Without");
    public static readonly ChildPath<Text> With = Of.Child<Text>("With");
}
