using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The client's copy of the server-held guide flags. A least stub: the table, its readiness and the one-shot
/// callback of the next load; the guide scripts that read and store the flags come with the guide.
/// </summary>
public static class SaveTeachInfo
{
    static SaveTeachInfo() => ProcessState.Register(() =>
    {
        teachready = "no";
        teachInfoAction = null;
        TeachInfoDic = new Dictionary<string, int>(StringComparer.Ordinal);
    });

    /// <summary>"no" from the start of a load until a successful answer was read, then "ok".</summary>
    public static string teachready = "no";

    /// <summary>Run once after the next successful load, then cleared.</summary>
    public static Action? teachInfoAction;

    /// <summary>Flag name ("all_finish", "step1", ...) to value; 0 while a step is not done.</summary>
    public static Dictionary<string, int> TeachInfoDic = new(StringComparer.Ordinal);
}
