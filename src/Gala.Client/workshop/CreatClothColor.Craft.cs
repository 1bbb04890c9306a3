/*
 * Runs one craft in two steps. HttpCreatSend checks selection, materials and coins, then sends the
 * source and target cloth ids with HttpCreatReveire as the reply handler. On success the handler
 * takes both ids from mClothColor and mClothId again, not from the reply, and updates counts,
 * icons, materials and coins locally before it shows the results.
 */
using System.Globalization;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Sound;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub.Rewards;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Workshop;

// The craft: the checks, the command, and the reply that moves one owned copy to the variant.
public sealed partial class CreatClothColor
{
    public const string NothingPickedText = "20149", MaterialsShortText = "20147", CoinsShortText = "20148";
    public const int ColorSound = 9, StyleSound = 8;

    /// <summary>The clothes gained by the last craft, handed to the suit-progress pop-up.</summary>
    public IReadOnlyList<int> ClothReward => clothreward;

    public override void HttpCreatSend()
    {
        base.HttpCreatSend();
        clothreward.Clear();
        Busy(true);
        if (mClothId == 0)
        {
            ShowPrompt(Language.Instance.Get(NothingPickedText));
            return;
        }
        var row = _recipes?.ClothColorIdGet(mClothId);
        // A cloth without a recipe row yields no lines here and a price of 0 below, so neither
        // check stops it.
        foreach (var line in row?.StuMaterail ?? [])
        {
            // Id 0 marks an unused material line, which needs no stock.
            if (line.Id == 0 || UserPlayer.Instance.IsMateriaNum(line.Id, line.Num)) continue;
            ShowPrompt(Language.Instance.Get(MaterialsShortText));
            return;
        }
        if (UserPlayer.Instance.Coin < (row?.Gold ?? 0))
        {
            ShowPrompt(Language.Instance.Get(CoinsShortText));
            return;
        }
        if (mClothColor is null)
        {
            // A focus with no source row cannot be a variant of anything; nothing is sent.
            Busy(false);
            return;
        }

        var client = Sender();
        client.delNetGoodsList = HttpCreatReveire;
        var request = new CreatStyleMode(mClothColor.ClothID, mClothId);
        if (!client.IsAcceptSever) PlaySounds.Instance.PlayBtnSounds(IsRestyle ? StyleSound : ColorSound);
        client.SendMessage(JsonRecords.ToJson(request), 0, IsRestyle ? HttpTcpPort.Transform_Style : HttpTcpPort.TNptCreatColor, "");
    }

    /// <summary>The craft's reply: on success one copy moves from the source to the target and the recipe is spent locally.</summary>
    public void HttpCreatReveire(string smg)
    {
        // Lifted before the checks, so a refused reply also leaves the screen usable.
        Busy(false);
        if (HttpCheckClient.Intance is not { } client || HttpJsonParse.RivalPvp(smg, client) is null) return;
        if (mClothColor is null) return;
        int source = mClothColor.ClothID, target = mClothId;
        var clothes = ClothModleMgr.Instance;
        var store = IconModleMgr.Intante;

        // Clamped at 0: two copies become one, one becomes none, and a cloth with no record counts
        // as 0 rather than -1.
        int sourceCount = Math.Max(0, (clothes.ClothIdToClothModleGet(source)?.Num ?? 0) - 1);
        UserPlayer.Instance.listClothesUpdata(source, sourceCount, false, false, false);
        if (clothes.ClothIdToClothModleGet(source) is { } sourceCloth) sourceCloth.Num = sourceCount;

        // The target's icon must be in the store before AddOrRemoveIconModle runs, since that
        // method looks it up there and does nothing when it is missing.
        if (store.FindIconId(target) is null && IconRead.Intante.FindIconId(target) is { } catalogue) store.AddIcon(catalogue);
        int targetCount = (clothes.ClothIdToClothModleGet(target)?.Num ?? 0) + 1;
        UserPlayer.Instance.listClothesUpdata(target, targetCount, false, false, false);
        if (clothes.ClothIdToClothModleGet(target) is { } targetCloth) targetCloth.Num = targetCount;
        if (!UserPlayer.Instance.ClothPlayerList.Contains(target)) UserPlayer.Instance.ClothPlayerList.Add(target);

        // The source leaves the list only with its last copy; going from 2 to 1 keeps it listed.
        if (sourceCount == 0) AddOrRemoveIconModle(source, add: false);
        AddOrRemoveIconModle(target, add: true);

        var popUp = HttpInitCreat.InitHttpInitCreat(TaskClothRewardLayout.Template, Shell?.TransParent, System.Numerics.Vector3.Zero, 0);
        popUp?.GetComponent<TaskClothReward>()?.Cloth_Loots(target.ToString(CultureInfo.InvariantCulture), 1, false, false, "", false, 0, null, null);
        clothreward.Add(target);

        // Both events carry the new totals, not differences: crafting the last copy into an
        // unowned variant sends 1 for the target and 0 for the source.
        EventDispatch.Instance.TriggerEvent(CreatEvents.MakeDesignNum, target, targetCount);
        EventDispatch.Instance.TriggerEvent(CreatEvents.MakeDesignNum, source, sourceCount);

        if (_recipes?.ClothColorIdGet(target) is { } row)
        {
            // Lines whose id finds no material are passed over.
            foreach (var line in row.StuMaterail)
                if (MateriaStream.Instance.GetMateria(line.Id) is { } materia) materia.HoldNum -= line.Num;
            UserPlayer.Instance.Coin -= row.Gold;
        }
        // Announced after the deduction, so listeners receive materials whose HoldNum is already
        // reduced.
        CostClothMateria(target, clothes.ClothIdToClothModleGet(target));

        var parent = Transform.Parent?.SceneObject ?? SceneObject;
        // The pop-up gets its own copy of the list, because the next HttpCreatSend clears
        // clothreward.
        parent.AddComponent<SuitCollectInterface>().SetSuitCollectPanel(new List<int>(clothreward));
    }
}
