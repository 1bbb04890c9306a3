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
/// A material list's positions: on the box the scroll list's rows and the close button; a row holds its icon, its
/// count and its name.
/// </summary>
public sealed class RecoverListPaths(TemplateLayout of)
{
    public ChildPath<NpcManage> List { get; } = of.Child<NpcManage>("Box/List/Content", nameof(List));
    public ChildPath<Button> Close { get; } = of.Child<Button>("Box/Close", nameof(Close));
    public ChildPath Row { get; } = of.Rows("Box/List/Content/*", RecoverListLayout.Rows, nameof(Row));
    public ChildPath<RawImage> RowIcon { get; } = of.Rows<RawImage>("Box/List/Content/*/Icon", RecoverListLayout.Rows, nameof(RowIcon));
    public ChildPath<Text> RowCount { get; } = of.Rows<Text>("Box/List/Content/*/Count", RecoverListLayout.Rows, nameof(RowCount));
    public ChildPath<Text> RowName { get; } = of.Rows<Text>("Box/List/Content/*/Name", RecoverListLayout.Rows, nameof(RowName));
}
