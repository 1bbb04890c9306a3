using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>The favour-levels panel: the nine level rows (name, text, reached mark), the cover, the experience text and, at child 14, the close button.</summary>
public static class NpcCheckLayout
{
    public const string Template = NpcCheck.TemplatePath;
    public static readonly TemplateLayout Of = new(nameof(NpcCheckLayout), Template);

    public static readonly ChildPath<NpcFavorCheck> Row = Of.Rows<NpcFavorCheck>("*", NpcCheck.Rows);
    public static readonly ChildPath<Text> RowName = Of.Rows<Text>("*/Name", NpcCheck.Rows);
    public static readonly ChildPath<Text> RowCheck = Of.Rows<Text>("*/Check", NpcCheck.Rows);
    public static readonly ChildPath<Image> RowFinish = Of.Rows<Image>("*/Finish", NpcCheck.Rows);
    public static readonly ChildPath<Image> Cover = Of.Child<Image>("Cover");
    public static readonly ChildPath<Text> Exp = Of.Child<Text>("Exp");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
}
