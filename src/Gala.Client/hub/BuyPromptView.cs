using System.Globalization;
using System.Numerics;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// A buy confirmation on the shared two-part prompt: title, body, price, the yes and no labels, and a counter
/// line of the purchases left. Either button takes both buttons' listeners off and closes the prompt.
/// </summary>
public class BuyPromptView : Behaviour
{
    public const string YesText = "20027", NoText = "20028", CounterText = "20256";
    public const string EntryTitleText = "20150", EntryBodyText = "20254", EntryLineText = "20255";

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
        // The title keeps the template's centred place over the body: moved to (−160, 120), as the original's
        // art had it, it stood off the middle and over the body's first line.
        BtnNo.OnClick.AddListener(Close);
    }

    /// <summary>
    /// The prompt that buys one more entry (a venue's, the PK event's bar) at <paramref name="price"/> diamonds,
    /// under <paramref name="parent"/>, with its line and its counter of <paramref name="left"/> purchases; yes is
    /// pressable while one is left. Null when the prompt template cannot be made.
    /// </summary>
    public static BuyPromptView? EntryPurchase(Transform? parent, int price, int left)
    {
        var prompt = HttpInitCreat.InitHttpInitCreat(RefreshPromptLayout.Template, parent, Vector3.Zero, 1);
        if (prompt is null) return null;
        var view = prompt.AddComponent<BuyPromptView>();
        view.PromptContent(Language.Instance.Get(EntryTitleText), Language.Instance.Get(EntryBodyText), price, -1);
        view.TitleName!.Transform.AnchoredPosition = new Vector2(-350, 120);
        var line = RefreshPromptLayout.Gain.Get(prompt);
        line.SceneObject.SetActive(true);
        line.Content = Language.Instance.Get(EntryLineText);
        view.ShowCounter(left);
        RefreshPromptLayout.Icon.Find(prompt).Transform.AnchoredPosition = new Vector2(-55, 125);
        RefreshPromptLayout.Picture.Find(prompt).Transform.AnchoredPosition = new Vector2(-115, 125);
        RefreshPromptLayout.Price.Find(prompt).Transform.AnchoredPosition = new Vector2(-19, 125);
        view.BtnYes!.Interactable = left > 0;
        return view;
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
