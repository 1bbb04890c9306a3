using System.Globalization;
using Gala.Client.Foundation.Text;

namespace Gala.Client.Dressing;

// The suits that change with the body type. For now only what the suit table hands over and reads back.
public partial class ClothIdiosomaMgr
{
    private readonly Dictionary<int, SuitDTO> suitDics = new();

    /// <summary>
    /// Keeps suit <paramref name="id"/>'s clothes per body: item i of <paramref name="setParts"/> (cloth ids split
    /// at ';', or "0" for the suit's own list) belongs to body i of <paramref name="applybodyIds"/>, each list
    /// holding its body too. Texts of different lengths give only key 0, the suit's own list.
    /// </summary>
    public void SetSuitDics(int id, string applybodyIds, string setParts, List<int> initBodParts)
    {
        string[] bodies = applybodyIds.Replace("\r", "").Split('#');
        string[] parts = setParts.Replace("\r", "").Split('#');
        var data = new Dictionary<int, List<int>>();
        if (bodies.Length == parts.Length)
            for (int i = 0; i < bodies.Length; i++)
            {
                if (!int.TryParse(bodies[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out int body)) continue;
                // A copy: adding the body must not change the suit's own list.
                var list = parts[i] == "0" ? new List<int>(initBodParts) : Ids(parts[i]);
                if (!list.Contains(body)) list.Add(body);
                data[body] = list;
            }
        data[0] = initBodParts;
        suitDics[id] = new SuitDTO { id = id, data = data };
    }

    /// <summary>The per-body lists of a suit id, or none for a suit that does not change with the body.</summary>
    public SuitDTO? GetSuitDataByClothId(int clothId) => suitDics.GetValueOrDefault(clothId);

    private static List<int> Ids(string text) =>
        text.Split(';').Select(FontTool.tryParse).Where(v => v != 0).ToList();
}
