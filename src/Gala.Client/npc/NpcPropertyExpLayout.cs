using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>
/// The partner-experience pop-up: its close button lies over the whole screen; its frame holds the head, the name, the
/// rows (each the title, the note, the bar and the gain) and the follow-up text in its box.
/// </summary>
public static class NpcPropertyExpLayout
{
    public const string Template = "Prefab/Award/Npc_Property_Exp";
    public static readonly TemplateLayout Of = new(nameof(NpcPropertyExpLayout), Template);

    public static readonly ChildPath<NpcPropertyExp> Panel = Of.Child<NpcPropertyExp>("");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
    /// <summary>The rows' holder; a smaller copy without one shows no rows.</summary>
    public static readonly ChildPath Rows = Of.Child("Frame/Rows");
}
