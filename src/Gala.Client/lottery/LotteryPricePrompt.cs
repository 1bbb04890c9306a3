using System.Numerics;
using Gala.Client.Boot;
using Gala.Engine;

namespace Gala.Client.Lottery;

/// <summary>
/// How the lottery's price prompts lay out the shared refresh prompt: the price with its currency's icon beside it,
/// in the icon's own colours, under the question, with the template's placeholder badge put away.
/// </summary>
public static class LotteryPricePrompt
{
    public const float IconSide = 72;
    public static readonly Vector2 IconAt = new(-70, -60), PriceAt = new(40, -60), QuestionAt = new(0, 60);

    public static void PriceBeside(SceneObject prompt, Sprite? icon)
    {
        RefreshPromptLayout.Icon.Find(prompt).SetActive(false);
        RefreshPromptLayout.Body.Get(prompt).Transform.AnchoredPosition = QuestionAt;
        var picture = RefreshPromptLayout.Picture.Get(prompt);
        picture.Sprite = icon;
        picture.Color = Color.White;
        picture.Transform.AnchoredPosition = IconAt;
        picture.Transform.SizeDelta = new Vector2(IconSide, IconSide);
        picture.SceneObject.SetActive(icon is not null);
        var price = RefreshPromptLayout.PriceText.Get(prompt);
        price.Transform.AnchoredPosition = PriceAt;
        price.Transform.SizeDelta = new Vector2(140, price.Transform.SizeDelta.Y);
    }
}
