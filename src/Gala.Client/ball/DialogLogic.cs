using Gala.Client.Data.Parties;
using Gala.Engine;

namespace Gala.Client.Ball;

/// <summary>
/// Holds the one current dialogue tree of the client. Every first-node read replaces it, previews included, so
/// a preview taken during a dialogue changes where that dialogue looks up its next nodes.
/// </summary>
public sealed class DialogLogic
{
    static DialogLogic() => ProcessState.Register(() => instance = null);

    private static DialogLogic? instance;

    public static DialogLogic Instance => instance ??= new DialogLogic();

    /// <summary>The tree whose nodes ids are looked up in; none after a read of a missing tree.</summary>
    public DialogTreeModle? Current { get; private set; }

    public Trees? Dialog_Logic_Tree_First(string trees_id)
    {
        Log.Info("当前对话树：" + trees_id);
        Current = string.IsNullOrEmpty(trees_id) ? null : ModleJson<DialogTreeModle>.InitParty().GetItemObject(trees_id);
        if (Current?.First_id is not { } first) return null;
        return Current.trees_Dic.GetValueOrDefault(first);
    }

    public Trees? Dialog_Logic_Tree_Option(string id) =>
        string.IsNullOrEmpty(id) || Current is null ? null : Current.trees_Dic.GetValueOrDefault(id);
}
