using Gala.Client.Data.Clothes;

namespace Gala.Client.Dressing;

// Taking items off, body-type changes and partner emotes.
public partial class PartModleData
{
    public const int EmoteBase = 100000000;

    /// <summary>
    /// Takes off the worn item of <paramref name="obj"/>'s kind before <paramref name="obj"/> goes on: -1 when
    /// nothing of that kind was worn, 0 when it was <paramref name="obj"/> itself (a toggle), else the id taken off.
    /// </summary>
    public int MathKind(IconModle obj)
    {
        if (cWDlist.Find(i => i.kindId == obj.kindId) is not { } item) return -1;
        item.clothWear = false;
        if (item.id == obj.id)
        {
            if (IsOutfitKind(item.kindId)) Suit(item, Remove);
            else
            {
                if (isSuits) IsSuit(obj.kindId);
                if (ContainsTitle(title, obj)) title_f -= Weight(obj.kindId);
                if (obj.kindId is 35 or 43 && IconModleMgr.Intante.FindIconId(obj.id * 100) is { } emote) MathEmoteKind(emote);
                RaisePiece(item, Remove, true);
            }
            cWDlist.Remove(item);
            return 0;
        }
        if (IsOutfitKind(item.kindId))
        {
            Suit(item, Remove);
            cWDlist.Remove(item);
            return item.id;
        }
        int result = item.id;
        if (isSuits && IsSuit(obj.kindId) is int broken and not 0) result = broken;
        RaisePiece(item, Remove, false);
        if (ContainsTitle(title, item)) title_f -= Weight(item.kindId);
        cWDlist.Remove(item);
        return result;
    }

    /// <summary>Takes a worn icon off; an outfit icon leaves silently and its pieces stay on.</summary>
    public void RemoveWear(IconModle obj)
    {
        if (cWDlist.Find(i => i.id == obj.id) is not { } item) return;
        if (!IsOutfitKind(item.kindId))
        {
            if (ContainsTitle(title, item) && item.kindId <= 44) title_f -= Weight(item.kindId);
            RaisePiece(item, Remove, false);
        }
        item.clothWear = false;
        cWDlist.Remove(item);
    }

    /// <summary>Takes off the first worn item of a part kind.</summary>
    public void RemoveWear(int type)
    {
        if (TypeValue(type) is not { } item) return;
        RaisePiece(item, Remove, false);
        item.clothWear = false;
        cWDlist.Remove(item);
        if (ContainsTitle(title, item)) title_f -= Weight(item.kindId);
    }

    /// <summary>Takes off every item, first to last.</summary>
    public void ClearWear()
    {
        foreach (var item in cWDlist.ToList()) RemoveWear(item);
    }

    /// <summary>Takes off an item that does not fit the new body, as if tapped off.</summary>
    public void RemoveWearBecauseOfIdiosoma(IconModle obj)
    {
        if (!cWDlist.Contains(obj)) return;
        if (ContainsTitle(title, obj)) title_f -= Weight(obj.kindId);
        RaisePiece(obj, Remove, true);
        obj.clothWear = false;
        cWDlist.Remove(obj);
    }

    /// <summary>
    /// Changes the body type; the current body tapped again goes back to the initial one. Worn pieces whose body
    /// types do not include the new body's come off.
    /// </summary>
    public void ChangeIdiosoma(IconModle? value)
    {
        if (value is null) return;
        if (value.id == CCSVcd.CurIdiosomaId)
        {
            PartBodyDataUpdataEvent?.Invoke(value, false, null);
            return;
        }
        PartBodyDataUpdataEvent?.Invoke(value, true, null);
        string? bodyName = value.Cloth?.UsedField is { Count: > 0 } names ? names[0] : null;
        for (int i = cWDlist.Count - 1; i >= 0; i--)
        {
            var item = cWDlist[i];
            if (IsOutfitKind(item.kindId)) continue;
            var fits = CCSVcd.ClothIdToClothModleGet(item.id)?.UsedField;
            // "general" fits every body type, so such pieces stay on whatever the new body.
            if (fits is null || !(fits.Contains(bodyName!) || fits.Contains(ClothIdiosomaMgr.General))) RemoveWearBecauseOfIdiosoma(item);
        }
    }

    /// <summary>Takes off the emote worn by a partner of the same kind as <paramref name="obj"/>'s partner.</summary>
    public void MathEmoteKind(IconModle obj)
    {
        var icons = IconModleMgr.Intante;
        if (icons.FindIconId(obj.id / 100) is not { } partner) return;
        foreach (var item in cWDlist.ToList())
            if (item.id > EmoteBase && icons.FindIconId(item.id / 100)?.kindId == partner.kindId)
            {
                item.clothWear = false;
                cWDlist.Remove(item);
            }
    }
}
