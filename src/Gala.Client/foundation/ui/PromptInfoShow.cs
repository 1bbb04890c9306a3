using System.Numerics;
using Gala.Client.Shop;

namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>
/// A prompt that goes by itself after 2 s, optionally followed by a shop's direct-purchase poster. Single
/// use: it removes itself with its prompt.
/// </summary>
public class PromptInfoShow : Behaviour
{
    public const float ShowSeconds = 2f;

    public SceneObject? gamePrompt;
    /// <summary>The shop whose poster follows the prompt; 0 for none.</summary>
    public int shopId;

    /// <summary>Shows the text under this object; a non-zero order puts the prompt's canvas at that sorting order.</summary>
    public void ShowPrompt(string content, int order, int shop_id)
    {
        gamePrompt = HttpInitCreat.InitHttpInitCreat(PromptPaths.PromptInfomation, Transform, Vector3.Zero, 0);
        if (gamePrompt is not null)
        {
            var text = gamePrompt.GetComponentsInChildren<Text>(true).FirstOrDefault();
            if (text is not null) text.Content = content;
            if (order != 0 && gamePrompt.GetComponent<Canvas>() is { } canvas) canvas.SortingOrder = order;
        }
        shopId = shop_id;
        Invoke(PromptInfomation, ShowSeconds);
    }

    public void PromptInfomation()
    {
        if (shopId != 0)
        {
            var poster = HttpInitCreat.InitHttpInitCreat(PromptPaths.TokenBuyInterfaceView, Transform, Vector3.Zero, 0);
            poster?.GetComponent<TokenBuyInterfaceView>()?.PosterShow(shopId, null, 0);
        }
        HttpInitCreat.DestroyCreat(gamePrompt);
        Destroy(this);
    }
}
