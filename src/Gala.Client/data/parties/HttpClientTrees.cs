using System.Collections;
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Data.Parties;

namespace Game.Sockets;

using Gala.Engine;

/// <summary>
/// Loads every dialogue tree in the background, one per fixed step, then removes itself. Nothing starts
/// its routine, so trees are in practice loaded on demand.
/// </summary>
public class HttpClientTrees : Behaviour
{
    private const int TreeCount = 6584;

    public DialogTreeModleMgr? mTreesMgr;
    public Dictionary<string, JsonNode>? m_tree;
    public List<string>? arrFileName;

    protected override void Awake()
    {
        mTreesMgr = DialogTreeModleMgr.Instance;
        m_tree = mTreesMgr.mJsonTree;
        arrFileName ??= Enumerable.Range(0, TreeCount).Select(i => "DT" + i.ToString(CultureInfo.InvariantCulture)).ToList();
        Scenes.KeepAcrossScenes(SceneObject);
    }

    public IEnumerator IReadJSON()
    {
        foreach (string key in arrFileName ?? [])
        {
            if (!mTreesMgr!.ReadJsonTreeKey(key)) continue;
            mTreesMgr.ReadJsonTree(key);
            // One load per step keeps the frames of the scene that runs meanwhile short.
            yield return Wait.FixedStep;
        }
        arrFileName?.Clear();
        m_tree?.Clear();
        Destroy(SceneObject);
    }
}
