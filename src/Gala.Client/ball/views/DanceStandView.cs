using System.Numerics;
using Gala.Client.Ball.Dialogue;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Ball.Views;

/// <summary>
/// One stand of the standalone dialogue view: a speaker's body and face pictures, name and three hearts, or the
/// heroine, whose dressed doll the persistent root carries and this stand places.
/// </summary>
public class DanceStandView : Behaviour
{
    public const int Hearts = 3;
    public static readonly Vector3 DollAnchor = new(-615, -30, 0), HolderWorld = new(0, 0, 90);
    public const float HolderCameraDepth = -1;

    public Image? stand, picImg;
    public Image[] loveShow = [];
    public SceneObject[] eftLove = [];
    public Sprite?[] changeLove = new Sprite?[2];
    public Text? nameTex;
    public SceneObject? loveTotal;
    public PartyPlayerDont? playerGame;
    public bool isPlayer;

    /// <summary>
    /// A stand or face sprite by its id; an id that is not a plain name (a folder step, a "..", a NUL) could
    /// reach outside the picture folder, so it counts as missing.
    /// </summary>
    public static Sprite? Picture(string folder, string? id) =>
        PartyDialogPlayer.IsPlainName(id) ? Resources.Load<Sprite>(folder + id) : null;

    public static Sprite? StandPicture(string? id) => Picture(StringField.Npc_stand, id);
    public static Sprite? FacePicture(string? id) => Picture(StringField.Npc_Facial, id);

    protected override void Awake()
    {
        // The name and the hearts are found through the view's layout; the pictures and heart sprites come from the template.
        bool left = SceneObject.Name == DanceDiclogLayout.Left.Path;
        if (DanceDiclogLayout.Left.RootOrNull(SceneObject) is not { } view) return;
        nameTex ??= (left ? DanceDiclogLayout.LeftName : DanceDiclogLayout.RightName).GetOrNull(view);
        loveTotal ??= (left ? DanceDiclogLayout.LeftHearts : DanceDiclogLayout.RightHearts).FindOrNull(view);
    }

    protected override void OnDisable()
    {
        if (stand.IsAlive()) stand!.SceneObject.Active = false;
        if (isPlayer && playerGame.IsAlive()) playerGame!.PartModleEnable(false);
    }

    public void UpdateStandName(string name, Sprite? standSprite, Sprite? faceSprite, bool isPlay)
    {
        SceneObject.Active = true;
        if (nameTex.IsAlive()) nameTex!.Content = name;
        Show(stand, standSprite);
        Show(picImg, faceSprite);
        if (loveTotal.IsAlive()) loveTotal!.Active = !isPlay;
        if (!isPlay) return;
        if (!isPlayer) SetUpDoll();
        if (playerGame.IsAlive()) playerGame!.PartModleEnable(true);
    }

    private static void Show(Image? image, Sprite? sprite)
    {
        if (!image.IsAlive()) return;
        image!.Sprite = sprite;
        image.SceneObject.Active = sprite is not null;
    }

    private void SetUpDoll()
    {
        playerGame = GameObjectDont.GDInstance.OrNull()?.PlayerDont.OrNull();
        if (playerGame is null) return;
        isPlayer = true;
        playerGame.PartModleSize(Vector3.One);
        playerGame.PartModleCamera(HolderCameraDepth);
        playerGame.PartModleRectPos(DollAnchor);
        playerGame.PartModlePos(HolderWorld);
    }

    /// <summary>Fills the hearts below <paramref name="news"/>, the gain effect on those from <paramref name="old"/> on.</summary>
    public void UpdateLoveEft(int old, int news)
    {
        for (int i = 0; i < loveShow.Length && i < Hearts; i++)
        {
            bool full = i < news;
            if (loveShow[i].IsAlive()) loveShow[i].Sprite = changeLove.Length > 1 ? changeLove[full ? 1 : 0] : null;
            if (i < eftLove.Length && eftLove[i].IsAlive()) eftLove[i].Active = full && i >= old;
        }
    }
}
