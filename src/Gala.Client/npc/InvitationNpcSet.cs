using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>
/// The badge on an invitation card that says whether the party's NPCs keep their own pictures ("Only") or may
/// draw alternatives ("Random"); a tap opens a note that explains it. It offers no choice and sends nothing.
/// </summary>
public class InvitationNpcSet : Behaviour
{
    public const string Only = "Only", Random = "Random";
    public const string OnlyText = "No one can decide what they should wear, not even you, Sabeline.";
    public const string RandomText = "No one can tell what they are gonna wear this time. They may dress like comedians in a formal occasion. Anyway, your opinions matter a lot.";

    public Button? btnOnly, btnRandom;
    /// <summary>The note's text.</summary>
    public string sInterview = "";

    protected override void Awake()
    {
        btnOnly?.OnClick.AddListener(LoadInvitation);
        btnRandom?.OnClick.AddListener(LoadInvitation);
    }

    protected override void OnDestroy()
    {
        btnOnly?.OnClick.RemoveListener(LoadInvitation);
        btnRandom?.OnClick.RemoveListener(LoadInvitation);
    }

    /// <summary>Shows the badge of a party's set mode; any other mode (a replacement table's party id, none) shows none.</summary>
    public void ShowNpcSetInformation(string? npcset)
    {
        switch (npcset)
        {
            case Only:
                Show(true, false);
                sInterview = OnlyText;
                break;
            case Random:
                Show(false, true);
                sInterview = RandomText;
                break;
            default:
                Show(false, false);
                break;
        }
    }

    public void LoadInvitation()
    {
        var note = HttpInitCreat.InitHttpInitCreat(InterviewPartyLayout.Template, Transform.Parent?.Parent, System.Numerics.Vector3.Zero, 0);
        if (note is null) return;
        InterviewPartyLayout.Close.GetOrNull(note)?.OnClick.AddListener(() => Destroy(note));
        if (InterviewPartyLayout.Text.GetOrNull(note) is { } text) text.Content = sInterview;
    }

    private void Show(bool only, bool random)
    {
        btnOnly?.SceneObject.SetActive(only);
        btnRandom?.SceneObject.SetActive(random);
    }
}
