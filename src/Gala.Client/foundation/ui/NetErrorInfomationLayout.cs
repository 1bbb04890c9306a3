namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>The strip of the pump's short tip and of the first scene's network messages: its text first.</summary>
public static class NetErrorInfomationLayout
{
    public const string Template = "Prefab/NetErrorInfomation";
    public static readonly TemplateLayout Of = new(nameof(NetErrorInfomationLayout), Template);

    public static readonly ChildPath<ErrorRpomptInfo> Tip = Of.Child<ErrorRpomptInfo>("");
    public static readonly ChildPath<Text> Text = Of.Child<Text>("Info");
}
