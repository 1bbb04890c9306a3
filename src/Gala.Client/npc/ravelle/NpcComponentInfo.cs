using Gala.Client.Npc.Ravelle;
using Gala.Engine;

/// <summary>
/// The pictures panel's information view: a picture's partner cloth (name, introduction, stars, natures,
/// colour tags), or one of three notices: not released yet, too few hearts, partner cloth not owned. The two
/// last hide by themselves after <see cref="timeShow"/> seconds.
/// </summary>
public class NpcComponentInfo : Behaviour
{
    public Text? npcName, npcIntroduce;
    public Transform? star;
    public Text[] tags = [];
    /// <summary>The colour tag slots, each with a text inside.</summary>
    public SceneObject[] tags_random = [];
    public SceneObject? npc_introduce, npc_wait, npc_heartNotEnough, npc_notHave;

    public bool IsShowWait;
    public float timeShow = 2f;
    public float timeCount;

    public void ShowInfomation(NpcInfoDTO? data)
    {
        if (data is null) return;
        SceneObject.SetActive(true);
        npc_introduce?.SetActive(true);
        npc_wait?.SetActive(false);
        if (npcName is not null) npcName.Content = data.name;
        if (npcIntroduce is not null) npcIntroduce.Content = data.introduce;
        if (star is not null)
            for (int i = 0; i < star.ChildCount; i++) star.GetChild(i).SceneObject.SetActive(i < data.starCount);
        for (int i = 0; i < tags.Length && i < data.tags.Length; i++) tags[i].Content = data.tags[i];
        int count = data.tags_random.Length;
        // More tags than slots: showing some of them would misstate the cloth, so the slots stay as they were.
        if (tags_random.Length < count) return;
        for (int j = 0; j < tags_random.Length; j++)
        {
            tags_random[j].SetActive(j < count);
            if (j < count && tags_random[j].GetComponentInChildren<Text>() is { } text) text.Content = data.tags_random[count - 1 - j];
        }
    }

    public void InitData()
    {
        IsShowWait = false;
        npc_introduce?.SetActive(false);
        npc_wait?.SetActive(false);
    }

    public void ShowOrCloseWaitView(bool show)
    {
        IsShowWait = show;
        if (show) SceneObject.SetActive(true);
        npc_wait?.SetActive(show);
        npc_introduce?.SetActive(false);
        npc_heartNotEnough?.SetActive(false);
        npc_notHave?.SetActive(false);
    }

    public void ShowHeartNotEnough() => ShowNotice(npc_heartNotEnough, npc_notHave);

    public void ShowNotHaveThisPartner() => ShowNotice(npc_notHave, npc_heartNotEnough);

    private void ShowNotice(SceneObject? shown, SceneObject? other)
    {
        SceneObject.SetActive(true);
        timeCount = 0;
        shown?.SetActive(true);
        npc_wait?.SetActive(false);
        other?.SetActive(false);
    }

    protected override void Update()
    {
        var notice = npc_heartNotEnough is { ActiveSelf: true } ? npc_heartNotEnough
            : npc_notHave is { ActiveSelf: true } ? npc_notHave : null;
        if (notice is null) return;
        timeCount += Time.DeltaTime;
        if (timeCount < timeShow) return;
        notice.SetActive(false);
        timeCount = 0;
    }
}
