using Gala.Engine;

namespace Gala.Client.Npc.Emotion;

/// <summary>One expression button of the partner-emotion panel: its label, its worn mark and its entry.</summary>
public class NpcEmote : Behaviour
{
    public Text? emoteTex;
    public Button? btn;
    /// <summary>The worn mark: the second child of the button's first child.</summary>
    public SceneObject? isWear;
    /// <summary>The emotion entry, picture id + "_" + number; empty until the panel gives one.</summary>
    public string EmoteId = "";

    protected override void Awake()
    {
        btn ??= GetComponent<Button>();
        btn?.OnClick.AddListener(OnClick);
        isWear ??= NpcEmoteLayout.Mark.FindOrNull(SceneObject);
    }

    protected override void OnDestroy() => btn?.OnClick.RemoveListener(OnClick);

    private void OnClick()
    {
        if (EmoteId.Length > 0) NpcEvent.npcImageChangeInNpcDisplay?.Invoke(EmoteId);
    }

    public void SetSprite(Sprite? bg, Sprite? mark)
    {
        if (GetComponent<Image>() is { } back) back.Sprite = bg;
        if (isWear?.GetComponent<Image>() is { } worn) worn.Sprite = mark;
    }

    public void SetIsWear(bool on) => isWear?.SetActive(on);
}
