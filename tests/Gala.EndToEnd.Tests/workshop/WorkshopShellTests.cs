using Gala.Client.Foundation.Sound;
using Gala.Client.Foundation.Ui;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Workshop;

/// <summary>The shipped workshop scene's shell in each mode: which screen it adds, and its two shared buttons.</summary>
public sealed class WorkshopShellTests : ShippedWorld
{
    private readonly List<string> _loaded = new();

    public WorkshopShellTests()
    {
        GameEnchantScene.Register();
        // The exit's way out, stood in by empty scenes: the road through the real ones is the road test's.
        Scenes.Register(ScenceName.SNoverdo, () => { });
        Scenes.Register(ScenceName.SNmain, () => { });
        Scenes.SceneLoaded += _loaded.Add;
    }

    public override void Dispose()
    {
        Scenes.SceneLoaded -= _loaded.Add;
        base.Dispose();
    }

    private SceneObject Open(eCreatType mode, int clothId = 0)
    {
        CreatLogic.Instance.CreatType = mode;
        CreatLogic.Instance.ClothId = clothId;
        Scenes.Load(ScenceName.SNenchant);
        var root = SceneObject.Find(ScenceName.SNenchant)!;
        root.AddComponent<StartProbe>();
        Stage.Step(2);
        return root;
    }

    public static TheoryData<int, string?> Modes => new()
    {
        { (int)eCreatType.CreatNone, null },
        { (int)eCreatType.CreatPart, nameof(CreatClothColor) },
        { (int)eCreatType.CreatColor, nameof(CreatClothColor) },
        { (int)eCreatType.CreatBlue, nameof(CreatClothDesign) },
        { (int)eCreatType.CreatEft, nameof(CreatClothEnchant) },
        { (int)eCreatType.CreatRecover, nameof(CreatClothRecover) },
        { 9, null },
    };

    [Theory]
    [MemberData(nameof(Modes))]
    public void Each_mode_adds_exactly_its_screen_and_the_craft_button_asks_it_once_a_press(int mode, string? screen)
    {
        var root = Open((eCreatType)mode);

        var screens = root.GetComponents<CreatScreen>();
        Assert.Equal(screen is null ? [] : [screen], screens.Select(s => s.GetType().Name));
        // A component of the scene starting after the shell already finds the screen made.
        Assert.Equal(screen is not null, root.GetComponent<StartProbe>()!.SawCreatedScreen);

        // The screens that refresh the held materials keep the busy cover until the refresh has ended.
        Assert.True(Stage.RunUntil(() => !GameEnchantLayout.Busy.Find(root).ActiveSelf), "the busy cover stayed");
        TestInput.Tap(GameEnchantLayout.Craft.Get(root));
        // A press with nothing chosen shows the short prompt, whose busy cover keeps taps off until it goes.
        Stage.StepSeconds(CreatScreen.PromptSeconds + 0.1);
        TestInput.Tap(GameEnchantLayout.Craft.Get(root));
        if (screens.Length == 1) Assert.Equal(2, screens[0].CraftCalls);
        Assert.Same(GameEnchantLayout.Craft.Get(root), GameEnchantLayout.Shell.Get(root).GameCreat);

        Stage.StepSeconds(CreatScreen.PromptSeconds + 0.1);
        TestInput.Tap(GameEnchantLayout.Exit.Get(root));
        Assert.Equal(ScenceName.SNoverdo, Scenes.Active);
    }

    [Theory]
    [InlineData(eCreatType.CreatNone, false)]
    [InlineData(eCreatType.CreatPart, true)]
    [InlineData(eCreatType.CreatColor, true)]
    [InlineData(eCreatType.CreatEft, true)]
    [InlineData(eCreatType.CreatRecover, true)]
    // The blueprint screen sets up once its list is answered: BlueprintTests.
    public void Each_screen_keeps_the_track_of_the_place_it_came_from_playing(eCreatType mode, bool playing)
    {
        // The hub's track, on a source kept across scenes as the hub keeps it, stopped before the workshop opens.
        var kept = new SceneObject("Kept");
        Scenes.KeepAcrossScenes(kept);
        var music = (BackMusic)SoundMusic.Get(eSoundMusic.BackMusic);
        music.SetParent(kept.Transform);
        music.Play("2090047");
        music.Stop();

        Open(mode);

        Assert.Equal(playing, music.mBackQueue!.IsPlaying);
        Assert.Equal("2090047", music.mBackQueue.Clip!.Name);
    }

    [Theory]
    [InlineData(eCreatType.CreatPart, true)]
    [InlineData(eCreatType.CreatColor, false)]
    public void The_restyle_and_recolour_screen_reads_the_table_of_its_mode(eCreatType mode, bool restyle)
    {
        var screen = Open(mode).GetComponent<CreatClothColor>()!;

        Assert.Equal(restyle, screen.IsRestyle);
        Assert.Same(restyle ? ClothColorMgr<PartMgr>.Instance : ClothColorMgr<ColorMgr>.Instance, screen.Recipes);
    }

    [Fact]
    public void A_cloth_written_without_a_mode_gives_no_screen()
    {
        var root = Open(eCreatType.CreatNone, clothId: 1000120);

        Assert.Empty(root.GetComponents<CreatScreen>());
        Assert.Null(GameEnchantLayout.Shell.Get(root).Screen);
    }

    [Fact]
    public void The_shell_publishes_the_pop_up_parent_and_the_busy_cover_of_its_scene()
    {
        var root = Open(eCreatType.CreatColor);
        var shell = GameEnchantLayout.Shell.Get(root);

        Assert.Same(GameEnchantLayout.PopUps.Find(root).Transform, shell.TransParent);
        Assert.Same(GameEnchantLayout.Busy.Find(root), shell.GameFore);
        Assert.False(shell.GameFore!.ActiveSelf);
    }

    [Fact]
    public void Two_presses_of_exit_in_one_frame_lead_through_one_scene_change_and_reset_the_mode()
    {
        var root = Open(eCreatType.CreatEft, clothId: 1000120);
        var kept = new Gala.Client.Data.Clothes.IconModle();
        CreatLogic.Instance.im = kept;
        var exit = GameEnchantLayout.Exit.Get(root);
        _loaded.Clear();

        exit.OnClick.Invoke();
        exit.OnClick.Invoke();
        Stage.Step(2);

        Assert.Equal([ScenceName.SNoverdo], _loaded);
        Assert.Equal(ScenceName.SNmain, GameStartLogic.Instance.loadNextScence());
        Assert.Equal((eCreatType.CreatNone, 0), (CreatLogic.Instance.CreatType, CreatLogic.Instance.ClothId));
        Assert.Same(kept, CreatLogic.Instance.im);
    }

    [Fact]
    public void Destroying_the_scene_unbinds_the_craft_button()
    {
        var root = Open(eCreatType.CreatRecover);
        var craft = GameEnchantLayout.Craft.Get(root);
        Assert.Equal(1, craft.OnClick.ListenerCount);

        Scenes.Load(ScenceName.SNmain);
        Stage.Step();

        Assert.Equal(0, craft.OnClick.ListenerCount);
    }

    /// <summary>A component of the scene that looks, as it starts, for the screen the shell added.</summary>
    private sealed class StartProbe : Behaviour
    {
        public bool SawCreatedScreen;

        protected override void Start() => SawCreatedScreen = GetComponent<CreatScreen>() is { Created: true };
    }
}
