using Gala.Engine;

namespace TaskDialog;

/// <summary>
/// A cell of the scratch grid: the gift holder (child 0), the cover "Front" (child 1) with its plain and pressed
/// pictures and its sparkle, a second cover layer (child 2) and the rare effect.
/// </summary>
public static class ScratchAreaItemLayout
{
    public const string Template = "Prefab/Shop/_ScratchAreaItem";
    public static readonly TemplateLayout Of = new(nameof(ScratchAreaItemLayout), Template);

    public static readonly ChildPath<_ScratchAreaItem> Cell = Of.Child<_ScratchAreaItem>("");
    public static readonly ChildPath<Button> Button = Of.Child<Button>("");
    public static readonly ChildPath<Image> Gift = Of.Child<Image>("Gift");
    public static readonly ChildPath<Image> Front = Of.Child<Image>("Front");
    public static readonly ChildPath<Image> Icon_A = Of.Child<Image>("Front/Icon_A");
    public static readonly ChildPath<Image> Icon_B = Of.Child<Image>("Front/Icon_B");
    public static readonly ChildPath<Image> FrontImage = Of.Child<Image>("Front/Image");
    public static readonly ChildPath<Image> Layer = Of.Child<Image>("Frame");
    public static readonly ChildPath<ParticleEffect> Rare = Of.Child<ParticleEffect>("Eft_guaguaka_2/lizi");
}
