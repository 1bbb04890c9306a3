using System.Globalization;
using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.Client.Dressing.Effects;

/// <summary>The cloth effect table "ClothEffect.csv", read once per process: which effects each cloth carries and where.</summary>
public class EffectFile : Singleton<EffectFile>
{
    static EffectFile() => ProcessState.Register(() => isRead = false);

    public const string EffectTable = "ClothEffect.csv";

    public static bool isRead;
    public Dictionary<int, Effect> dicEffect = new();

    /// <summary>Reads the table the first time; later calls do nothing, even when the file was missing.</summary>
    public static void Init()
    {
        if (isRead) return;
        Instance.EffectRead();
    }

    private void EffectRead()
    {
        isRead = true;
        dicEffect = new();
        string[] lines = StreamTool.LoadStreamingText(EffectTable);
        if (lines.Length < 3) return;
        foreach (string line in lines.Skip(2))
        {
            if (line.Trim().Length == 0) continue;
            string[] cells = line.Split(',');
            // A row whose cloth id is no number cannot be looked up; it is left out.
            if (!int.TryParse(Cell(cells, 0), NumberStyles.Integer, CultureInfo.InvariantCulture, out int cloth)) continue;
            var effect = new Effect { EftClothId = cloth, EftEffectId = Cell(cells, 2), EftEffectId2 = Cell(cells, 3) };
            if (effect.EftEffectId.Length > 0) effect.arrEftPos1 = Position(cells, 4);
            if (effect.EftEffectId2.Length > 0) effect.arrEftPos2 = Position(cells, 7);
            if (effect.EftEffectId2.Length > 0 && !EnchantMgr.DicEnchant.Contains(cloth)) EnchantMgr.DicEnchant.Add(cloth);
            dicEffect[cloth] = effect;
        }
    }

    /// <summary>The cloth's two effect ids, empty when absent; true when it has at least one.</summary>
    public bool EftectIdTwo(int clothID, out string eftId1, out string eftId2)
    {
        eftId1 = eftId2 = "";
        if (!dicEffect.TryGetValue(clothID, out var effect)) return false;
        eftId1 = effect.EftEffectId;
        eftId2 = effect.EftEffectId2;
        return eftId1.Length > 0 || eftId2.Length > 0;
    }

    /// <summary>The effect id and position of slot <paramref name="PartModleId"/> (0 or 1); empty and (0, 0, 0) when none.</summary>
    public string EFEftPartyPos(int clothID, out Vector3 effectPos, int PartModleId)
    {
        effectPos = Vector3.Zero;
        if (!isRead || !dicEffect.TryGetValue(clothID, out var effect)) return "";
        (string id, Vector3 pos) = PartModleId switch
        {
            0 => (effect.EftEffectId, effect.arrEftPos1),
            1 => (effect.EftEffectId2, effect.arrEftPos2),
            _ => ("", Vector3.Zero),
        };
        if (id.Length > 0) effectPos = pos;
        return id;
    }

    private static string Cell(string[] cells, int i) => i < cells.Length ? cells[i].TrimEnd('\r') : "";

    private static Vector3 Position(string[] cells, int first) =>
        new(Number(cells, first), Number(cells, first + 1), Number(cells, first + 2));

    private static float Number(string[] cells, int i) =>
        float.TryParse(Cell(cells, i), NumberStyles.Float, CultureInfo.InvariantCulture, out float v) ? v : 0f;
}
