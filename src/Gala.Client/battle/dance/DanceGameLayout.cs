using Gala.Engine;

namespace Gala.Client.Battle.Dance;

/// <summary>The dance game's piece of the debut: the <see cref="GameCreat"/> on its root, the clearing screen's parent "Debut_Dance_Back" at child 0.</summary>
public static class DanceGameLayout
{
    public const string Template = Debut.DebutDanceManage.DanceGame;
    public static readonly TemplateLayout Of = new(nameof(DanceGameLayout), Template);

    public static readonly ChildPath<GameCreat> Creator = Of.Child<GameCreat>("");
    public static readonly ChildPath Back = Of.Child("Debut_Dance_Back");
}
