/*
 * Runs the take-apart commands from button to answer and fills the material lists. A single piece
 * starts in HttpCreatSend; the take-all button goes through VersionUpdataUI, whose confirmation
 * calls OnClickShowAllMaterial and then HttpCreatSend. Both commands are answered in
 * HttpCreatRevier, which spends the coins, updates the clothes and credits the materials.
 * isRecover tells the answer which command was sent and cost holds the price to deduct, so both
 * must be set before sending. takeApart chooses which material list the shared panel's row
 * callback reads.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Boot;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Workshop;

// Counting the spare pieces, the take-all confirmation, the two commands and their answer, the material lists.
public sealed partial class CreatClothRecover
{
    /// <summary>The coin price and the count of all spare pieces; returns the count of those that can be taken apart.</summary>
    public int GetCurrRecoverNumAndCost(out int price, out int allSpare)
    {
        price = 0;
        allSpare = 0;
        int takeable = 0;
        foreach (var icon in mDicIconModle.Values.SelectMany(l => l))
        {
            // The first piece is never counted: Num 3 leaves 2 spares, Num 1 or 0 leaves none.
            int spare = Math.Max(0, icon.Num - 1);
            allSpare += spare;
            // A cloth failing this check adds to allSpare only. With Num 3 and a cost of 50, a
            // passing cloth adds 100 to price and 2 to both counts; a failing one adds just 2 to
            // allSpare.
            if (!RecoverMgr.Instance.isClothHave(icon.id)) continue;
            price += RecoverMgr.Instance.CostEnchantGet(icon.kindId) * spare;
            takeable += spare;
        }
        return takeable;
    }

    /// <summary>
    /// Also called after each successful answer, so it recounts from the lists instead of keeping
    /// running totals.
    /// </summary>
    public void SetRecoverNum(SceneObject panel)
    {
        int takeable = GetCurrRecoverNumAndCost(out _, out int allSpare);
        CreatRevoverLayout.AllSpare.Get(panel).Content = Language.Instance.Format(AllSpareText, allSpare.ToString(CultureInfo.InvariantCulture));
        CreatRevoverLayout.Takeable.Get(panel).Content = Language.Instance.Format(TakeableText, takeable.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The take-all button: the confirmation with the price and the count, or text 21003 when there is nothing to take.</summary>
    public void VersionUpdataUI()
    {
        cost = 0;
        int n = GetCurrRecoverNumAndCost(out int price, out _);
        // HttpCreatSend does not work out the price again for all pieces; it checks and later
        // deducts the amount left here.
        cost = price;
        // Spare pieces whose total price is 0 are refused in the same way as no pieces at all.
        if (n == 0 || price == 0)
        {
            HttpLoop.ErrorSmgPrompt(0, null, Language.Instance.Get(NothingText), 0, 0);
            return;
        }
        if (Resources.Load<Template>(RefreshPromptLayout.Template) is not { } template) return;
        var prompt = template.Instantiate();
        prompt.Transform.SetParent(Transform, false);
        prompt.Transform.LocalPosition = Vector3.Zero;
        prompt.Layer = 5;
        var canvas = prompt.GetComponent<Canvas>() ?? prompt.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = 700;
        if (prompt.GetComponent<GraphicRaycaster>() is null) prompt.AddComponent<GraphicRaycaster>();
        RefreshPromptLayout.Cost.Find(prompt).SetActive(false);
        var l = Language.Instance;
        RefreshPromptLayout.Body.Get(prompt).Content = l.Format("21004", price.ToString(CultureInfo.InvariantCulture), n.ToString(CultureInfo.InvariantCulture));
        RefreshPromptLayout.Icon.Find(prompt).SetActive(false);
        RefreshPromptLayout.Picture.Find(prompt).SetActive(false);
        RefreshPromptLayout.Price.Find(prompt).SetActive(false);
        RefreshPromptLayout.ContinueLabel.Get(prompt).Content = l.Get("20008");
        var ok = RefreshPromptLayout.Continue.Get(prompt);
        var cancel = RefreshPromptLayout.Abandon.Get(prompt);
        void Close()
        {
            ok.OnClick.RemoveAllListeners();
            cancel.OnClick.RemoveAllListeners();
            Destroy(prompt);
        }
        // The prompt closes even when OnClickShowAllMaterial declines because another command is
        // under way.
        ok.OnClick.AddListener(() =>
        {
            OnClickShowAllMaterial();
            Close();
        });
        // Cancelling needs no reset: isRecover has not been touched yet, and the one-piece path
        // sets its own cost.
        cancel.OnClick.AddListener(Close);
    }

    /// <summary>Takes every spare piece apart without the confirmation, when nothing is under way.</summary>
    public void OnClickShowAllMaterial()
    {
        if (isRecover != Idle) return;
        isRecover = AllPieces;
        HttpCreatSend();
    }

    /// <summary>
    /// Serves both commands. If OnClickShowAllMaterial has not set AllPieces beforehand, the call
    /// means one piece of the picked cloth.
    /// </summary>
    public override void HttpCreatSend()
    {
        base.HttpCreatSend();
        if (HttpCheckClient.Intance is { IsAcceptSever: true }) return;
        if (isRecover != AllPieces)
        {
            if (mCurrIcon is null)
            {
                // Without a cloth there is no price to check or cloth to send.
                Busy(true);
                ShowPrompt(Language.Instance.Get(CreatClothColor.NothingPickedText));
                return;
            }
            isRecover = OnePiece;
            cost = RecoverMgr.Instance.CostEnchantGet(mCurrIcon.kindId);
        }
        SetEnchantDialog();
        Log.Info($"taking apart for {cost} coins");
        // Coins equal to the cost are enough. On a refusal isRecover returns to Idle, or
        // OnClickShowAllMaterial would turn down the next try.
        if (UserPlayer.Instance.Coin < cost)
        {
            HttpLoop.ErrorSmgPrompt(NoCoinsCode, null, null, 0, 0);
            isRecover = Idle;
            return;
        }
        Busy(true);
        // Set ahead of both sends, including the one that waits for the player's OK in
        // OneRecoverPrompt.
        Sender().delNetGoodsList = HttpCreatRevier;
        if (isRecover == AllPieces)
        {
            var all = new SerializeMode();
            all.Set();
            Sender().SendMessage(JsonRecords.ToJson(all), 0, HttpTcpPort.Take_Apart_All, "");
        }
        else OneRecover(RecoverMgr.Instance.isClothHave(mCurrIcon!.id));
    }

    /// <summary>
    /// With false it only asks; the prompt's OK calls it again with true, which sends. mCurrIcon
    /// must be set, as HttpCreatSend has checked.
    /// </summary>
    public void OneRecover(bool allowed)
    {
        if (!allowed)
        {
            OneRecoverPrompt();
            return;
        }
        CraftEnabled(false);
        // The amount sent is 1, matching the single piece HttpCreatRevier takes off Num.
        Sender().SendMessage(JsonRecords.ToJson(new RecoverMode(mCurrIcon!.id, 1)), 0, HttpTcpPort.Take_Apart, "");
    }

    /// <summary>The protection confirmation: OK takes the piece apart all the same, cancel goes back to idle.</summary>
    public void OneRecoverPrompt()
    {
        var prompt = UIViewWindows.ShowWindows(RefreshPromptLayout.Template, Vector3.Zero, KeptPromptKey, IWindowsLayer.WinLevel1, Transform.Parent ?? Transform, true, true);
        // With no prompt there is no button to end the wait, so the busy state and the mode are
        // undone here.
        if (prompt is null)
        {
            Busy(false);
            isRecover = Idle;
            return;
        }
        RefreshPromptLayout.Cost.Find(prompt).SetActive(false);
        RefreshPromptLayout.Icon.Find(prompt).SetActive(false);
        RefreshPromptLayout.Price.Find(prompt).SetActive(false);
        RefreshPromptLayout.Picture.Find(prompt).SetActive(false);
        var body = RefreshPromptLayout.Body.Get(prompt);
        body.FontSize = 45;
        body.Content = Language.Instance.Get(KeptText);
        body.Transform.SizeDelta = new Vector2(650, 190);
        var ok = RefreshPromptLayout.Continue.Get(prompt);
        var cancel = RefreshPromptLayout.Abandon.Get(prompt);
        void Close()
        {
            ok.OnClick.RemoveAllListeners();
            cancel.OnClick.RemoveAllListeners();
            Destroy(prompt);
        }
        ok.OnClick.AddListener(() =>
        {
            Close();
            OneRecover(true);
        });
        // Nothing was sent, so no answer will come to lift the busy state or reset the mode;
        // cancel has to do both.
        cancel.OnClick.AddListener(() =>
        {
            Close();
            Busy(false);
            isRecover = Idle;
        });
    }

    /// <summary>The answer of both commands: coins spent, pieces taken off, materials credited and shown.</summary>
    public void HttpCreatRevier(string smg)
    {
        // Comes before the checks so that a failed answer lifts the busy state too.
        Busy(false);
        int mode = isRecover;
        // For all pieces the materials sit in a "materials" object inside "data"; for one piece
        // they are members of "data" itself. Any missing level counts as failure, and End leaves
        // coins and clothes as they were.
        if (HttpCheckClient.Intance is not { } client || HttpJsonParse.RivalPvp(smg, client)?["data"] is not JsonObject reply
            || (mode == AllPieces ? reply["materials"] as JsonObject : reply) is not { } materials)
        {
            End();
            return;
        }
        // Only members named by a material id are materials; "result" and the like are not.
        var received = materials.Where(m => int.TryParse(m.Key, NumberStyles.None, CultureInfo.InvariantCulture, out int id) && id > 0)
            .Select(m => new RecoverReward(int.Parse(m.Key, CultureInfo.InvariantCulture), m.Value is JsonValue v && v.TryGetValue(out int n) ? n : 0))
            .ToList();
        // An amount that is not a whole number was read as 0 but still makes an entry, so only an
        // answer without a single material id ends here.
        if (received.Count == 0)
        {
            End();
            return;
        }
        // Coins are deducted only once the answer has named materials, not at sending.
        UserPlayer.Instance.Coin -= cost;
        cost = 0;
        if (mode == AllPieces)
        {
            foreach (var list in mDicIconModle.Values)
                for (int i = list.Count - 1; i >= 0; i--)
                {
                    // Clothes failing the check were not part of the command, so they keep their
                    // count and their place. Walking backwards keeps RemoveAt from shifting
                    // entries not yet visited.
                    if (!RecoverMgr.Instance.isClothHave(list[i].id)) continue;
                    list[i].Num = 1;
                    list.RemoveAt(i);
                }
            // The panel shares these lists through DicClothIcon, so it is reopened after the
            // removals.
            _panel?.OpenSelMenu();
        }
        else if (mCurrIcon is { } icon)
        {
            icon.Num -= 1;
            // From Num 3 the cloth drops to 2 and stays listed; from 2 it drops to 1, has no spare
            // left and leaves its tab.
            if (icon.Num <= 1 && mDicIconModle.TryGetValue(ShowClothType.TabOf(icon.kindId), out var list)) list.Remove(icon);
            // A cloth with a spare piece left can be taken apart again without picking it anew.
            CraftEnabled(icon.Num > 1);
        }
        // Must follow the changes to Num and the lists, since the totals are counted from them.
        if (Counts is not null) SetRecoverNum(Counts);
        // Set before SetAmount below, because UpdateChildrenCallGetbackDel reads its rows from
        // this field.
        mGetMaterial = received;
        foreach (var entry in mGetMaterial)
            if (MateriaStream.Instance.GetMateria(entry.id) is { } materia) materia.HoldNum += entry.num;
        // SetUp makes this panel last, and it may be null; the materials are credited either way.
        if (eRecoverGet is not null)
        {
            eRecoverGet.SetActive(true);
            RecoverListLayout.Got.List.Get(eRecoverGet).SetAmount(mGetMaterial.Count, 0, null);
        }
        isRecover = Idle;
    }

    /// <summary>
    /// Ends a command that brought no materials: no coins are spent, and the craft button comes
    /// back only if a cloth is picked.
    /// </summary>
    private void End()
    {
        cost = 0;
        isRecover = Idle;
        CraftEnabled(mCurrIcon is not null);
    }

    /// <summary>
    /// Ordinary materials depend on the cloth's kind, not on its id, and are listed without
    /// amounts.
    /// </summary>
    public void OnClickShowMaterial()
    {
        if (mCurrIcon is null) return;
        mMaterial = RecoverMgr.Instance.ShowMaterialGet(mCurrIcon.kindId);
        takeApart = 0;
        ShowMaterials(mMaterial.Count);
    }

    /// <summary>
    /// Special materials are looked up by the cloth's own id. A null result opens the panel with
    /// zero rows.
    /// </summary>
    public void OnClickShowSpeMaterial()
    {
        if (mCurrIcon is null) return;
        mTakeMaterial = RecoverMgr.Instance.GetListTakeApartExternal(mCurrIcon.id);
        takeApart = 1;
        ShowMaterials(mTakeMaterial?.Count ?? 0);
    }

    /// <summary>
    /// Both buttons share one panel, made on first use and only hidden on closing. The caller must
    /// set takeApart and its list first, because the row callback reads them.
    /// </summary>
    private void ShowMaterials(int count)
    {
        eRecoverGame ??= MaterialList(RecoverListLayout.Template, RecoverListLayout.Materials, UpdateChildrenCallbackDel);
        if (eRecoverGame is null) return;
        eRecoverGame.SetActive(true);
        RecoverListLayout.Materials.List.Get(eRecoverGame).SetAmount(count, 0, null);
    }

    public void UpdateChildrenCallbackDel(int index, Transform row)
    {
        int material;
        string count = "";
        // An amount of 3 shows as "x3". The initial takeApart of -1 matches neither branch, and an
        // index outside the chosen list leaves the row untouched.
        if (takeApart == 1 && mTakeMaterial is { } special && index >= 0 && index < special.Count)
        {
            material = special[index].metarial;
            count = "x" + special[index].num.ToString(CultureInfo.InvariantCulture);
        }
        else if (takeApart == 0 && index >= 0 && index < mMaterial.Count) material = mMaterial[index];
        else return;
        FillRow(eRecoverGame!, RecoverListLayout.Materials, row, material, count);
    }

    /// <summary>
    /// A received material the table does not know is skipped here, before FillRow could show it
    /// with an empty name.
    /// </summary>
    public void UpdateChildrenCallGetbackDel(int index, Transform row)
    {
        if (index < 0 || index >= mGetMaterial.Count || MateriaStream.Instance.GetMateria(mGetMaterial[index].id) is null) return;
        FillRow(eRecoverGet!, RecoverListLayout.Got, row, mGetMaterial[index].id, " x " + mGetMaterial[index].num.ToString(CultureInfo.InvariantCulture));
    }

    // A material the table does not know shows its row without an icon or a name.
    private static void FillRow(SceneObject list, RecoverListPaths paths, Transform row, int material, string count)
    {
        // The layout paths number rows by their place under the parent, which is not the list
        // index the callbacks receive.
        int at = row.SiblingIndex;
        row.SceneObject.SetActive(true);
        paths.RowCount.Get(list, at).Content = count;
        var materia = MateriaStream.Instance.GetMateria(material);
        paths.RowName.Get(list, at).Content = materia?.MateriaName ?? "";
        var icon = paths.RowIcon.Get(list, at);
        if (materia is not null && AssetsBundleManage.Instance.LoadETC1Material(MateriaFolder, materia.Icon.ToString(CultureInfo.InvariantCulture)) is { } picture)
        {
            icon.Texture = null;
            icon.Material = picture;
        }
    }
}
