namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>The one-button prompt: its text and button by position, and the same two by the names its view looks up.</summary>
public static class PromptInfoViewLayout
{
    public const string Template = "Prefab/ScenePath/_PromptInfoView";
    public static readonly TemplateLayout Of = new(nameof(PromptInfoViewLayout), Template);

    public static readonly ChildPath<_PromptInfo> View = Of.Child<_PromptInfo>("");
    public static readonly ChildPath<Text> Info = Of.Child<Text>("_PromptInfo_Info");
    public static readonly ChildPath<Button> Button = Of.Child<Button>("_PromptInfo_Btn");
    public static readonly ChildPath<Text> NamedInfo = Of.Child<Text>(_PromptInfo.InfoName);
    public static readonly ChildPath<Button> NamedButton = Of.Child<Button>(_PromptInfo.ButtonName);
}
