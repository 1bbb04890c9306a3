/*
 * Holds one answer of the option list; TGOgenOption sets id, text and rotation together, so a
 * reused row keeps nothing of its former answer.
 */
using System.Numerics;
using Gala.Engine;

namespace Gala.Client.Ball.Views;

/// <summary>One answer row: its text and the id of the node it leads to.</summary>
public class TalkGenOption : Behaviour
{
    public Text? TGOgobj;
    public string TGOid = "";
    public Transform? m_trans;
    public Transform? m_trans_text;

    public string TGOId => TGOid;

    protected override void Awake()
    {
        TGOgobj ??= TalkGenOptionLayout.Word.GetOrNull(SceneObject);
        m_trans = Transform;
        m_trans_text = TGOgobj?.Transform;
    }

    public void TGOgenOption(string text, string id, float x, float y, float z)
    {
        TGOid = id;
        if (TGOgobj.IsAlive()) TGOgobj!.Content = text;
        // Row and text get the same angles: with y at 180 the child text's half turn cancels the
        // row's, so it still reads the right way round.
        var angles = new Vector3(x, y, z);
        (m_trans ?? Transform).LocalEulerAngles = angles;
        if (m_trans_text is not null) m_trans_text.LocalEulerAngles = angles;
    }
}
