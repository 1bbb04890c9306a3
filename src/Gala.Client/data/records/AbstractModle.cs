using System.Reflection;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Data.Records;

/// <summary>
/// A generic line-style table read once, when its single instance is first taken: the column names on the
/// second line, rows from the third, each row filled by name or made by the table from its cells.
/// </summary>
public abstract class AbstractModle<T, P>
    where T : AbstractModle<T, P>, new()
    where P : AbstractEntity, new()
{
    static AbstractModle() => ProcessState.Register(() => instance = null);

    protected static T? instance;

    public List<P> m_List;
    public Dictionary<string, P> m_Dic;

    public static T Instance => instance ??= new T();

    protected AbstractModle()
    {
        m_List = new List<P>();
        m_Dic = new Dictionary<string, P>(StringComparer.Ordinal);
        Load();
    }

    /// <summary>The table's file name.</summary>
    public abstract string FilePath { get; }

    /// <summary>Makes a row from its cells; used when the row type does not read by name.</summary>
    public abstract P? MakeData(string[] file);

    /// <summary>Receives a row filled by name; the table decides whether and how to keep it.</summary>
    public abstract void MakeData(P _p);

    public List<P> GetList() => m_List;

    public P? GetModleById(string id)
    {
        if (m_Dic.TryGetValue(id, out P? row)) return row;
        Log.Warning("@ID无对应的数据ID编号为:" + id);
        return null;
    }

    public void Load()
    {
        string[] lines = StreamTool.LoadStreamingText(FilePath);
        if (lines.Length <= 2) return;
        var columns = StreamTool.GetDataName(lines[1]);

        for (int i = 2; i < lines.Length; i++)
        {
            if (string.IsNullOrEmpty(lines[i])) continue;
            // The text is already split at line feeds, so the line end left to remove is the carriage return.
            string[] cells = lines[i].TrimEnd('\r').Split(',');
            var row = new P();
            if (row.IsAutoRead)
            {
                FillByName(row, cells, columns);
                MakeData(row);
                continue;
            }
            P? made = MakeData(cells);
            if (made is null) continue;
            // Keys are expected unique; a repeated one keeps the row read first.
            if (!m_Dic.TryAdd(cells[0], made))
            {
                Log.Error($"{FilePath}: the key {cells[0]} is there twice; line {i + 1} is skipped");
                continue;
            }
            m_List.Add(made);
        }
    }

    private static void FillByName(P row, string[] cells, Dictionary<string, int> columns)
    {
        Type type = row.GetType();
        try
        {
            foreach (string name in row.DataTitle)
            {
                if (!columns.TryGetValue(name, out int index)) continue;
                PropertyInfo? property = type.GetProperty(name, BindingFlags.Public | BindingFlags.Instance);
                if (property is null)
                {
                    Log.Warning(string.Format("没有反射到对应的属性字段:{0}", name));
                    continue;
                }
                property.SetValue(row, cells[index]);
            }
        }
        catch (Exception e) when (e is IndexOutOfRangeException or ArgumentException or TargetException or MethodAccessException or TargetInvocationException)
        {
            Log.Error(string.Format("{0}解析出错", type.Name));
        }
    }
}
