using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Foundation.Config;

public abstract partial class ZhLanguage
{
    /// <summary>The only argument for which <see cref="ReadVariable(int)"/> reads the variables again.</summary>
    public const int ReloadGuard = 0x5EED_0110;

    /// <summary>The value text of a variable; empty when it is absent or no language was selected yet.</summary>
    public static string GetVariable(string la_Id) =>
        mDicZhVariable is { } map && map.TryGetValue(la_Id, out string? value) ? value : "";

    /// <summary>
    /// The price of power refill <paramref name="index"/> (from 0): that part of "power_recover_price", or
    /// the last part past the end; 100 when it cannot be told (a negative index, no variables yet).
    /// </summary>
    public static int PowerCost(int index)
    {
        if (index < 0 || mDicZhVariable is null) return 100;
        string[] parts = GetVariable("power_recover_price").Split(';');
        return FontTool.tryParse(index < parts.Length ? parts[index] : parts[^1]);
    }

    /// <summary>Reads "Variable.csv" anew and puts it in force with the party power costs it sets.</summary>
    public void ReadVariable()
    {
        var variables = LoadVariables(out bool read);
        if (!read) return;
        mDicZhVariable = variables;
        UserPlayer.SetPower();
    }

    /// <summary>Reads the variables again, but only when called with <see cref="ReloadGuard"/>.</summary>
    public void ReadVariable(int vars)
    {
        if (vars == ReloadGuard) ReadVariable();
    }

    // A new map of the file's variables; read is false (and the map empty) when the file has no data lines.
    private static Dictionary<string, string> LoadVariables(out bool read)
    {
        Log.Info("游戏变量表:La_zhVariable");
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        read = false;
        string[] lines = StreamTool.LoadStreamingText(ConfigFile.fileVariable);
        if (lines.Length < 3) return map;

        var columns = StreamTool.GetDataName(lines[1]);
        int idColumn = Column(columns, "id", ConfigFile.fileVariable);
        int numColumn = Column(columns, "num", ConfigFile.fileVariable);
        for (int i = 2; i < lines.Length; i++)
        {
            if (lines[i].TrimEnd('\r').Length == 0) continue;
            string[] cells = lines[i].Split(',');
            if (cells.Length <= Math.Max(idColumn, numColumn))
                throw new InvalidDataException($"{ConfigFile.fileVariable} line {i + 1} is too short: {lines[i].TrimEnd('\r')}");
            string name = cells[idColumn];
            if (name.Length == 0) continue;
            if (!map.TryAdd(name, cells[numColumn]))
                throw new InvalidDataException($"{ConfigFile.fileVariable} names the variable {name} twice (line {i + 1})");
        }
        read = true;
        return map;
    }

    private static int Column(Dictionary<string, int> columns, string name, string file) =>
        columns.TryGetValue(name, out int index) ? index
            : throw new InvalidDataException($"{file} has no column \"{name}\"");
}
