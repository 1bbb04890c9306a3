using Gala.Engine;

namespace Gala.Client.Championship;

/// <summary>The opponent panel beside her doll: the name, the close and attribute buttons, and the list of her pieces.</summary>
public static class ChampionshipOpponentInfoLayout
{
    public const string Template = "Prefab/Championship/ChampionshipOpponentInfo";
    public static readonly TemplateLayout Of = new(nameof(ChampionshipOpponentInfoLayout), Template);

    public static readonly ChildPath<Text> Nickname = Of.Child<Text>("Name/Text");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
    public static readonly ChildPath<Button> Attributes = Of.Child<Button>("Attributes");
    public static readonly ChildPath List = Of.Child("Pieces/View/Content");
}
