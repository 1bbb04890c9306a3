using System.Globalization;
using System.Numerics;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// A buy confirmation on the shared two-part prompt: title, body, price, the yes and no labels, and a counter
/// line of the purchases left. Either button takes both buttons' listeners off and closes the prompt.
/// </summary>
public class BuyPromptView : Behaviour
{
    public const string YesText = "20027", NoText = "20028", CounterText = "20256";

    public Text? TitleName, UpdataCxt, BtnPriceCxt, BtnYesCxt, BtnNoCxt;
    public Button? BtnYes, BtnNo;

    protected override void Awake()
    {
        var prompt = SceneObject;
        TitleName = RefreshPromptLayout.Title.Get(prompt);
        UpdataCxt = RefreshPromptLayout.Body.Get(prompt);
        BtnPriceCxt = RefreshPromptLayout.PriceText.Get(prompt);
        BtnYesCxt = RefreshPromptLayout.ContinueLabel.Get(prompt);
        BtnNoCxt = RefreshPromptLayout.AbandonLabel.Get(prompt);
        BtnYes = RefreshPromptLayout.Continue.Get(prompt);
        BtnNo = RefreshPromptLayout.Abandon.Get(prompt);
        TitleName.Transform.AnchoredPosition = new Vector2(-160, 120);
        BtnNo.OnClick.AddListener(Close);
    }

    /// <summary>Fills the prompt; a <paramref name="count"/> of −1 shows no counter line.</summary>
    public void PromptContent(string str1, string str2, int cost, int count)
    {
        TitleName!.Content = str1;
        UpdataCxt!.Content = str2;
        BtnPriceCxt!.Content = cost.ToString(CultureInfo.InvariantCulture);
        BtnYesCxt!.Content = Language.Instance.Get(YesText);
        BtnNoCxt!.Content = Language.Instance.Get(NoText);
        if (count != -1) ShowCounter(count);
    }

    /// <summary>Shows the counter line with <paramref name="count"/>.</summary>
    public void ShowCounter(int count)
    {
        var counter = RefreshPromptLayout.Left.Get(SceneObject);
        counter.SceneObject.SetActive(true);
        counter.Content = Language.Instance.Format(CounterText, count.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>What yes does before the prompt closes.</summary>
    public void OnYes(Action action) => BtnYes!.OnClick.AddListener(() =>
    {
        action();
        Close();
    });

    private void Close()
    {
        BtnYes!.OnClick.RemoveAllListeners();
        BtnNo!.OnClick.RemoveAllListeners();
        Destroy(SceneObject);
    }
}
