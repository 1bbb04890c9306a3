using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Text;

namespace Gala.Client.Dressing;

// Whole outfits: putting their pieces on and off, breaking them up, and their saved offsets.
public partial class PartModleData
{
    public const string AllGroup = "All";

    /// <summary>The part names that are dragged on their own; every other piece moves with "All".</summary>
    public static readonly string[] DragGroups =
        ["pet_front", "pet_back", "furnishing_front", "furnishing_back", "partner_front", "partner", "pet_back_anim"];

    /// <summary>Puts on ("Add") or takes off ("Remove") the pieces of an outfit icon.</summary>
    public void Suit(IconModle obj, string str)
    {
        var pieces = obj.suitID;
        if (obj.bodyId != 0 && ClothIdiosomaMgr.Instance.GetBodyClothModel(obj.bodyId) is { } body)
            pieces = DealWithSuitIdsByIdiosoma(obj, pieces, body);
        if (pieces is null) return;
        pieces.Sort();
        bool inRoom = InClothRoom;
        foreach (int id in pieces)
        {
            if (IconModleMgr.Intante.FindIconId(id) is not { } piece) continue;
            bool isCustom;
            if (str == Add)
            {
                suitID = obj.id;
                piece.clothWear = true;
                isSuits = true;
                AddIcon(piece);
                if (ContainsTitle(title, piece)) title_f += Weight(piece.kindId);
                isCustom = true;
            }
            else
            {
                CCSVcd.SetInitIdiosomaId();
                piece.clothWear = false;
                isSuits = false;
                cWDlist.Remove(piece);
                isCustom = false;
            }
            var offset = inRoom ? ReturnClothOffect(FontTool.TypeParse(piece.kindId), obj, isSuits) : null;
            RaisePiece(piece, str, true, isCustom, offset, isSuits);
        }
        if (obj.bodyId == 0) return;
        ClothOffset? all = null;
        if (inRoom && obj.clothOffset.TryGetValue(AllGroup, out all)) ClothAllDragMove.New_ClothPos[AllGroup] = all.pos;
        // The outfit's body stays on the doll when the outfit comes off too.
        if (IconModleMgr.Intante.FindIconId(obj.bodyId) is { } bodyIcon) PartBodyDataUpdataEvent?.Invoke(bodyIcon, true, all);
    }

    /// <summary>
    /// Puts the outfit's body on the doll and, for a suit of the suit table, gives the suit's piece list for
    /// that body; none when the suit has no list for it.
    /// </summary>
    public List<int>? DealWithSuitIdsByIdiosoma(IconModle obj, List<int>? suitList, ClothModle body)
    {
        PartManage.Instance?.ChangeBody(body);
        if (obj.kindId != SuitKind) return suitList;
        return ClothIdiosomaMgr.Instance.GetSuitDataByClothId(obj.id)?.data.GetValueOrDefault(body.cCDid);
    }

    /// <summary>
    /// When a whole outfit is worn and one of its pieces has kind <paramref name="val"/>, the outfit stops being
    /// whole (its icon leaves the worn list); the result is that piece's id, else 0.
    /// </summary>
    public int IsSuit(int val)
    {
        var suits = SuitModleMgr.Instance;
        var map = suitID >= 21 ? suits.DicSuit : suitID >= 1 ? suits.DicSetSuit : null;
        if (map?.GetValueOrDefault(suitID) is not { } outfit) return 0;
        var icons = IconModleMgr.Intante;
        var piece = outfit.suitPartModle.Select(icons.FindIconId).FirstOrDefault(i => i is not null && i.kindId == val);
        if (piece is null) return 0;
        int kind = suitID < 21 ? SavedKind : suitID < 2000 ? ChapterKind : SuitKind;
        if (cWDlist.Find(i => i.kindId == kind) is { } icon)
        {
            cWDlist.Remove(icon);
            icon.clothWear = false;
        }
        isSuits = false;
        suitID = 0;
        return piece.id;
    }

    /// <summary>
    /// The saved offset of a piece of part name <paramref name="type"/> in <paramref name="icon"/>'s offsets; for
    /// a whole outfit (<paramref name="isSuit"/>) it also becomes the group's drag offset, (0, 0) when absent.
    /// </summary>
    public ClothOffset? ReturnClothOffect(string type, IconModle icon, bool isSuit)
    {
        if (type is "background" or "perfume") return null;
        string group = DragGroups.Contains(type) ? type : AllGroup;
        var offset = icon.clothOffset.GetValueOrDefault(group);
        if (isSuit) ClothAllDragMove.New_ClothPos[group] = offset?.pos ?? Vector2.Zero;
        return offset;
    }
}
