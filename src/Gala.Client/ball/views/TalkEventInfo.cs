/*
 * Fills a panel from the current party, read once in Awake, and hides the panel when its first
 * button is tapped. Awake gathers the child texts and buttons in hierarchy order, so a text's
 * position in the template decides which fact it shows. TEIsetWholeInfo then writes the texts and
 * builds the stars; without a party both steps do nothing.
 */
using System.Numerics;
using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Ball.Views;

/// <summary>The party's information panel: name, faction, title and nature, and a row of one star per level.</summary>
public class TalkEventInfo : Behaviour
{
    public const float StarStep = 60, StarFirst = -120, RowBase = 150, RowStep = 30, RowY = 195;

    public string TEIpath = "Prefab/Talk/EventInfo_Star";
    public Text[] TEIinfo = [];
    public Button[] TEIbtnInfo = [];
    public Dance? TEItalkItem;
    public PartyInvitation? TEIinvitation;
    public SceneObject? TEIthis;

    // Set in the scene.
    public Transform? TEIrectStar;
    public Button? TEIbtnExit;

    protected override void Awake()
    {
        TEIthis = SceneObject;
        if (GetComponent<TouchArea>() is null) SceneObject.AddComponent<TouchArea>();
        // Inactive children are included, so hiding a text does not shift the others to a
        // different fact.
        TEIinfo = GetComponentsInChildren<Text>(true).ToArray();
        TEIbtnInfo = GetComponentsInChildren<Button>(true).ToArray();
        TEItalkItem = DanceLogic.Instance.CurrDance;
        TEIinvitation = GameStartLogic.Instance.Invitation;
        if (TEIbtnInfo.Length > 0) TEIbtnInfo[0].OnClick.AddListener(TEIsetActive);
        TEIsetWholeInfo();
    }

    public void TEIsetWholeInfo()
    {
        TEIsetInfo();
        TEIsetInfoStar();
    }

    private void TEIsetInfo()
    {
        if (TEItalkItem is null) return;
        string[] texts =
        [
            TEItalkItem.Name, FontTool.NpcFactionTool(TEItalkItem.Famliy), FontTool.TagTool(TEItalkItem.Title),
            PartyInvitation.PIPartyNature(TEItalkItem.Nature),
        ];
        // Stops at the shorter list: a panel with fewer than four texts drops the last facts, and
        // surplus texts keep their content.
        for (int i = 0; i < texts.Length && i < TEIinfo.Length; i++) TEIinfo[i].Content = texts[i];
    }

    private void TEIsetInfoStar()
    {
        if (TEItalkItem is null || !TEIrectStar.IsAlive()) return;
        int level = TEItalkItem.Level;
        // The row shifts left by half a StarStep per level, which keeps the stars centred. At
        // level 3 the row stands at 60 and its stars at -120, -60 and 0 inside it, together -60, 0
        // and 60.
        TEIrectStar!.AnchoredPosition = new Vector2(RowBase - RowStep * level, RowY);
        var star = Resources.Load<Template>(TEIpath);
        if (star is null)
        {
            Log.Warning("the party's star is missing: " + TEIpath);
            return;
        }
        for (int k = 0; k < level; k++)
        {
            var made = star.Instantiate(TEIrectStar);
            made.Transform.LocalScale = Vector3.One;
            made.Transform.AnchoredPosition = new Vector2(StarFirst + StarStep * k, 0);
        }
    }

    public void TEIsetActive()
    {
        if (TEIthis.IsAlive()) TEIthis!.Active = false;
    }

    public Button? TEIbtnBack() => TEIbtnExit;
}
