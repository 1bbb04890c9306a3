using Gala.Client.Dressing;
using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>
/// The monthly sign-in "Prefab/MainMenu/SignUIForm": six rows of five day cells (the fifth "SignItem5", a cloth),
/// the fill-in label and the close button.
/// </summary>
public static class SignUIFormLayout
{
    public const string Template = "Prefab/MainMenu/SignUIForm";
    public const int Rows = 6, Cells = 5;
    public static readonly TemplateLayout Of = new(nameof(SignUIFormLayout), Template);

    public static readonly ChildPath<SignUIForm> Form = Of.Child<SignUIForm>("");
    public static readonly ChildPath Row = Of.Rows("Grid/*", Rows);
    public static readonly ChildPath<Text> FillLabel = Of.Child<Text>("FillLabel");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");

    /// <summary>Cell c (from 0) of row r (from 0): the day 5r + c + 1.</summary>
    public static SceneObject Cell(SceneObject form, int r, int c) =>
        Row.Find(form, r).FindChild(SignReceiveState.CellName + (c + 1).ToString(System.Globalization.CultureInfo.InvariantCulture))!;

    public static SceneObject Day(SceneObject form, int day) => Cell(form, (day - 1) / Cells, (day - 1) % Cells);
}

/// <summary>An ordinary day cell "Prefab/MainMenu/SignItem": background, gift icon and name, amount, VIP bonus, state badge.</summary>
public static class SignItemLayout
{
    public const string Template = "Prefab/MainMenu/SignItem";
    public static readonly TemplateLayout Of = new(nameof(SignItemLayout), Template);

    public static readonly ChildPath<Image> Back = Of.Child<Image>("Back");
    public static readonly ChildPath<Image> Icon = Of.Child<Image>("Icon");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
    public static readonly ChildPath<Text> Amount = Of.Child<Text>("Amount");
    public static readonly ChildPath<Text> Vip = Of.Child<Text>("Vip");
    public static readonly ChildPath<Image> VipBack = Of.Child<Image>("VipBack");
    public static readonly ChildPath<Image> Badge = Of.Child<Image>("Badge");
}

/// <summary>A row's clothing cell "Prefab/MainMenu/SignItem5": the cloth icon view with its signed mark, amount, VIP bonus, badge.</summary>
public static class SignClothItemLayout
{
    public const string Template = "Prefab/MainMenu/SignItem5";
    public static readonly TemplateLayout Of = new(nameof(SignClothItemLayout), Template);

    public static readonly ChildPath<IconView> Cloth = Of.Child<IconView>("Cloth");
    public static readonly ChildPath Signed = Of.Child("Cloth/Signed");
    public static readonly ChildPath<Text> Amount = Of.Child<Text>("Amount");
    public static readonly ChildPath<Text> Vip = Of.Child<Text>("Vip");
    public static readonly ChildPath<Image> VipBack = Of.Child<Image>("VipBack");
    public static readonly ChildPath<Image> Badge = Of.Child<Image>("Badge");
}

/// <summary>
/// The seven-day check-in "Prefab/MainMenu/WeekSignUIForm": seven days, each a frame with its cloth icon view
/// (its taken mark inside) and its stamp, the claim button of the day that is due; the close button, the sprite set.
/// </summary>
public static class SevenUIFormLayout
{
    public const string Template = "Prefab/MainMenu/WeekSignUIForm";
    public const int Days = 7;
    public static readonly TemplateLayout Of = new(nameof(SevenUIFormLayout), Template);

    public static readonly ChildPath<SevenUIForm> Form = Of.Child<SevenUIForm>("");
    public static readonly ChildPath<IconView> Cloth = Of.Rows<IconView>("Days/*/Frame/Holder/Cloth", Days);
    public static readonly ChildPath Taken = Of.Rows("Days/*/Frame/Holder/Cloth/Taken", Days);
    public static readonly ChildPath<Image> Stamp = Of.Rows<Image>("Days/*/Frame/Stamp", Days);
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
    public static readonly ChildPath<Shop.SpritePackerAtla> Packer = Of.Child<Shop.SpritePackerAtla>("Packer");

    /// <summary>The taken mark of the day whose stamp this is: the stamp's frame holds the cloth.</summary>
    public static SceneObject? TakenOf(SceneObject stamp) =>
        stamp.Parent?.FindChild("Holder/Cloth/Taken");
}
