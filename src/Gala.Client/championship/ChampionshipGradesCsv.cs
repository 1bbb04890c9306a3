using Gala.Client.Foundation.Config;

namespace Gala.Client.Championship;

/// <summary>The arena's grades by id; the first row of an id wins and a table that cannot be read leaves none.</summary>
public class ChampionshipGradesCsv : GameBaseMdl
{
    public const string mFileName = "ChampionshipGrades.csv";

    public Dictionary<int, ChampionshipGrades>? mDicModleList;

    public override void ResetData(bool isReset) => ReadIncenseCharacterListCsv(isReset);

    /// <summary>Reads the grades; with true only when they were never read, with false afresh.</summary>
    public void ReadIncenseCharacterListCsv(bool isReset)
    {
        if (isReset && mDicModleList is not null) return;
        if (mDicModleList is null) mDicModleList = [];
        else mDicModleList.Clear();
        foreach (var row in ChampionshipCsv.Read<ChampionshipGrades>(mFileName))
            mDicModleList.TryAdd(row.grades_id, row);
    }

    /// <summary>The grade of an id; none for an unknown id or before the table was read.</summary>
    public ChampionshipGrades? FindToIdChampionshipGrades(int id) => mDicModleList?.GetValueOrDefault(id);
}
