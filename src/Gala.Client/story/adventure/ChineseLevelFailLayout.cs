using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>The summary of a party settled without playing it: the veil takes the closing tap; the lines are its first text.</summary>
public static class ChineseLevelFailLayout
{
    public const string Template = "Prefab/Chinese/ChineseLevelFail";
    public static readonly TemplateLayout Of = new(nameof(ChineseLevelFailLayout), Template);

    public static readonly ChildPath<Button> Close = Of.Child<Button>("");
    public static readonly ChildPath<Text> Lines = Of.Child<Text>("Panel/Lines");
}
