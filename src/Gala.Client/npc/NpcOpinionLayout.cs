using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>
/// The mother's opinion button of the NPC card: the button itself with its bubble, the bubble's box and its text.
/// </summary>
public static class NpcOpinionLayout
{
    public const string Template = "Prefab/MainMenu/NpcOpinion";

    public static readonly TemplateLayout Of = new(nameof(NpcOpinionLayout), Template);

    public static readonly ChildPath<NpcOpinion> Button = Of.Child<NpcOpinion>("");
    public static readonly ChildPath Bubble = Of.Child("Opinion");
    /// <summary>Grows with the text: its height is the text's plus a margin.</summary>
    public static readonly ChildPath Box = Of.Child("Opinion/Dialog");
    public static readonly ChildPath<Text> Text = Of.Child<Text>("Opinion/Text");
}
