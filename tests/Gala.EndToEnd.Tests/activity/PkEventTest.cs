using Gala.Client.Activity;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Activity;

/// <summary>
/// The PK event reached as a player reaches it: the hub's "get_event" names the sample world's event 3005001,
/// whose drawer opens "GameActive"; the screen asks for her event data and dresses the first of its ten suits.
/// </summary>
public abstract class PkEventTest : HubTest
{
    public const string SampleEvent = "3005001";

    protected static SceneObject? Scene => SceneObject.Find(ScenceName.SNActive) is { } s && s.IsAlive() ? s : null;
    protected static MenuActiveUIForm Screen => MenuActiveUIFormLayout.Screen.Get(Scene!);

    /// <summary>From the hub by the event drawer, until her event data is in and the first suit stands on the doll.</summary>
    protected MenuActiveUIForm OpenEvent(bool reach = true)
    {
        if (reach) Reach();
        Assert.Equal(SampleEvent, MenuActiveUIForm.EvendId);
        int asked = Sent("get_player_event_data");
        TapAfterHold(EntryButton(PartyMainDown.Event));
        Assert.True(World.Driver.PumpUntil(() => Scene is not null && Sent("get_player_event_data") > asked, 10), "the event screen never asked for her data");
        Pump(1.5);
        return Screen;
    }

    /// <summary>A tap on a button of the screen's button list.</summary>
    protected void Press(int button) => TapAfterHold(Screen.buttonList[button]);

    protected static string Text(int position) => Screen.textList[position].Content;

    protected static string Say(string id) => Language.Instance.Get(id);

    /// <summary>The shared tip's words while it is up, else none.</summary>
    protected static string? Tip => SceneObject.Find("NetErrorInfomation(Clone)") is { } p && p.IsAlive() && p.ActiveInHierarchy
        ? NetErrorInfomationLayout.Text.Get(p).Content : null;

    /// <summary>A prompt of the shared two-part template, when one is open.</summary>
    protected static SceneObject? Prompt => SceneObject.Find("Shop_Refresh_Prompt(Clone)") is { } p && p.IsAlive() && p.ActiveInHierarchy ? p : null;
}
