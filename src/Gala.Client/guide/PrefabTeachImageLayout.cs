using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>A guide picture shown over a screen: one image, whose sprite the caller sets, and its button.</summary>
public static class PrefabTeachImageLayout
{
    public const string Template = "Prefab/NewPlayerTeach/PrefabTeachImage";
    public static readonly TemplateLayout Of = new(nameof(PrefabTeachImageLayout), Template);

    public static readonly ChildPath<Image> Picture = Of.Child<Image>("");
    public static readonly ChildPath<Button> Button = Of.Child<Button>("Button");
    /// <summary>The words over a hint that has them, hidden on the others.</summary>
    public static readonly ChildPath Caption = Of.Child("Caption");
    public static readonly ChildPath<Text> CaptionText = Of.Child<Text>("Caption/Text");
}
