/*
 * Ties child paths in the quantity dialog's template to typed components, so a child renamed or
 * moved there needs its path changed here too. BatchMallShopView.Awake resolves every entry but
 * View against its own scene object, then wires the buttons.
 */
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>The mall's quantity dialog: the good's picture, name and count, the total and its currency, and the buttons.</summary>
public static class BatchMallShopLayout
{
    public const string Template = "Prefab/Shop/BatchMallShop";
    /// <summary>
    /// Static fields initialize in textual order, so this stays above the entries built from it.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(BatchMallShopLayout), Template);

    public static readonly ChildPath<BatchMallShopView> View = Of.Child<BatchMallShopView>("", nameof(View));
    public static readonly ChildPath<Text> Title = Of.Child<Text>("Head/Title", nameof(Title));
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Good/Name", nameof(Name));
    public static readonly ChildPath<Image> Icon = Of.Child<Image>("Good/Holder/Icon", nameof(Icon));
    public static readonly ChildPath<Text> Count = Of.Child<Text>("Good/Count/Num", nameof(Count));
    public static readonly ChildPath<Text> ExpendTop = Of.Child<Text>("Expend/Label", nameof(ExpendTop));
    public static readonly ChildPath<Image> ExpendIcon = Of.Child<Image>("Expend/Icon", nameof(ExpendIcon));
    /// <summary>
    /// Holds count times unit price, rewritten with Count on every step: 3 at 20 shows 60.
    /// </summary>
    public static readonly ChildPath<Text> ExpendNum = Of.Child<Text>("Expend/Num", nameof(ExpendNum));
    /// <summary>
    /// The view attaches no listener to this one; Cancel and Close both hide the dialog.
    /// </summary>
    public static readonly ChildPath<Button> Ok = Of.Child<Button>("Ok", nameof(Ok));
    public static readonly ChildPath<Button> Cancel = Of.Child<Button>("Cancel", nameof(Cancel));
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close", nameof(Close));
    /// <summary>
    /// The step's direction comes from the component's _Operator, not from this path.
    /// </summary>
    public static readonly ChildPath<BatchMallOnclick> Subtract = Of.Child<BatchMallOnclick>("Subtract", nameof(Subtract));
    public static readonly ChildPath<BatchMallOnclick> Add = Of.Child<BatchMallOnclick>("Add", nameof(Add));
    public static readonly ChildPath<Button> Max = Of.Child<Button>("Max", nameof(Max));
}
