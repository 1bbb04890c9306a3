using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Client.Social;
using Gala.Engine;

namespace Gala.Client.Ball.Invitation;

// The saved outfits of "get_all_dress", the outfit chosen, and its theme rate against the party's theme.
public partial class SweepSuitGet
{
    public const string RowTemplate = SweepSuitItemLayout.Template;
    public const string UnnamedText = "80042";
    public const float RowWidth = 680, RowHeight = 105;
    public const int RateCap = 100;

    /// <summary>Lists the saved outfits; an unnamed one is named for the player and listed first, the later above.</summary>
    public void GetSuitBack(string smg, int error)
    {
        if (error != 0) return;
        var data = ReplyText.Parse(smg)?["data"] as JsonObject ?? [];
        if (suitGroup is not null) suitGroup.Size = new Vector2(RowWidth, data.Count * RowHeight);
        var rowTemplate = Resources.Load<Template>(RowTemplate);
        foreach (var (key, node) in data)
        {
            var entry = node as JsonObject ?? [];
            var model = new SweepModle { sweepSuitName = ReplyText.Value(entry["name"]) };
            if (entry["cloth_list"] is JsonObject clothes)
                foreach (var (cloth, _) in clothes) model.sweepClothList.Add(cloth);
            var row = rowTemplate is null || suitGroup is null ? null : rowTemplate.Instantiate(suitGroup);
            if (model.sweepSuitName.Length == 0)
            {
                model.sweepSuitName = Language.Instance.Get(UnnamedText);
                row?.Transform.SetAsFirstSibling();
            }
            sweepModleList.TryAdd(key, model);
            if (row is null) continue;
            int number = FontTool.tryParse(key);
            (row.GetComponent<FriendNO>() ?? row.AddComponent<FriendNO>()).num = number;
            string id = number.ToString(CultureInfo.InvariantCulture);
            SweepSuitItemLayout.Row.GetOrNull(row)?.OnClick.AddListener(() => SetSuit(id));
            if (SweepSuitItemLayout.Name.GetOrNull(row) is { } name) name.Content = model.sweepSuitName;
        }
        SetButtons(true);
    }

    /// <summary>Chooses an outfit: its name, its theme rate and its tag check; the list closes.</summary>
    public void SetSuit(string suitid)
    {
        SetButtons(false);
        sweepSuitId = suitid;
        var model = sweepModleList.GetValueOrDefault(suitid);
        if (SweepConcertLayout.OutfitName.GetOrNull(Root) is { } name) name.Content = model?.sweepSuitName ?? "";
        int rate = setFashionValue(model?.sweepClothList ?? []);
        if (sweepRate is not null) sweepRate.Content = Language.Instance.Get(RateText) + ": " + rate.ToString(CultureInfo.InvariantCulture);
        SetButtons(true);
        suitSelectObj?.SetActive(false);
    }

    /// <summary>
    /// The outfit's theme rate: each tag of a piece that is the party's theme adds the weight of the piece's part
    /// kind (a tag listed twice counts twice), at most 100; on the way, whether a piece carries the required tag.
    /// </summary>
    public int setFashionValue(List<string> clothidlist)
    {
        canSweepColor = false;
        int sum = 0;
        foreach (string id in clothidlist)
        {
            if (ClothModleMgr.Instance.ClothIdToClothModleGet(FontTool.tryParse(id)) is not { } cloth) continue;
            foreach (string tag in cloth.CCDcolor)
            {
                if (tag == SweepModle.currTitle && cloth.cCDType >= 0 && cloth.cCDType < titleValue.Length) sum += titleValue[cloth.cCDType];
                if (CurrEnter.Length > 0 && tag == CurrEnter) canSweepColor = true;
            }
        }
        return Math.Min(sum, RateCap);
    }

    private void SetButtons(bool on)
    {
        if (btnSuitSelect is not null) btnSuitSelect.Interactable = on;
        if (btnConcertSweep is not null) btnConcertSweep.Interactable = on;
    }
}
