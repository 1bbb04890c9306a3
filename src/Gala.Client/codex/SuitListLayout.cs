using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Main.SuitSpace;

/// <summary>The suit list page: its four buttons, the search field, the recycling grid, the refresh holder and the ranking button.</summary>
public static class SuitListLayout
{
    public const string Template = SuitList.mPath + "SuitEntmy";
    public static readonly TemplateLayout Of = new(nameof(SuitListLayout), Template);

    public static readonly ChildPath<Button> Type = Of.Child<Button>("0");
    public static readonly ChildPath<Button> Sort = Of.Child<Button>("1");
    public static readonly ChildPath<Button> Search = Of.Child<Button>("2");
    public static readonly ChildPath<Button> Clear = Of.Child<Button>("3");
    public static readonly ChildPath<InputField> Input = Of.Child<InputField>("4");
    public static readonly ChildPath Cells = Of.Child("5");
    public static readonly ChildPath<NpcManage> Grid = Of.Child<NpcManage>("5/Content");
    public static readonly ChildPath Net = Of.Child("6");
    public static readonly ChildPath<Button> Ranking = Of.Child<Button>("7");
}
