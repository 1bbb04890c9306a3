using Gala.Engine;

namespace Gala.Client.Workshop;

/// <summary>
/// The variant slots panel "Prefab/Creat/CreatClothMakeDisign": four slots, each its button at child 0, the
/// variant's name at 1 and the owned count at 2.
/// </summary>
public static class CreatMakeDesignLayout
{
    public const string Template = "Prefab/Creat/CreatClothMakeDisign";
    public const int Slots = 4;
    public static readonly TemplateLayout Of = new(nameof(CreatMakeDesignLayout), Template);

    public static readonly ChildPath<CreatMakeDesign> Slot = Of.Rows<CreatMakeDesign>("*", Slots);
    public static readonly ChildPath<Button> Choose = Of.Rows<Button>("*/Choose", Slots);
    public static readonly ChildPath<Text> Name = Of.Rows<Text>("*/Name", Slots);
    public static readonly ChildPath<Text> Owned = Of.Rows<Text>("*/Owned", Slots);
}
