using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Shop;

// The warning that what a purchase gives would go over what the player can hold; she may buy anyway.
public partial class LotPayUIForm
{
    public const string OverflowTitleText = "108041", OverflowBodyText = "108042", OverflowRowText = "108043", BuyAnywayText = "20008";
    public const string OverColour = "<color=#ff8190>", ColourEnd = "</color>";
    /// <summary>Rows the warning shows whole; more scroll.</summary>
    public const int RowsShown = 4;
    public const float IconSide = 70;
    public const float LetterWidth = 37, NameHeight = 52, NameBase = 74, IconX = -180, LabelX = 25, AmountX = 150;

    /// <summary>The warning the last overflow made; a new overflow makes a new one.</summary>
    public SceneObject? OverflowPrompt { get; private set; }

    /// <summary>Lists what would overflow; confirming orders again, forced, and closing drops the warning.</summary>
    public void OverflowBuyConfirm(JsonArray? entries)
    {
        if (Resources.Load<Template>(MaterialOverflowPromptLayout.Template)?.Instantiate(Transform) is not { } prompt) return;
        OverflowPrompt = prompt;
        prompt.Transform.SetAsLastSibling();
        var language = Language.Instance;
        MaterialOverflowPromptLayout.Title.Get(prompt).Content = language.Get(OverflowTitleText);
        MaterialOverflowPromptLayout.Body.Get(prompt).Content = language.Get(OverflowBodyText);
        MaterialOverflowPromptLayout.ConfirmLabel.Get(prompt).Content = language.Get(BuyAnywayText);
        MaterialOverflowPromptLayout.CloseLabel.Get(prompt).Content = language.Get(PaymentControl.NoText);
        var rows = MaterialOverflowPromptLayout.Rows.Find(prompt);
        for (int i = rows.ChildCount - 1; i >= 0; i--) DestroyImmediate(rows.GetChild(i));
        int count = entries?.Count ?? 0;
        MaterialOverflowPromptLayout.List.Get(prompt).Vertical = count > RowsShown;
        var rowTemplate = Resources.Load<Template>(MaterialSpillLabelLayout.Template);
        foreach (var node in entries ?? [])
        {
            if (node is not JsonObject entry || rowTemplate?.Instantiate(rows.Transform) is not { } row) continue;
            SpillRow(row, entry, language);
        }
        var confirm = MaterialOverflowPromptLayout.Confirm.Get(prompt);
        var close = MaterialOverflowPromptLayout.Close.Get(prompt);
        confirm.OnClick.AddListener(() =>
        {
            Order(1);
            prompt.SetActive(false);
        });
        close.OnClick.AddListener(() => Destroy(prompt));
    }

    // One item: its picture, its name in the warning's colour, the words and the amount over, spread to the name's length.
    private void SpillRow(SceneObject row, JsonObject entry, Language language)
    {
        string type = ReplyText.Text(entry["type"]) ?? "";
        string id = ReplyText.Text(entry["id"]) ?? "0";
        string num = (entry["num"]?.ToString() ?? "").Replace("\"", "", StringComparison.Ordinal);
        var icon = MaterialSpillLabelLayout.Icon.Get(row);
        string name;
        if (type == LotShopUIForm.MaterialType)
        {
            name = GetMaterialName(id);
            GetMaterialIcon(FontTool.tryParse(id), icon);
        }
        else
        {
            name = MonetaryMgr.Instance.GetCurrencyName(type);
            SetGetTokenMoneyImg(icon, type, FontTool.tryParse(id));
        }
        // Every row's picture in the row's one square: a currency's art at its native size stood twice a material's.
        icon.Transform.SizeDelta = new Vector2(IconSide, IconSide);
        var nameText = MaterialSpillLabelLayout.Name.Get(row);
        nameText.Content = OverColour + name + ColourEnd;
        MaterialSpillLabelLayout.Label.Get(row).Content = language.Get(OverflowRowText);
        var amount = MaterialSpillLabelLayout.Num.Get(row);
        amount.Content = OverColour + num + ColourEnd;
        float width = name.Length * LetterWidth;
        nameText.Transform.Size = new Vector2(width, NameHeight);
        int offset = ((int)width - (int)NameBase) / 2;
        _offset = offset;
        if (offset == 0) return;
        icon.Transform.AnchoredPosition = new Vector2(IconX - offset, 0);
        MaterialSpillLabelLayout.Label.Get(row).Transform.AnchoredPosition = new Vector2(offset + LabelX, 0);
        amount.Transform.AnchoredPosition = new Vector2(offset + AmountX, 0);
    }
}
