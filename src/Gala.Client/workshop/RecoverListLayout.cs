using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Workshop;

/// <summary>
/// The two material lists of the take-apart screen, built alike: "Prefab/Creat/RecoverUIForm" (what a kind or a
/// cloth can give) and "Prefab/Creat/RecoverGetUIForm" (what was received).
/// </summary>
public static class RecoverListLayout
{
    public const string Template = "Prefab/Creat/RecoverUIForm", Received = "Prefab/Creat/RecoverGetUIForm";
    public const int Rows = 8;
    public static readonly TemplateLayout Of = new(nameof(RecoverListLayout), Template);
    public static readonly TemplateLayout ReceivedOf = new(nameof(RecoverListLayout) + "." + nameof(Received), Received);

    public static readonly RecoverListPaths Materials = new(Of), Got = new(ReceivedOf);
}

/// <summary>
/// A material list's positions: on the box (child 0) the scroll list at 1 and the close button at 3; a row holds
/// its icon at 1, its count at 2 and its name at 3.
/// </summary>
public sealed class RecoverListPaths(TemplateLayout of)
{
    public ChildPath<NpcManage> List { get; } = of.Child<NpcManage>("0/1/0", nameof(List));
    public ChildPath<Button> Close { get; } = of.Child<Button>("0/3", nameof(Close));
    public ChildPath Row { get; } = of.Rows("0/1/0/*", RecoverListLayout.Rows, nameof(Row));
    public ChildPath<RawImage> RowIcon { get; } = of.Rows<RawImage>("0/1/0/*/1", RecoverListLayout.Rows, nameof(RowIcon));
    public ChildPath<Text> RowCount { get; } = of.Rows<Text>("0/1/0/*/2", RecoverListLayout.Rows, nameof(RowCount));
    public ChildPath<Text> RowName { get; } = of.Rows<Text>("0/1/0/*/3", RecoverListLayout.Rows, nameof(RowName));
}
