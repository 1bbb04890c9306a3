using System.Numerics;
using Gala.Client.Education;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;
using Gala.Server.Education;

namespace Gala.EndToEnd.Tests.Education;

/// <summary>
/// The education screen over the hub of the fixture player, opened as the player-run shops will open it; its
/// rows, buttons and tabs tapped as a player taps them.
/// </summary>
public abstract class EducationTest : HubTest
{
    protected static SceneObject Screen => EducationView.instance!.SceneObject;
    protected static EducationView View => EducationView.instance!;

    protected long Uid => long.Parse(UserPlayer.Instance.uid);

    /// <summary>The screen opens as the businesses open it: her Tutoring House is open.</summary>
    protected override void Seeded(long uid) => TutoringHouse.Open(World.Server, uid);

    protected long Now => World.Clock.UtcNow.ToUnixTimeSeconds();

    /// <summary>The rows the list shows, in order.</summary>
    protected static SceneObject[] Rows
    {
        get
        {
            var list = EducationViewLayout.Rows.Find(Screen);
            var npc = EducationViewLayout.Rows.Get(Screen);
            return Enumerable.Range(0, list.ChildCount).Select(list.GetChild).Where(r => r.Active && r.GetComponent<EducationTaskItem>()!.Shown)
                .OrderBy(r => -r.Transform.AnchoredPosition.Y).Take(npc.Amount).ToArray();
        }
    }

    /// <summary>Opens the screen over the hub and lets its start-up requests come back.</summary>
    protected SceneObject Open(bool reach = true)
    {
        if (reach) Reach();
        var made = HttpInitCreat.InitHttpInitCreat(EducationView.Template, BackMainManage.Instance!.parentPlane, Vector3.Zero, 0);
        Assert.NotNull(made);
        Assert.True(World.Driver.PumpUntil(() => EducationView.instance is not null && Sent("get_material_list") > 0
            && EducationViewLayout.AcceptCount.Get(Screen).Content.Length > 0 && Sent("send_friend_data") > 0), "the screen's requests never came back");
        Pump(0.5);
        return made;
    }

    private static Transform PopUps => BackMainManage.Instance!.parentPlane!;

    /// <summary>The pop-ups of a kind open over the hub.</summary>
    protected static T[] Alive<T>() where T : Component =>
        PopUps.SceneObject.GetComponentsInChildren<T>(true).Where(c => !c.SceneObject.IsDestroyed).ToArray();

    /// <summary>Taps the pop-ups away one by one, the top one first, until none of the kind is left.</summary>
    protected void TapAway<T>() where T : Component
    {
        for (int i = 0; i < 12 && Alive<T>().Length > 0; i++)
        {
            Pump(1.2);
            AfterTheHold();
            TestInput.Tap(Alive<T>()[^1].SceneObject);
            Stage.Step(2);
        }
        Assert.Empty(Alive<T>());
    }

    protected void TapTab(int tab)
    {
        TapAfterHold(EducationViewLayout.Tabs.Get(Screen, tab));
        Pump(0.5);
    }

    protected static string Text(string id, params string[] values) =>
        values.Length == 0 ? Language.Instance.Get(id) : Language.Instance.Format(id, values);

    /// <summary>An own running work stored for the player, ending <paramref name="seconds"/> from now.</summary>
    protected RunningWork Own(long uid, int work, int seconds, params int[] partners) => new()
    {
        Id = $"{uid}_{work}_{work % 100}", WorkId = work, EndsAt = Now + seconds, Partners = [.. partners],
    };
}
