using Gala.Engine;

namespace Gala.Client.Hub.Rewards;

/// <summary>The level-up pop-up: its five texts in order (title, old and new stamina maximum, old and new level) and the close button.</summary>
public static class LevelUpLayout
{
    public const string Template = "Prefab/Award/Level_Up";
    public static readonly TemplateLayout Of = new(nameof(LevelUpLayout), Template);

    public static readonly ChildPath<LevelUp> Panel = Of.Child<LevelUp>("");
    public static readonly ChildPath<Text> Title = Of.Child<Text>("Frame/Title");
    public static readonly ChildPath<Text> PowerBefore = Of.Child<Text>("Frame/PowerBefore");
    public static readonly ChildPath<Text> PowerAfter = Of.Child<Text>("Frame/PowerAfter");
    public static readonly ChildPath<Text> LevelBefore = Of.Child<Text>("Frame/LevelBefore");
    public static readonly ChildPath<Text> LevelAfter = Of.Child<Text>("Frame/LevelAfter");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Frame/Close");
}
