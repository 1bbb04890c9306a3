using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>The hub for now: the view with the nickname and one row per purse (icon, name, amount).</summary>
public static class GameMainLayout
{
    public const string Template = "Prefab/ScenePath/GameMain";
    public static readonly TemplateLayout Of = new(nameof(GameMainLayout), Template);

    public static readonly ChildPath<GameMainView> View = Of.Child<GameMainView>("1");
    public static readonly ChildPath<Text> Nickname = Of.Child<Text>("1/1");
    public static readonly ChildPath<Image> PurseIcon = Of.Rows<Image>("1/2/*/0", GameMainView.Purses.Length);
    public static readonly ChildPath<Text> PurseName = Of.Rows<Text>("1/2/*/1", GameMainView.Purses.Length);
    public static readonly ChildPath<Text> PurseAmount = Of.Rows<Text>("1/2/*/2", GameMainView.Purses.Length);
}
