using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The client's copy of the server-held guide flags. Only <see cref="HttpTeachInfoGet"/> fills it, each good
/// answer replacing the whole table; guide scripts store a flag through <see cref="HttpTeachInfoSet"/> and see
/// it after the reload that follows.
/// </summary>
public static class SaveTeachInfo
{
    public const string NotReady = "no", Ready = "ok";

    static SaveTeachInfo() => ProcessState.Register(() =>
    {
        teachready = NotReady;
        teachInfoAction = null;
        TeachInfoDic = new Dictionary<string, int>(StringComparer.Ordinal);
    });

    /// <summary>"no" from the start of a load until a good answer was read, then "ok".</summary>
    public static string teachready = NotReady;

    /// <summary>Run once after the next good load, then cleared.</summary>
    public static Action? teachInfoAction;

    /// <summary>Flag name ("all_finish", "step1", ...) to value; 0 while a step is not done.</summary>
    public static Dictionary<string, int> TeachInfoDic = new(StringComparer.Ordinal);

    /// <summary>
    /// True once a load has filled the table: a scene opened without the player's flags (a screen opened on its
    /// own) has no guide to run.
    /// </summary>
    public static bool Read => TeachInfoDic.Count > 0;

    /// <summary>A flag's value; a flag the server did not list reads as not done (0).</summary>
    public static int Flag(string name) => TeachInfoDic.GetValueOrDefault(name);
}
