using Gala.Engine;

namespace Gala.Client.Championship;

/// <summary>The attribute details: the name, ten nature rows (flowers and a strong or weak mark) and the close button.</summary>
public static class ChampionshipAttributeDetailsLayout
{
    public const string Template = "Prefab/Championship/ChampionshipAttributeDetails";
    public const int Natures = 10;
    public static readonly TemplateLayout Of = new(nameof(ChampionshipAttributeDetailsLayout), Template);

    public static readonly ChildPath<Text> Nickname = Of.Child<Text>("Frame/Head/Name");
    public static readonly ChildPath Flowers = Of.Rows("Frame/Rows/*/Flowers", Natures);
    public static readonly ChildPath<Image> Mark = Of.Rows<Image>("Frame/Rows/*/Mark", Natures);
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Frame/Close");
}
