/*
 * Makes one piece of the picked cloth: HttpCreatSend checks the pick, the recipe, the materials
 * and the coins on the client, then sends the request with CreatClothSmg as its reply handler.
 * Nothing is spent at sending; a successful reply first raises the owned count, then calls
 * SetUpdateNumShow to deduct materials and coins. Both halves work on mCurrIcon, which
 * SelIconModle sets when a cloth is picked.
 */
using System.Globalization;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Workshop;

// Making one piece: the checks, "dress_make", and the reply that credits the cloth and spends the recipe.
public sealed partial class CreatClothDesign
{
    public const string MadeType = "1";
    public const string BlueprintType = "blueprint";

    public override void HttpCreatSend()
    {
        base.HttpCreatSend();
        Busy(true);
        if (mCurrIcon is null)
        {
            ShowPrompt(Language.Instance.Get(CreatClothColor.NothingPickedText));
            return;
        }
        // No prompt is shown on this path, so the cover is lifted here.
        if (ClothDesignMgr.Instance.ClothDesignGet(mCurrIcon.id) is not { } design)
        {
            Busy(false);
            return;
        }
        foreach (var line in design.StuMaterail)
        {
            // Id 0 marks an empty recipe line, which needs nothing.
            if (line.Id == 0 || UserPlayer.Instance.IsMateriaNum(line.Id, line.Num)) continue;
            ShowPrompt(Language.Instance.Get(CreatClothColor.MaterialsShortText));
            return;
        }
        // Holding exactly the price passes: with Gold 500, 500 coins go through and 499 stop here.
        if (UserPlayer.Instance.Coin < design.Gold)
        {
            ShowPrompt(Language.Instance.Get(CreatClothColor.CoinsShortText));
            return;
        }
        var client = Sender();
        client.delNetGoodsList = CreatClothSmg;
        client.SendMessage(JsonRecords.ToJson(new CreatClothStyle(-1, mCurrIcon.id, BlueprintType)), 0, HttpTcpPort.Dress_Make, "");
    }

    /// <summary>The making's reply: one more piece of the cloth, the won cloth shown, then the suit progress.</summary>
    public void CreatClothSmg(string smg)
    {
        Busy(false);
        if (HttpCheckClient.Intance is not { } client) return;
        client.SetParent(Transform);
        if (HttpJsonParse.RivalPvp(smg, client) is not { } reply || mCurrIcon is null) return;
        // The type is read from the top level first, then from the data object; any other value
        // leaves counts, materials and coins untouched.
        if (ReplyText.Text(reply["type"] ?? reply[HttpKeys.Key_data]?["type"]) != MadeType) return;

        int clothId = mCurrIcon.id;
        // Must precede SetUpdateNumShow, which reads the owned count back from this store.
        IconModleMgr.Intante.SetClothIconNum(clothId, 1, IconModleMgr.CountOneMore);
        SuitCollectInterface.AddNewClothId = clothId;
        AwardMgr.Get(eAwardType.eCloth)?.AwardShow(clothId, Transform.Parent ?? Shell?.TransParent, ShowSuitProgress, 1, false, true, 0, 0);
        SetUpdateNumShow();
    }

    private void ShowSuitProgress()
    {
        // Runs as a callback of the award display, by which time this screen may be destroyed.
        if (this.IsAlive()) SceneObject.AddComponent<SuitCollectInterface>().SetSuitCollectPanel();
    }

    /// <summary>Spends the recipe locally and shows the holdings and the owned count after it.</summary>
    public void SetUpdateNumShow()
    {
        // Every call deducts the recipe again without checking holdings, so call it once per
        // successful making.
        if (mCurrIcon is null || ClothDesignMgr.Instance.ClothDesignGet(mCurrIcon.id) is not { } design) return;
        var table = MateriaStream.Instance;
        for (int line = 0; line < design.StuMaterail.Length; line++)
        {
            var item = design.StuMaterail[line];
            // Empty or unknown lines are skipped, yet the index still advances, keeping each event
            // on its own recipe row.
            if (table.GetMateria(item.Id) is not { } materia) continue;
            materia.HoldNum -= item.Num;
            EventDispatch.Instance.TriggerEvent<int, Materia?, int>(CreatEvents.CreatMateril, line, materia, item.Num);
        }
        UserPlayer.Instance.Coin -= design.Gold;
        // The picked icon comes from the catalogue, so the player's store is asked first and the
        // icon's own count is only the fallback.
        int owned = IconModleMgr.Intante.FindIconId(mCurrIcon.id)?.Num ?? mCurrIcon.Num;
        Have?.UpDateHaveClothNum(owned.ToString(CultureInfo.InvariantCulture), mCurrIcon.id);
    }
}
