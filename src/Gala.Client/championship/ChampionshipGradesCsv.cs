using Gala.Client.Foundation.Config;

namespace Gala.Client.Championship;

/// <summary>The arena's grades by id; the first row of an id wins and a table that cannot be read leaves none.</summary>
public class ChampionshipGradesCsv : GameBaseMdl
{
    public const string mFileName = "ChampionshipGrades.csv";

    public Dictionary<int, ChampionshipGrades>? mDicModleList;

    public override void ResetData(bool isReset)
    {
        if (mDicModleList is not null && isReset) return;
        var grades = new Dictionary<int, ChampionshipGrades>();
        foreach (var row in ChampionshipCsv.Read<ChampionshipGrades>(mFileName))
            grades.TryAdd(row.grades_id, row);
        mDicModleList = grades;
    }

    public ChampionshipGrades? FindToIdChampionshipGrades(int id) => mDicModleList?.GetValueOrDefault(id);
}
