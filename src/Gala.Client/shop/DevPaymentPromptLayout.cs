using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>The development purchase's confirmation: its words, OK and Cancel, on a veil of its own canvas over the tip level.</summary>
public static class DevPaymentPromptLayout
{
    public const string Template = "Prefab/Pay/DevPaymentPrompt";
    public static readonly TemplateLayout Of = new(nameof(DevPaymentPromptLayout), Template);

    public static readonly ChildPath<Text> Body = Of.Child<Text>("Veil/Prompt/Body");
    public static readonly ChildPath<Button> Ok = Of.Child<Button>("Veil/Prompt/Ok");
    public static readonly ChildPath<Button> Cancel = Of.Child<Button>("Veil/Prompt/Cancel");
}
