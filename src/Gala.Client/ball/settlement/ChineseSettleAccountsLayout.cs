using Gala.Engine;

namespace Gala.Client.Ball.Settlement;

/// <summary>The themed settlement of a "chinese" party; its continue button is child 14 of its child 0.</summary>
public static class ChineseSettleAccountsLayout
{
    public const string Template = "Prefab/Chinese/ChineseSettleAccounts";
    public static readonly TemplateLayout Of = new(nameof(ChineseSettleAccountsLayout), Template);

    public static readonly ChildPath<ChineseSettleAccounts> Panel = Of.Child<ChineseSettleAccounts>("");
    /// <summary>The panel's picture, the column the results stand in beside the heroine.</summary>
    public static readonly ChildPath<Image> Frame = Of.Child<Image>("Panel");
    public static readonly ChildPath<Button> Continue = Of.Child<Button>("Panel/Continue");
}
