using Gala.Engine;

namespace Gala.Client.Workshop;

/// <summary>
/// The variant slots panel "Prefab/Creat/CreatClothMakeDisign": four slots, each its button at child 0, which
/// carries the variant's name and the owned count.
/// </summary>
public static class CreatMakeDesignLayout
{
    public const string Template = "Prefab/Creat/CreatClothMakeDisign";
    public const int Slots = 4;
    public static readonly TemplateLayout Of = new(nameof(CreatMakeDesignLayout), Template);

    public static readonly ChildPath<CreatMakeDesign> Slot = Of.Rows<CreatMakeDesign>("*", Slots);
    public static readonly ChildPath<Button> Choose = Of.Rows<Button>("*/Choose", Slots);
    public static readonly ChildPath<Text> Name = Of.Rows<Text>("*/Choose/Name", Slots);
    public static readonly ChildPath<Text> Owned = Of.Rows<Text>("*/Choose/Owned", Slots);
}
