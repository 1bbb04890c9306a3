using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// A level row of the prestige page: title, level, experience, the bar, the cover of a level not reached, the open
/// button. The page renames each row's open button after its row, so its label is found only while the row is new.
/// </summary>
public static class PrefabPrestigeLayout
{
    public const string Template = "Prefab/Prestige/PrefabPrestige";
    public static readonly TemplateLayout Of = new(nameof(PrefabPrestigeLayout), Template);

    public static readonly ChildPath<Text> Title = Of.Child<Text>("Title");
    public static readonly ChildPath<Text> Level = Of.Child<Text>("Level");
    public static readonly ChildPath<Text> Exp = Of.Child<Text>("Exp");
    public static readonly ChildPath Bar = Of.Child("BarBack/Bar");
    public static readonly ChildPath Cover = Of.Child("Cover");
    public static readonly ChildPath<Button> Open = Of.Child<Button>("Open");
    public static readonly ChildPath<Text> OpenLabel = Of.Child<Text>("Open/Text");
}
