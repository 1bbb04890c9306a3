using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Championship;

/// <summary>The rating panel of the dress-change screen: one row per nature, in nature order, with its change arrow and top mark.</summary>
public static class ChampionshipStateChangeLayout
{
    public const string Template = "Prefab/Championship/ChampionshipStateChange";
    public const int Rows = 10;
    public static readonly TemplateLayout Of = new(nameof(ChampionshipStateChangeLayout), Template);

    public static readonly ChildPath<Image> Arrow = Of.Rows<Image>("Rows/List/*/Arrow", Rows);
    public static readonly ChildPath Top = Of.Rows("Rows/List/*/Top", Rows);
}
