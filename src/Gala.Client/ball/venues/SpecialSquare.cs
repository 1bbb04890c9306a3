using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Data.Items;
using Gala.Engine;

namespace Gala.Client.Ball.Venues;

/// <summary>
/// The square: its venue file holds several records, each with its texts, pictures, entry ticket, token-buy
/// offer, ranking and button position; the record the server names applies. Its entries are the tickets held.
/// </summary>
public sealed class SpecialSquare : SpecialDance
{
    static SpecialSquare() => ProcessState.Register(() => squareDatas = null);

    /// <summary>The square's records by name, from its venue file; null until a file was read.</summary>
    public static Dictionary<string, SquareMode>? squareDatas;

    public SpecialSquare()
    {
        if (VenueFile.ReadData(eSpecialDance.eSquare) is not { } data) return;
        var records = new Dictionary<string, SquareMode>(StringComparer.Ordinal);
        foreach (var (name, node) in data)
            if (node is JsonObject record) records[name] = Read(record);
        squareDatas = records;
    }

    /// <summary>Takes the record of that name; a name the file lacks leaves the record the square had.</summary>
    public void SetSquareResId(string res_id)
    {
        if (squareDatas?.GetValueOrDefault(res_id) is not { } record) return;
        addrName = record.addrName;
        info = record.mInfo;
        func = record.mFunc;
        mTicketMaterialId = record.mTicketMaterialId;
        mTokenBuyId = record.mTokenBuyId;
        mRankId = record.mRankId;
        mRankOpen = record.mRankOpen;
        mButtonPos = record.mButtonPos;
        path = record.mPath;
    }

    /// <summary>Whatever the server counts, the square's entries are the tickets held.</summary>
    public override void SpecialMaxNum(int num) => mMaxNum = GetImgMateria()?.HoldNum ?? 0;

    public override Materia? GetImgMateria() => MateriaStream.Instance.GetMateria(mTicketMaterialId);

    public override Vector3 GetButtonPos() => mButtonPos;

    private static SquareMode Read(JsonObject record)
    {
        // A record without its position stands at the map's centre rather than failing the whole file.
        var at = record["mButtonPos"] as JsonArray;
        float Coordinate(int i) => at is not null && i < at.Count && at[i] is JsonValue v && v.TryGetValue(out double d) ? (float)d : 0;
        return new SquareMode
        {
            addrName = VenueFile.Text(record, "addrName"), mInfo = VenueFile.Text(record, "mInfo"), mFunc = VenueFile.Text(record, "mFunc"),
            mTicketMaterialId = VenueFile.Int(record, "mTicketMaterialId"), mTokenBuyId = VenueFile.Int(record, "mTokenBuyId"),
            mRankId = VenueFile.Int(record, "mRankId"), mRankOpen = VenueFile.Int(record, "mRankOpen"),
            mButtonPos = new Vector3(Coordinate(0), Coordinate(1), Coordinate(2)), mPath = VenueFile.Text(record, "mRes"),
        };
    }
}
