/*
 * Turns the positions of the current drag group's objects into one offset from where they started,
 * and undoes that offset on request. Both methods pick the group by Drag_type and do nothing when
 * ClothList lacks it. They share New_ClothPos, the offset per group, and PresentCloth, the
 * position per single cloth, so a put-back must update both the scene objects and these records.
 */
using System.Globalization;
using System.Numerics;
using Gala.Engine;

namespace Gala.Client.Dressing;

// Measuring a group's offset and putting a group back where its table puts it.
public partial class ClothAllDragMove
{
    /// <summary>The current group's offset, from the first of its objects that belongs to its reference cloth.</summary>
    public void CalculatedOffset()
    {
        if (!ClothList.TryGetValue(Drag_type, out var objects)) return;
        bool all = Drag_type == PartModleData.AllGroup;
        // The "All" group is measured by its first cloth id; an empty list gives 0, which leaves
        // the offset at zero.
        int reference = all ? Drag_cloth_id_list.FirstOrDefault() : Drag_cloth_id;
        var offset = Vector2.Zero;
        if (reference != 0 && objects.FirstOrDefault(o => o.IsAlive() && o.Name.Contains(Id(reference))) is { } first)
        {
            var local = first.Transform.LocalPosition;
            if (!first.Name.Contains("Eft"))
            {
                // Without a recorded origin the subtraction uses zero, so the offset equals the
                // local position itself.
                var origin = Org_ClothPos.GetValueOrDefault(Drag_type)?.GetValueOrDefault(Id(reference)) ?? Vector3.Zero;
                offset = new Vector2(local.X - origin.X, local.Y - origin.Y);
            }
            else
            {
                // An effect still at one of its bases has not been moved.
                string x = local.X.ToString(CultureInfo.InvariantCulture);
                offset = x.Contains("0.89") || x.Contains("0.41") ? Vector2.Zero
                    : EffectOffset(local, Director is { } d ? EffectBaseOf(d) : EffectBase);
            }
        }
        New_ClothPos[Drag_type] = offset;
        // A single cloth also keeps its absolute place: table position (10, 20) with offset (5,
        // -3) is stored as (15, 17), with the first living object's z.
        if (!all && Row(Drag_cloth_id) is { } cloth && objects.FirstOrDefault(o => o.IsAlive()) is { } head)
            PresentCloth[Drag_cloth_id] = new Vector3(cloth.cCDposition + offset, head.Transform.LocalPosition.Z);
    }

    /// <summary>The put-back button: every object of the current group returns to its original position.</summary>
    public void Org_TypeClothList()
    {
        if (!ClothList.TryGetValue(Drag_type, out var objects)) return;
        var origins = Org_ClothPos.GetValueOrDefault(Drag_type) ?? new();
        if (Drag_type != PartModleData.AllGroup)
        {
            EftNameList.AddRange(EffectIds(Drag_cloth_id));
            foreach (var obj in objects.Where(o => o.IsAlive() && !o.Name.Contains("Eft")))
                obj.Transform.LocalPosition = origins.GetValueOrDefault(Id(Drag_cloth_id));
            PresentCloth.Remove(Drag_cloth_id);
        }
        else
            foreach (int id in Drag_cloth_id_list)
            {
                EftNameList.AddRange(EffectIds(id));
                if (Row(id) is not { } cloth) continue;
                // In the "All" group each piece is matched by the id in its name and takes its
                // table x and y, keeping its current z.
                foreach (var obj in objects.Where(o => o.IsAlive() && !o.Name.Contains("Eft") && o.Name.Contains(Id(id))))
                    obj.Transform.LocalPosition = new Vector3(cloth.cCDposition, obj.Transform.LocalPosition.Z);
            }
        // Effects hang under the director, not in the cloth loops above, so the collected ids find
        // them by name; one without a recorded origin stays put.
        if (Director?.EffectObjTras is { } effects)
            foreach (var child in Children(effects).Where(c => EftNameList.Any(c.Name.Contains)))
                if (origins.TryGetValue(child.Name, out var origin)) child.Transform.LocalPosition = origin;
        New_ClothPos[Drag_type] = Vector2.Zero;
        EftNameList.Clear();
    }

    /// <summary>
    /// The invariant text must match object names and the keys of Org_ClothPos.
    /// </summary>
    internal static string Id(int id) => id.ToString(CultureInfo.InvariantCulture);

    internal static IEnumerable<SceneObject> Children(Transform parent)
    {
        for (int i = 0; i < parent.ChildCount; i++) yield return parent.GetChild(i).SceneObject;
    }
}
