using Gala.Client.Foundation.Sound;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The third page of the player window: how dialogue names the heroine, the dialogue text speed, the dance
/// presentation, the grouping of clothes by part and the two volumes. Each change takes effect and is stored
/// at once; the settings live in the player, the sound player and the persistent settings, not in the page.
/// </summary>
public class PlayerOptionsPlane : PlayerInfoBase
{
    public const string PassAnimKey = "passanim", PartKey = "bPart";

    public Button[] bPalyerName = [];
    public Button[] bSpeedWord = [];
    public Button[] bPassAnim = [];
    private Button[] bPart = [];

    public PlayerOptionsPlane()
    {
        index = 2;
        mTitle = "1_shezhi_4";
        mPath = InfoPath + "PalyerOptionsPlane";
    }

    public override void PlayerInfoGet(Transform parent)
    {
        if (HasPage || Resources.Load<Template>(mPath) is not { } template) return;
        var page = game = template.Instantiate(parent);
        var user = UserPlayer.Instance;
        var sounds = PlaySounds.Instance;

        var sound = PlayerOptionsPlaneLayout.Sound.Get(page);
        var music = PlayerOptionsPlaneLayout.Music.Get(page);
        sound.SetValueWithoutNotify(sounds.M_audioSource.Volume);
        music.SetValueWithoutNotify(sounds.back_audioSource.IsAlive() ? sounds.back_audioSource!.Volume : PlaySounds.musicvol);

        bPalyerName = Row(PlayerOptionsPlaneLayout.NameRow.Find(page), ChangePalyerName);
        ChangePalyerName(user.playerName ? (int)EplayerName.eRole : (int)EplayerName.ePlayer);
        PlayerOptionsPlaneLayout.Nickname.Get(page).Content = user.Nick;

        bSpeedWord = Row(PlayerOptionsPlaneLayout.SpeedRow.Find(page), ChangeSpeedWord);
        ChangeSpeedWord(user.wordSpeed);

        bPassAnim = Row(PlayerOptionsPlaneLayout.DanceRow.Find(page), ChangePassAnim);
        ChangePassAnim(Settings.GetInt(PassAnimKey, 0));

        bPart = Row(PlayerOptionsPlaneLayout.PartRow.Find(page), i => ChangePlayerPart(i, bPart));
        ChangePlayerPart(user.bPart == ClothChildLevelMenuEnum.ClothMenuClose ? 1 : 0, bPart);

        sound.OnValueChanged.AddListener(_ => ChangeAudioVolum(sound));
        music.OnValueChanged.AddListener(_ => ChangeMusicVolum(music));
    }

    // A row's buttons in hierarchy order; button i applies value i.
    private static Button[] Row(SceneObject row, Action<int> apply)
    {
        var buttons = row.GetComponentsInChildren<Button>(true);
        for (int i = 0; i < buttons.Length; i++)
        {
            int value = i;
            buttons[i].OnClick.AddListener(() => apply(value));
        }
        return buttons;
    }

    // The current choice is the one button of its row that cannot be pressed. A stored value no button stands
    // for leaves every button pressable rather than failing the page.
    private static void Mark(Button[] row, int index)
    {
        for (int i = 0; i < row.Length; i++) row[i].Interactable = i != index;
    }

    public void ChangePalyerName(int index)
    {
        Mark(bPalyerName, index);
        UserPlayer.Instance.playerName = index != (int)EplayerName.ePlayer;
    }

    /// <summary>The dialogue's own slow setting (−1) has no button here and reads as the slowest one.</summary>
    public void ChangeSpeedWord(int index)
    {
        if (index == -1) index = (int)EspeedWord.eLevel01;
        Mark(bSpeedWord, index);
        UserPlayer.Instance.wordSpeed = index;
    }

    public void ChangePassAnim(int index)
    {
        Mark(bPassAnim, index);
        UserPlayer.Instance.passAnim = index;
    }

    public void ChangePlayerPart(int index, Button[] btnArr)
    {
        Settings.SetInt(PartKey, index);
        Mark(btnArr, index);
        UserPlayer.Instance.bPart = index != 0 ? ClothChildLevelMenuEnum.ClothMenuClose : ClothChildLevelMenuEnum.ClothMenuOpen;
    }

    public void ChangeAudioVolum(Slider sd) => PlaySounds.Instance.SetEffectVolume(sd.Value);

    public void ChangeMusicVolum(Slider sd) => PlaySounds.Instance.SetMusicVolume(sd.Value);
}
