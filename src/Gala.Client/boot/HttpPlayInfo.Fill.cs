/*
 * Copies the server's reply into the shared objects that screens read: the user, the VIP record,
 * the clothes and NPC tables, and several static fields. FillPlayer does the main work and hands
 * the clothes, NPC and dress sections to helpers, skipping a section that is not a JSON object.
 * FillAfterArrival builds on the result, since it reads user.Head and user.Nick, so it has to run
 * after FillPlayer. Inside FillPlayer the order matters too, as some values are computed from ones
 * assigned just before.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Business;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Npc;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Boot;

// Filling the player's state from the "data" of "get_player_data", in the order screens rely on.
public partial class HttpPlayInfo
{
    /// <summary>The pieces every heroine wears underneath; they are never listed as owned.</summary>
    public static readonly int[] BasePieces = [1000001, 1000015, 1000020, 1000026];

    /// <summary>
    /// Added to the player's head number to form the portrait's asset key: head 7 gives "2045007".
    /// </summary>
    public const int PortraitBase = 2045000;
    public const string TreesObject = "TCobj";

    private void FillPlayer(JsonObject data)
    {
        if (data["cloth"] is JsonObject cloth) FillClothes(cloth);
        GameReadCtl.Instatic.ReadCsv<PerfumeListCsv>(true);
        if (data["npc"] is JsonObject npcs) FillNpcs(npcs);
        IconModleMgr.Intante.ReaderData();
        MonetaryMgr.Instance.InitCurrencyData(data);
        UIWindowTeam.isTeam = ReplyText.Int(data["get_support_gift"]) != 0 ? 1 : 0;

        user.Coin = ReplyText.Int(data[HttpKeys.Key_coin]);
        user.Masonry = ReplyText.Int(data[HttpKeys.Key_diamond]);
        user.Level = ReplyText.Int(data[HttpKeys.Key_level]);
        // Needs user.Level from the line above. The stored value is the reply's experience less
        // GetUpGameExp for that level, so 1250 against 1000 leaves 250. The subtraction is done in
        // 64 bits and clamped, so that extreme values cannot wrap around.
        user.Current_exp = (int)Math.Clamp((long)ReplyText.Int(data[HttpKeys.Key_exp]) - GameExp.GetUpGameExp(user.Level), int.MinValue, int.MaxValue);
        user.Power = ReplyText.Int(data[HttpKeys.Key_power]);
        user.Ingot = ReplyText.Int(data[HttpKeys.Key_MoneyEnchant]);
        user.PowerMax = ReplyText.Int(data[HttpKeys.Key_powermax]);
        user.Head = ReplyText.Int(data[HttpKeys.Key_portrait]);
        user.Nick = ReplyText.Text(data[HttpKeys.Key_nickname]) ?? "";
        user.MoneySweep = ReplyText.Int(data[HttpKeys.Key_Sweep]);
        // May be null when the reply has no such section, hence the null-conditional reads of it
        // here and further down.
        var refresh = data["refresh"];
        user.IsShare = ReplyText.Int(refresh?["share_clothing_is_refresh"]);
        user.PrestigeExp = ReplyText.Int(data["prestige"]?[HttpKeys.Key_exp]);
        user.PrestigeLv = ReplyText.Int(data["prestige"]?[HttpKeys.Key_level]);

        PlayerInfo.powerBuyCount = ReplyText.Int(refresh?["power_reset_chance"]);
        var vip = UserVip.Instance;
        vip.VipLevel = ReplyText.Int(data["vip"]?[HttpKeys.Key_level]);
        vip.RMBexp = ReplyText.Int(data["vip"]?[HttpKeys.Key_exp]);
        vip.Last_Refresh_Time = ReplyText.Text(data["vip"]?["last_refresh_time"]) ?? "";
        // Both totals depend on the VIP level, so they have to follow its assignment above.
        PlayerInfo.powerBuyTotal = vip.GetTotalCount(vip.Power, vip.VipLevel, 0);
        PlayerInfo.coinBuyTotal = vip.GetTotalCount(vip.Coin, vip.VipLevel, 0);
        PlayerInfo.coinBuyCount = ReplyText.Int(refresh?["buy_coin_times"]);

        user.infoContent = ReplyText.Text(data[HttpKeys.Key_introduction]) ?? "";
        SDKGAMEInfo.loginTime = ReplyText.Text(data["last_login"]?["time"]) ?? "";
        SDKGAMEInfo.registerTime = RegisterSeconds(ReplyText.Text(data["create_time"]));
        // Only the outfit under key "0" is read; without it the current dress and body stay as
        // they are.
        if (data["dress"]?["0"] is JsonObject dress) FillDress(dress);
    }

    private void FillAfterArrival(JsonObject data)
    {
        string key = (user.Head + PortraitBase).ToString(CultureInfo.InvariantCulture);
        PlayerInfoPlane.mHeadKey = key;
        PlayerInfoPlane.HeadSpr = AssetsBundleManage.Instance.LoadETC1Material(PlayerInfoPlane.HeadFolder, key);
        if (data["poster_list"] is JsonArray posters)
            foreach (var poster in posters) user.deskposterlist.Add(ReplyText.Int(poster));
        // The object is made only when none is found, so filling again while it exists does not
        // add a second one.
        if (SceneObject.Find(TreesObject) is null) new SceneObject(TreesObject).AddComponent<HttpClientTrees>();
        // A player without a nickname is not reported to the SDK as entering the game.
        if (isEnter && user.Nick.Length > 0) SdkManage.SdkBridgeSame.EnterGame();
        if (data[HttpKeys.Key_Npc_Image_List] is JsonObject images)
            foreach (var (npc, entry) in images) user.Npc_Image_List[npc] = ReplyText.Text(entry?[HttpKeys.Key_Already_Used_Id]) ?? "";
    }

    private void FillClothes(JsonObject cloth)
    {
        // The list is rebuilt from the reply, so clearing it first keeps a repeated fill from
        // listing pieces twice.
        user.ClothPlayerList.Clear();
        foreach (var (key, entry) in cloth)
        {
            if (!int.TryParse(key, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id)) continue;
            int num = ReplyText.Int(entry?["num"]);
            // A piece with no copies left, or one of the base pieces, is neither listed nor passed
            // to listClothesUpdata.
            if (num <= 0 || BasePieces.Contains(id)) continue;
            user.ClothPlayerList.Add(id);
            user.listClothesUpdata(id, num, false, ReplyText.Int(entry?["is_enchanted"]) != 0, true);
        }
    }

    private static void FillNpcs(JsonObject npcs)
    {
        var table = NpcModleMgr.Instance;
        // Reads no more entries than the NPC table holds: with 12 in the reply and 10 in the
        // table, the last two are left out.
        foreach (var (key, entry) in npcs.Take(Math.Min(npcs.Count, table.Npc.Count)))
        {
            // An id the table does not know is skipped; known NPCs are updated in place.
            if (table.GetNpcModle(key) is not { } npc) continue;
            npc.upexp = ReplyText.Int(entry?["level_up_exp"]);
            npc.curr_exp = ReplyText.Int(entry?["current_exp"]);
            npc.Npc_Favor = ReplyText.Int(entry?["favor_level"]);
            npc.level = ReplyText.Int(entry?["favor"]);
        }
    }

    // The saved outfit becomes the current dress; its body is the player's body everywhere.
    private void FillDress(JsonObject dress)
    {
        var clothes = ClothModleMgr.Instance;
        int body = ReplyText.Int(dress["idiosoma_id"]);
        // An id of 0 stands for no saved body, and the default body takes its place.
        if (body == 0) body = ClothModleMgr.InitId;
        // All three ids have to agree, so they are set together from the one value.
        clothes.CurIdiosomaId = clothes.InitBodyId = clothes.MatchId = body;

        var list = new List<ClothModle>();
        bool hasEmote = false;
        if (dress["cloth_list"] is JsonObject ids)
            foreach (var (key, _) in ids)
            {
                int id = FontTool.tryParse(key);
                // Keys that give 0 and ids without a known piece are dropped, so the list holds
                // only real pieces.
                if (id == 0 || clothes.ClothIdToClothModleGet(id) is not { } piece) continue;
                list.Add(piece);
                // Ids above this bound count as emotes. One already in the outfit takes
                // precedence, and npc_emote_id is then ignored.
                if (id > Ball.CountionDance.EmoteIds) hasEmote = true;
            }
        string emote = ReplyText.Text(dress["npc_emote_id"]) ?? "";
        if (!hasEmote && emote.Length > 0) AddEmote(list, emote);
        // Assigned only once complete, so readers of the user's list never see a half-built
        // outfit.
        user.ClothFreeChangeList = list;
    }

    // The partner worn in the outfit shows the emote chosen for it: piece id × 100 + emote number.
    private static void AddEmote(List<ClothModle> list, string emote)
    {
        // The text has the form "npc_emote". For "12_3", NPC 12 is mapped to its clothing piece;
        // if that piece is 500, the emote piece is 500 × 100 + 3 = 50003.
        string[] parts = emote.Split('_');
        if (parts.Length < 2) return;
        int partner = FontTool.tryParse(NpcEventDatasMgr.Instance.GetNpcIdToClothId(parts[0]));
        // The emote is added only if the partner's piece is already in the outfit.
        if (partner == 0 || list.Find(c => c.cCDid == partner) is not { } piece) return;
        // Computed in 64 bits because large piece ids overflow an int: 30000000 × 100 is
        // 3000000000, above int.MaxValue, and the check below then drops it.
        long id = piece.cCDid * 100L + FontTool.tryParse(parts[1]);
        if (id <= int.MaxValue && ClothModleMgr.Instance.ClothIdToClothModleGet((int)id) is { } emotePiece) list.Add(emotePiece);
    }

    /// <summary>
    /// A local date and time as whole seconds since 1970 UTC, in decimal text; "0" when it does not read, so
    /// the role reports never carry a date before the epoch.
    /// </summary>
    public static string RegisterSeconds(string? createTime)
    {
        if (!DateTime.TryParse(createTime, CultureInfo.InvariantCulture, DateTimeStyles.None, out var local)) return "0";
        // The clock supplies the local offset: on a clock two hours ahead of UTC, "1970-01-02
        // 02:00:00" gives "86400".
        long seconds = Clock.Current.AtLocal(local).ToUnixTimeSeconds();
        return seconds.ToString(CultureInfo.InvariantCulture);
    }
}
