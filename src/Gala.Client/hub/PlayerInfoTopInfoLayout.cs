using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>The notice of a newly used portrait, over its veil: its frame's description and button.</summary>
public static class PlayerInfoTopInfoLayout
{
    public const string Template = "Prefab/PlayerInfo/PlayerInfoTopInfo";
    public static readonly TemplateLayout Of = new(nameof(PlayerInfoTopInfoLayout), Template);

    public static readonly ChildPath<Text> Text = Of.Child<Text>("Frame/Text");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Frame/Ok");
}
