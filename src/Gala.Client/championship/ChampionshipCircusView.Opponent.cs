/*
 * Serves challenger slots, ranking rows and detail replies with one shared opponent view.
 * ChampionOpponentInfo hides the object it was opened from, remembers name and flowers, has the
 * menu's enemy doll dressed and fills the piece list; EnemyClothEnd is the callback that ends the
 * wait mark and places doll and effect. The panel is kept between openings, while the attribute
 * details and the effect last for one opening. CloseOpponent therefore has to run before another
 * opponent's attributes can be built, and it also brings the hidden object back.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using ChampionShip;
using Gala.Client.Ball;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Championship;

// The opponent panel: any player's arena outfit on the opponent doll, the list of its pieces and, on demand, the
// flowers of its ten natures with the strongest and the weakest marked.
public partial class ChampionshipCircusView
{
    public const string IconTemplate = IconLayout.Template, StarTemplate = "Prefab/Party/Rarity", FrameSheet = "UI/FreeCloth/IconInfo";
    public const string StrongMark = "UI/RivalTip/1_bimeigonglve_1", WeakMark = "UI/RivalTip/1_bimeigonglve_2";
    public const float IconHeight = 296, ListWidth = 332, ListPad = 80;
    /// <summary>
    /// Only X and Y of the two doll positions are used, as anchored coordinates; CloseOpponent
    /// moves the doll to ParkedDollAt rather than deactivating it.
    /// </summary>
    public static readonly Vector3 OpponentWaitAt = new(-203, -155, 0), OpponentDollAt = new(-530, 13, 0), ParkedDollAt = new(-4000, 67, 0),
        OpponentEffectAt = new(-0.151f, 0.549f, 0);

    /// <summary>The attribute details of the current opening of the opponent panel, once asked for.</summary>
    public SceneObject? AttributeDetails { get; private set; }

    /// <summary>
    /// Either the arena screen or the challenger panel, whichever the view was opened from;
    /// CloseOpponent reactivates exactly this object.
    /// </summary>
    private SceneObject? _hiddenByOpponent;
    /// <summary>
    /// Kept from the opening because ShowAttributes runs later, on a button press, and has no other
    /// source for the counts.
    /// </summary>
    private List<int> _opponentFlowers = [];
    private string _opponentName = "";

    /// <summary>
    /// A detail reply: shown in the opponent panel when the arena is on show (a view from the defence log), else
    /// kept for the playback of the strike back being dressed.
    /// </summary>
    public void ChampionOpponentSmg(string smg)
    {
        var data = ReplyText.Parse(smg)?["data"] as JsonObject;
        var dress = data?["dress"] as JsonObject;
        int body = ReplyText.Int(dress?["idiosoma_id"]);
        var clothes = ChallengerEntry.Ints(dress?["cloth_list"]);
        var flowers = ChallengerEntry.Ints(data?["flower"]);
        // The arena's own active flag tells the two uses of this reply apart: a view from the
        // defence log leaves it active, while a strike back deactivates it before ChangeUid sends
        // the request.
        if (SceneObject.ActiveSelf)
        {
            // The name comes from PVPInfo and not from the reply, so whoever asks for the details
            // must set nickname2 first.
            ChampionOpponentInfo(clothes, flowers, body, ChampionShipMainMenu.PVPInfo.nickname2, SceneObject);
            return;
        }
        // The body id goes in front of the clothes: body 9 with clothes 4 and 5 is stored as 9, 4,
        // 5.
        ChampionShipMainMenu.PVPInfo.clothlist2 = [body, .. clothes];
        ChampionShipMainMenu.PVPInfo.flower = flowers;
    }

    /// <summary>Shows an outfit on the opponent doll with its pieces, hiding the object it was opened from.</summary>
    public void ChampionOpponentInfo(List<int> clothIds, List<int> flowers, int bodyId, string nickname, SceneObject hide)
    {
        hide.SetActive(false);
        _hiddenByOpponent = hide;
        _opponentFlowers = flowers;
        _opponentName = nickname;
        if (opponentInfo is null)
        {
            // Hung on the arena's parent, not on the arena, so that it stays visible when the
            // arena is the object being hidden.
            opponentInfo = HttpInitCreat.InitHttpInitCreat(ChampionshipOpponentInfoLayout.Template, SceneObject.Parent?.Transform, Vector3.Zero, 1)!;
            opponentInfo.SetActive(false);
        }
        // Ids without a cloth model drop out here. The body is added to the doll's models only;
        // FillPieces gets clothIds, so the body isn't listed as a piece.
        var models = clothIds.Select(ClothModleMgr.Instance.ClothIdToClothModleGet).OfType<ClothModle>().ToList();
        if (ClothModleMgr.Instance.ClothIdToClothModleGet(bodyId) is { } body) models.Add(body);

        var menu = SceneObject.Parent?.GetComponent<ChampionShipMainMenu>();
        // Set before dressing starts, since EnemyClothEnd and CloseOpponent find the doll through
        // this field. Without the menu it is null and the panel opens with no doll.
        bodyPart = menu?.EnemyPart;
        menu?.WaitShow(2, OpponentWaitAt, true, false);
        bodyPart?.GetComponent<DancePvp>()?.EnemyCloth(models, EnemyClothEnd, 1, 0, null);

        FillPieces(opponentInfo, clothIds);
        opponentInfo.SetActive(true);
        ChampionshipOpponentInfoLayout.Nickname.Get(opponentInfo).Content = nickname;
        Rebind(ChampionshipOpponentInfoLayout.Close.Get(opponentInfo), CloseOpponent);
        Rebind(ChampionshipOpponentInfoLayout.Attributes.Get(opponentInfo), ShowAttributes);
    }

    private static void FillPieces(SceneObject panel, List<int> clothIds)
    {
        var list = ChampionshipOpponentInfoLayout.List.Find(panel);
        // Items are reused between opponents, so those of a longer earlier list must be hidden
        // first.
        foreach (var item in list.ChildrenList) item.SetActive(false);
        var frames = Resources.LoadAll<Sprite>(FrameSheet);
        int counted = 0;
        for (int k = 0; k < clothIds.Count; k++)
        {
            // Item k belongs to id k, even when an earlier id has no model; the separate count of
            // filled items sets the height.
            var item = k < list.ChildCount ? list.GetChild(k) : HttpInitCreat.InitHttpInitCreat(IconTemplate, list.Transform, Vector3.Zero, 1)!;
            if (ClothModleMgr.Instance.ClothIdToClothModleGet(clothIds[k]) is not { } cloth) continue;
            IconLayout.Name.Get(item).Content = cloth.CCDname ?? "";
            var frame = IconLayout.Frame.Get(item);
            // A sheet without a frame of that name leaves the image with the sprite it already
            // has.
            frame.Sprite = frames.FirstOrDefault(s => s.Name == "frame_" + Frame(cloth.cCDrarity).ToString(CultureInfo.InvariantCulture)) ?? frame.Sprite;
            frame.SetNativeSize();
            IconLayout.Picture.Get(item).Material = AssetsBundleManage.Instance.LoadAbundleIcon(cloth.AbundleName ?? "", cloth.cCDIcon ?? "", cloth.cCDType);
            RewardStar(cloth.cCDrarity, IconLayout.Stars.Find(item));
            item.SetActive(true);
            IconLayout.Mark.Find(item).SetActive(false);
            counted++;
        }
        // Three filled items give 3 * 296 + 80 = 968.
        list.Transform.Size = new Vector2(ListWidth, counted * IconHeight + ListPad);
    }

    /// <summary>The rarity frame: 0 below 3, 1 for 3 and 4, 2 for 5 and 6, 0 above.</summary>
    public static int Frame(int rarity) => rarity switch
    {
        3 or 4 => 1,
        5 or 6 => 2,
        _ => 0,
    };

    /// <summary>Shows as many stars as the rarity, adding star items to the holder as needed.</summary>
    public static void RewardStar(int rarity, SceneObject holder)
    {
        while (holder.ChildCount < rarity) HttpInitCreat.InitHttpInitCreat(StarTemplate, holder.Transform, Vector3.Zero, 1);
        // Surplus stars are hidden, not destroyed: a holder with five stars and rarity 3 shows
        // indexes 0 to 2. A rarity of 0 hides them all.
        for (int i = 0; i < holder.ChildCount; i++) holder.GetChild(i).SetActive(i < rarity);
    }

    private void CloseOpponent()
    {
        _hiddenByOpponent?.SetActive(true);
        opponentInfo?.SetActive(false);
        if (bodyPart is { } doll) doll.Transform.AnchoredPosition = new Vector2(ParkedDollAt.X, ParkedDollAt.Y);
        // The details hold this opponent's name and flowers and ShowAttributes reuses them while
        // they exist, so keeping them would show the wrong player next time.
        if (AttributeDetails is { } details) Destroy(details);
        AttributeDetails = null;
        if (bodyEft is { } effect) Destroy(effect);
        bodyEft = null;
    }

    private void ShowAttributes()
    {
        if (opponentInfo is null) return;
        // Built on the first press of an opening; later presses only show the same object again,
        // as its close button merely hides it.
        if (AttributeDetails is null)
        {
            AttributeDetails = HttpInitCreat.InitHttpInitCreat(ChampionshipAttributeDetailsLayout.Template, opponentInfo.Transform, Vector3.Zero, 1)!;
            ChampionshipAttributeDetailsLayout.Nickname.Get(AttributeDetails).Content = _opponentName;
            // Missing flower counts become 0, so a list of 4, 7, 2 gives 7 as the strongest and 0
            // as the weakest, and each row padded with 0 gets the weak mark.
            int[] counts = [.. Enumerable.Range(0, ChampionshipAttributeDetailsLayout.Natures).Select(r => r < _opponentFlowers.Count ? _opponentFlowers[r] : 0)];
            int strong = Math.Max(0, counts.Max()), weak = counts.Min();
            for (int r = 0; r < counts.Length; r++) FlowerShow(AttributeDetails, r, counts[r], strong, weak);
        }
        var details = AttributeDetails;
        details.SetActive(true);
        Rebind(ChampionshipAttributeDetailsLayout.Close.Get(details), () => details.SetActive(false));
    }

    /// <summary>Lights a nature row's first flowers and marks the strongest and the weakest (the weak mark wins a tie).</summary>
    public static void FlowerShow(SceneObject details, int row, int count, int strong, int weak)
    {
        var flowers = ChampionshipAttributeDetailsLayout.Flowers.Find(details, row);
        // Only switches flowers on, never off, so it relies on freshly made details. A count above
        // the number of flower objects is cut to that number.
        for (int f = 0; f < flowers.ChildCount && f < count; f++) flowers.GetChild(f).SetActive(true);
        var mark = ChampionshipAttributeDetailsLayout.Mark.Get(details, row);
        if (count == strong)
        {
            mark.Sprite = Resources.Load<Sprite>(StrongMark);
            mark.SceneObject.SetActive(true);
        }
        // Comes after the strong check so that it overwrites its sprite: when all ten counts are
        // equal, every row ends with the weak mark.
        if (count == weak)
        {
            mark.Sprite = Resources.Load<Sprite>(WeakMark);
            mark.SceneObject.SetActive(true);
        }
    }

    /// <summary>The opponent doll is dressed: its mark goes, and the doll and its effect stand beside the panel.</summary>
    public void EnemyClothEnd(SceneObject effect)
    {
        SceneObject.Parent?.GetComponent<ChampionShipMainMenu>()?.WaitShow(2, Vector3.Zero, false, false);
        // The same effect object may be handed in again, and then it must not be destroyed.
        if (bodyEft is { } old && old != effect) Destroy(old);
        bodyEft = effect;
        if (bodyPart is { } doll)
        {
            doll.Transform.LocalRotation = Quaternion.Identity;
            doll.Transform.AnchoredPosition = new Vector2(OpponentDollAt.X, OpponentDollAt.Y);
        }
        effect.Transform.LocalRotation = Quaternion.Identity;
        effect.Transform.Position = OpponentEffectAt;
        // Screen shape relative to 9:16 (0.5625), where 1 is an exact match and less is narrower.
        // The cast keeps the division fractional.
        float a = Screen.Width / (float)Screen.Height / 0.5625f;
        if (a < 1)
        {
            // At 1080 by 2400, a is 0.45 / 0.5625 = 0.8, so the effect shrinks to 0.8 and moves to
            // about (-0.121, 0.639, 18). At a = 1 the formula gives OpponentEffectAt, so there is
            // no jump at the limit.
            effect.Transform.LocalScale = new Vector3(a, a, a);
            effect.Transform.Position = new Vector3(a * -0.151f, a * -0.451f + 1, 90 - a * 90);
        }
    }
}
