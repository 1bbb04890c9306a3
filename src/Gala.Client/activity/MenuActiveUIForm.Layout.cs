using System.Globalization;
using System.Numerics;
using Gala.Client.Foundation.Sound;
using Gala.Client.Lottery;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Activity;

// The layout: the event's art from its bundle, the notice preview, the counts and amounts, the bindings, the music.
public partial class MenuActiveUIForm
{
    public const int NoticePreviewLength = 45, TitleNames = 11;
    public const string CountFormat = "{0}/{1}";
    /// <summary>Where the lottery's draw effects stand while the event screen is open.</summary>
    public static readonly Vector3 EventEffectPos = new(0, 0, 90);

    // The picture container's pictures that take the names of the cell "event_title", in the order of its names.
    private static readonly ChildPath<Image>[][] TitlePictures =
    [
        [MenuActiveUIFormLayout.Title], [MenuActiveUIFormLayout.NoticePicture], [MenuActiveUIFormLayout.QuestFrame],
        [MenuActiveUIFormLayout.PreviousPicture, MenuActiveUIFormLayout.NextPicture], [MenuActiveUIFormLayout.SuitFrame],
        [MenuActiveUIFormLayout.Subtitle], [MenuActiveUIFormLayout.NoticeMark], [MenuActiveUIFormLayout.Ribbon],
        [MenuActiveUIFormLayout.Crest], [MenuActiveUIFormLayout.PointFrame], [MenuActiveUIFormLayout.Seal],
    ];

    // The pictures named by a cell of their own.
    private static readonly (ChildPath<Image> Picture, string Column)[] CellPictures =
    [
        (MenuActiveUIFormLayout.QuestPicture, "event_quest_icon"), (MenuActiveUIFormLayout.BarPicture, "event_bar_icon"),
        (MenuActiveUIFormLayout.DrawOnePicture, "event_lottery_one_icon"), (MenuActiveUIFormLayout.DrawTenPicture, "event_lottery_ten_icon"),
        (MenuActiveUIFormLayout.ChargeIcon, "event_charge_icon"),
    ];

    public void Init()
    {
        if (Camera.Main is { } camera) camera.Transform.Position = Vector3.Zero;
        LotteryEgg.effectPos = EventEffectPos;
        var root = Root;
        if (GetTypeT<Texture>("event_background") is { } background)
        {
            var picture = MenuActiveUIFormLayout.Background.Get(root);
            picture.Texture = background;
            picture.Color = Color.White;
        }
        string[] names = GetIndex("event_title").Split('#');
        for (int k = 0; k < TitlePictures.Length && k < names.Length; k++)
            if (GetTitle(names[k]) is { } sprite)
                foreach (var picture in TitlePictures[k]) Show(picture.Get(root), sprite);
        foreach (var (picture, column) in CellPictures)
            if (GetTypeT<Sprite>(column) is { } sprite) Show(picture.Get(root), sprite);
        if (GetTypeT<Sprite>("event_cloth_title") is { } clothTitle)
        {
            var image = MenuActiveUIFormLayout.SourcesPicture.Get(root);
            Show(image, clothTitle);
            image.SetNativeSize();
        }

        SetText(TextNotice, NoticePreview(GetIndex("event_text")));
        ShowBarEntries(0);
        var user = UserPlayer.Instance;
        SetText(TextCurrency, Number(user.ActiveIngot));
        LotteryVersion.ReadVersion();
        _LotteryVersion = LotteryVersion.GetLotteryVersion(GetIndex("event_lottery_one"));
        user.MaxMusicAmple = _LotteryVersion?.chargeMax ?? 0;
        SetText(TextDiamonds, Number(user.Masonry));
        SuitChange();

        Bind(BtnNotice, OnClickNotice);
        Bind(BtnQuest, () => OnClickQuest());
        Bind(BtnBar, OnClickBar);
        Bind(BtnPrevious, () => Browse(-1));
        Bind(BtnNext, () => Browse(1));
        Bind(BtnSources, OnClickSources);
        BindLottery();
        MenuActiveUIFormLayout.Leave.Get(root).OnClick.AddListener(Leave);

        if (SoundMusic.Get(eSoundMusic.BackMusic) is BackMusic music)
        {
            music.SetParent(MenuActiveUIFormLayout.Pictures.Find(root).Transform);
            music.Play(GetIndex("event_music"));
        }
    }

    /// <summary>
    /// The notice's first 45 characters on one line: '^' a comma, and its line breaks (a backslash-'n' pair or '#')
    /// a blank, so the preview never shows the bare marks.
    /// </summary>
    public static string NoticePreview(string notice)
    {
        string line = notice.Replace('^', ',').Replace("\\n", " ", StringComparison.Ordinal).Replace('#', ' ');
        return line.Length > NoticePreviewLength ? line[..NoticePreviewLength] : line;
    }

    // The template's tint only marks its stand-in pictures; the event's own art shows in its own colours.
    private static void Show(Image image, Sprite sprite)
    {
        image.Sprite = sprite;
        image.Color = Color.White;
    }

    private void Bind(int position, Action action)
    {
        if (position < buttonList.Count) buttonList[position].OnClick.AddListener(action);
    }

    /// <summary>Text 5: the entries left over the event's entry count.</summary>
    private void ShowBarEntries(int left) => SetText(TextBar, Count(left, GetIndex("event_bar_num")));

    public static string Count(int have, int of) => Count(have, Number(of));

    public static string Count(int have, string of) => string.Format(CultureInfo.InvariantCulture, CountFormat, have, of);

    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
