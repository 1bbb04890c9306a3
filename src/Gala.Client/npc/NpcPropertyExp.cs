using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>
/// The nature-gain panel of one partner. A stub of the NPC subsystem: it keeps what it is given and closes
/// on a tap, so that a queue of gains can be walked panel by panel; the head picture, the level bars and the
/// filling animation come with the NPC screens.
/// </summary>
public class NpcPropertyExp : Behaviour
{
    /// <summary>The template the panel is made from.</summary>
    public const string TemplatePath = NpcPropertyExpLayout.Template;

    /// <summary>The gains of each batch number.</summary>
    public Dictionary<int, List<PropertyExp>> ExpIntroduce = new();

    /// <summary>Invoked when the panel is closed, before it destroys itself.</summary>
    public System.Action? Action;

    /// <summary>The NPC whose gains are shown.</summary>
    public int NpcId { get; private set; }

    /// <summary>The batch last shown with <see cref="ExpUp"/>; -1 before.</summary>
    public int ShownIndex { get; private set; } = -1;

    /// <summary>The friend line; empty hides it.</summary>
    public string FriendLine { get; private set; } = "";

    private bool closed;

    protected override void Start()
    {
        if (SceneObject.GetComponent<Button>() is { } button) button.OnClick.AddListener(Close);
    }

    public void ExpSet(int index, int npcid, List<PropertyExp> valuePairs)
    {
        ExpIntroduce[index] = valuePairs;
        NpcId = npcid;
    }

    public void ExpUp(int index) => ShownIndex = index;

    public void FriendFollow(string? Award) => FriendLine = Award ?? "";

    /// <summary>Closes the panel once: the close action runs, then the panel goes.</summary>
    public void Close()
    {
        if (closed) return;
        closed = true;
        Action?.Invoke();
        Destroy(SceneObject);
    }
}
