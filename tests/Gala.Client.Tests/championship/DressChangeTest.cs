using Gala.Client.Championship;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using K = Gala.Client.Codex.IllustrationsClothTypeEnum;

namespace Gala.Client.Tests.Championship;

/// <summary>
/// The dress-change logic over a small fixture wardrobe and a cloth source of the test's own, with a bare doll
/// that draws and takes off what the logic's events say, and a log of those events in order.
/// </summary>
public abstract class DressChangeTest : ClientTest
{
    public const int Hair = 1000001, Bra = 1000015, Pants = 1000020, Face = 1000026, Body = 1005062;
    /// <summary>A second body with defaults of its own, and a third with none listed.</summary>
    public const int Body2 = 1005063, Hair2 = 1100001, Face2 = 1100026, Bra2 = 1100015, Pants2 = 1100020, Body3 = 1005064;

    protected readonly GeneralReplacemenlControl Control;
    protected readonly FixtureSource Source;
    /// <summary>The logic's events, as "D" (the outfit changed), "-id" (off the doll), "+kind:id" (drawn).</summary>
    protected readonly List<string> Events = [];
    /// <summary>The cloth ids the doll now draws, in the order drawn.</summary>
    protected readonly List<int> Doll = [];
    protected int Relists;
    protected Dictionary<K, int>? Menus;

    protected DressChangeTest()
    {
        foreach (var (id, kind) in new[] { (Hair, K.UnitHair), (Bra, K.UnitBra), (Pants, K.UnitUnderpants), (Face, K.UnitFace), (Body, K.UnitBody),
                     (Body2, K.UnitBody), (Hair2, K.UnitHair), (Face2, K.UnitFace), (Bra2, K.UnitBra), (Pants2, K.UnitUnderpants), (Body3, K.UnitBody) })
            Cloth(id, kind, num: 0);
        var bodies = ClothIdiosomaMgr.Instance;
        bodies.ClothBodyDic[Body] = Clothes.ClothIdToClothModleGet(Body)!;
        bodies.ClothIdiosomaDic[Body] = [.. new[] { Hair, Face, Bra, Pants }.Select(id => Clothes.ClothIdToClothModleGet(id)!)];
        bodies.ClothBodyDic[Body2] = Clothes.ClothIdToClothModleGet(Body2)!;
        bodies.ClothIdiosomaDic[Body2] = [.. new[] { Hair2, Face2, Bra2, Pants2 }.Select(id => Clothes.ClothIdToClothModleGet(id)!)];

        Source = GameControl.GetControl<FixtureSource>(nameof(FixtureSource))!;
        Control = GameControl.GetControl<GeneralReplacemenlControl>(nameof(GeneralReplacemenlControl))!;
        var bus = EventDispatch.Instance;
        bus.AddEvent(GeneralReplacemenlControl.DemandEvent, () => Events.Add("D"));
        bus.AddEvent<int>(GeneralReplacemenlControl.RemoveEvent, id =>
        {
            Events.Add("-" + id);
            Doll.RemoveAll(d => d == id);
        });
        bus.AddEvent<K, int>(GeneralReplacemenlControl.ChangeEvent, (kind, id) =>
        {
            Events.Add($"+{(int)kind}:{id}");
            Doll.Add(id);
        });
        bus.AddEvent<int>(GeneralReplacemenlControl.ListEvent, _ => Relists++);
        bus.AddEvent<Dictionary<K, int>>(GeneralReplacemenlControl.MenusEvent, m => Menus = m);
    }

    protected static ClothModleMgr Clothes => ClothModleMgr.Instance;

    protected static ClothModle Cloth(int id, K kind, int num = 1, int rarity = 1, bool star = false, string name = "", string[]? tags = null,
        string[]? fits = null, params NatureEnum[] natures)
    {
        var cloth = new ClothModle
        {
            CCDid = id, cCDType = (int)kind, CCDrarity = rarity, bStar = star, CCDname = name, CCDcolor = [.. tags ?? []],
            UsedField = [.. fits ?? ["general"]],
            mNatureList = [.. natures.Select((n, i) => new Nature(n, 100 - i, 1))],
        };
        cloth.Num = num;
        Clothes.dicClothes[id] = cloth;
        return cloth;
    }

    protected static Suit Suit(int id, params int[] parts) => new() { id = id, suitPartModle = [.. parts] };

    /// <summary>The screen's opening: bound to the source, everything reset, every default part shown; the events of that forgotten.</summary>
    protected void Opened()
    {
        Control.ResetControl(nameof(FixtureSource));
        Control.ResetDada();
        Control.CustiomzeClothClear();
        Control.ResetBody(false);
        Forget();
    }

    protected void Forget()
    {
        Events.Clear();
        Relists = 0;
    }

    /// <summary>A tap on a listed cloth: off when it is the one worn in its kind, else on; then the suit check.</summary>
    protected void Tap(K kind, int id)
    {
        Control.AddClothCustomizeSelectId(kind, id, Control.GetClothCustomizeSelectId(kind) == id);
        Control.SuitCheck(kind);
    }

    protected string Worn() => string.Join(" ", Control.mCustomMadeClothDic.Select(e => $"{(int)e.Key}:{e.Value}"));

    protected string Flags() => string.Join(" ", new[]
    {
        (Control.isHair, "hair"), (Control.isFace, "face"), (Control.isBra, "bra"), (Control.isUnderpants, "pants"), (Control.isBody, "body"),
    }.Where(f => f.Item1).Select(f => f.Item2));

    /// <summary>A cloth source of the test's own: clothes from the cloth table, suits and menu offers as the test sets them.</summary>
    public sealed class FixtureSource : BaseControl, IGeneralReplacement
    {
        public FixtureSource() : base(nameof(FixtureSource)) { }

        public readonly Dictionary<int, Suit> Suits = [];
        public List<int> Offer = [];
        public int Exits;

        public ClothModle? GetClothModleObject(int id) => ClothModleMgr.Instance.ClothIdToClothModleGet(id);

        public Suit? GetSuitModleObject(int id) => Suits.GetValueOrDefault(id);

        public List<int> GetClothCustomizeProductsType(K[] kinds, BodyTypeEnum bodyType, List<string>? bodyTags) => [.. Offer];

        public int GetClothId(int index) => 0;

        public void IExit() => Exits++;
    }
}
