using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Championship;

/// <summary>The theme panel of the dress-change screen: its body with the arena's theme and the outfit's theme score.</summary>
public static class GeneraSetLayout
{
    public const string Template = "Prefab/GeneraSet";
    public static readonly TemplateLayout Of = new(nameof(GeneraSetLayout), Template);

    public static readonly ChildPath Body = Of.Child("Body");
    public static readonly ChildPath<Text> Theme = Of.Child<Text>("Body/Theme");
    public static readonly ChildPath<Text> Score = Of.Child<Text>("Body/Score");
}
