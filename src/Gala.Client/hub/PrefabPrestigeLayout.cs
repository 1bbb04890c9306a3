using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>A level row of the prestige page: title, level, experience, the bar, the cover of a level not reached, the open button.</summary>
public static class PrefabPrestigeLayout
{
    public const string Template = "Prefab/Prestige/PrefabPrestige";
    public static readonly TemplateLayout Of = new(nameof(PrefabPrestigeLayout), Template);

    public static readonly ChildPath<Text> Title = Of.Child<Text>("0");
    public static readonly ChildPath<Text> Level = Of.Child<Text>("Level");
    public static readonly ChildPath<Text> Exp = Of.Child<Text>("2");
    public static readonly ChildPath Bar = Of.Child("3/0");
    public static readonly ChildPath Cover = Of.Child("4");
    public static readonly ChildPath<Button> Open = Of.Child<Button>("5");
    public static readonly ChildPath<Text> OpenLabel = Of.Child<Text>("5/0");
}
