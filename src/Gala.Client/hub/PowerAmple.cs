using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// A stamina-shortage prompt a screen template can carry: its first button buys stamina for diamonds, its second
/// closes it. Without the diamonds the prompt says so and keeps only an OK button.
/// </summary>
public class PowerAmple : Behaviour
{
    public const int SiblingPlace = 661;
    /// <summary>Diamonds a purchase needs above this many.</summary>
    public const int DiamondsNeeded = 10;
    public const string NoDiamondsText = "21399", OkText = "20008";
    public static readonly Vector3 RewardAt = new(0, -866.6f, 0);
    public static readonly Vector2 LonePlace = new(0, -156);

    public Button? btnBuy, btnFail;
    public Text? texPrompt;

    protected override void Awake()
    {
        SceneObject.SiblingIndex = SiblingPlace;
        var buttons = GetComponentsInChildren<Button>(true);
        btnBuy = buttons.ElementAtOrDefault(0);
        btnFail = buttons.ElementAtOrDefault(1);
        texPrompt = GetComponentInChildren<Text>(true);
        btnBuy?.OnClick.AddListener(Buy);
        btnFail?.OnClick.AddListener(Close);
    }

    public void Buy()
    {
        if (UserPlayer.Instance.Masonry > DiamondsNeeded)
        {
            var host = SceneObject.Parent ?? SceneObject;
            host.AddComponent<BuyPower>().Send(RewardAt);
            Close();
            return;
        }
        SetPromptShow(Language.Instance.Get(NoDiamondsText));
        btnBuy?.SceneObject.SetActive(false);
        if (btnFail is null) return;
        if (btnFail.SceneObject.GetComponentInChildren<Text>(true) is { } label) label.Content = Language.Instance.Get(OkText);
        btnFail.Transform.AnchoredPosition = LonePlace;
    }

    public void Close()
    {
        btnBuy?.OnClick.RemoveListener(Buy);
        btnFail?.OnClick.RemoveListener(Close);
        Destroy(SceneObject);
    }

    public void SetPromptShow(string prompt)
    {
        if (texPrompt is not null) texPrompt.Content = prompt;
    }
}
