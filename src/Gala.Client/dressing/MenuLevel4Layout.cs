using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>The fourth menu level (both skins): ten kind buttons, each labelled by the text of its child 1.</summary>
public static class MenuLevel4Layout
{
    public const int Buttons = 10;
    public static readonly TemplateLayout Of = new(nameof(MenuLevel4Layout), MenuManage.Level4Template);
    public static readonly TemplateLayout Chinese = new(nameof(MenuLevel4Layout) + "Chinese", MenuManage.Level4ChineseTemplate);

    public static readonly ChildPath<Button> Button = Of.Rows<Button>("*", Buttons);
    public static readonly ChildPath<Text> Label = Of.Rows<Text>("*/Text", Buttons);
    public static readonly ChildPath<Button> ChineseButton = Chinese.Rows<Button>("*", Buttons);
    public static readonly ChildPath<Text> ChineseLabel = Chinese.Rows<Text>("*/Text", Buttons);
}
