using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>The notice of a newly used portrait: its description at child 1, its button at child 3.</summary>
public static class PlayerInfoTopInfoLayout
{
    public const string Template = "Prefab/PlayerInfo/PlayerInfoTopInfo";
    public static readonly TemplateLayout Of = new(nameof(PlayerInfoTopInfoLayout), Template);

    public static readonly ChildPath<Text> Text = Of.Child<Text>("Text");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Ok");
}
