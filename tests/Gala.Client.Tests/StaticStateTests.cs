using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Gala.Engine;

namespace Gala.Client.Tests;

/// <summary>
/// Every class of the client and of the engine that keeps state for the whole process registers how to forget
/// it, and that reset forgets every such field of the class, so that one test cannot leave a table, an instance
/// or a cache behind for the next.
/// </summary>
public sealed class StaticStateTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Fields that hold state for the process yet need no reset, each for its reason.
    private static readonly HashSet<string> Kept =
    [
        // Compiled code for a record type, checked against the readers before every use: it holds no data.
        "qzv.CsvReader.RecordBinder`1._compiled",
        // The build's cipher key, which every start sets from the build settings, the cipher made from it, and
        // each thread's engine of that cipher, made again whenever the key changes.
        "Game.Sockets.UEncrypt._key",
        "Game.Sockets.UEncrypt._cipher",
        "Game.Sockets.BodyCipher._aes",
        "Game.Sockets.BodyCipher._aesKey",
        "Game.Sockets.BodyCipher._iv",
        // Fixed tables the code fills where it declares them and only reads after.
        "Gala.Client.Net.HttpLoop.CodesKeptAsTip",
        "Gala.Client.Net.HttpPublishClient.AddressedModes",
        "Gala.Client.Hub.AwardMgr.Fixed",
        "Gala.Client.Foundation.Sound.PlaySounds.Unwired",
        "Gala.Client.Dressing.IconManger.Excludes",
        "Gala.Client.Data.Parties.LovePools.HobbyGenPools",
        "Gala.Client.Data.Parties.LovePools.PurposePools",
        "Gala.Client.Data.Clothes.ClothModleMgr.anim_part_array",
        "Gala.Client.Codex.IllustrationsSeasou.CurrencySprites",
        "Gala.Client.Ball.PartyTaskDialog.GuideSteps",
        "Gala.Client.Boot.SdkManage+SdkBridgeSame.PartyEvents",
        "Gala.Client.Boot.SdkManage+SdkBridgeSame.DrawEvents",
        "Gala.Engine.TemplateBuilder.Reserved",
        "Gala.Engine.NamedColors.ByName",
        // What the engine learns of the program's own types, the same in any process state: the methods a message
        // reaches, the callbacks a behaviour has, the sprite property of an animated type, the converters and
        // loaders that types register from their own static code, and the types found by scanning assemblies.
        "Gala.Engine.SceneObject.MessageTargets",
        "Gala.Engine.CallbackKinds.Cache",
        "Gala.Engine.AnimationClip.SpriteProperties",
        "Gala.Engine.TemplateValues.Converters",
        "Gala.Engine.AssetLoaders.Loaders",
        "Gala.Engine.TypeRegistry._scanned",
        "Gala.Engine.TypeRegistry._scannedAssemblies",
        // A shipped file's list, checked against the file's time and length at every use.
        "Gala.Engine.ContentList.Known",
        // Each thread's scratch lists of the canvas walk, emptied by every use.
        "Gala.Engine.CanvasSystem._spareRoots",
        "Gala.Engine.CanvasSystem._spareCanvases",
        // The version of every transform's placement, which only ever moves on: set back, it would make a size or a
        // matrix kept before the reset look current.
        "Gala.Engine.Transform._placementVersion",
        // The one HTTP client and its connections, kept for the process as the platform advises.
        "Gala.Engine.WebRequest._client",
        // The resets themselves.
        "Gala.Engine.ProcessState.Resets",
    ];

    /// <summary>
    /// Process state is a static field that can change: one that is not read-only (events and auto-property
    /// backing fields included), or a read-only one holding a collection that can grow or shrink. Constants and
    /// read-only fields of values, texts, arrays used as fixed tables and read-only collections are not state.
    /// </summary>
    internal static bool IsMutableState(FieldInfo field)
    {
        if (field.IsLiteral) return false;
        if (!field.IsInitOnly) return true;
        var type = field.FieldType;
        if (type.IsArray || type.IsValueType || type == typeof(string)) return false;
        if (type.FullName?.StartsWith("System.Collections.Frozen.", StringComparison.Ordinal) == true
            || type.FullName?.StartsWith("System.Collections.Immutable.", StringComparison.Ordinal) == true
            || type.FullName?.StartsWith("System.Collections.ObjectModel.ReadOnly", StringComparison.Ordinal) == true)
            return false;
        return typeof(IList).IsAssignableFrom(type) || typeof(IDictionary).IsAssignableFrom(type)
            || type.GetInterfaces().Any(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(ICollection<>))
            || typeof(ICollection).IsAssignableFrom(type);
    }

    private static bool CompilerMade(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute), false)
        || type.Name.StartsWith('<');

    private static IEnumerable<Type> ClientTypes() => new[] { typeof(Gala.Client.Hub.GameExp).Assembly, typeof(ProcessState).Assembly }
        .SelectMany(a => a.GetTypes())
        .Where(t => !CompilerMade(t) && !t.IsInterface && !t.IsEnum);

    internal static IEnumerable<string> StateFields(Type type) => type.GetFields(Statics)
        .Where(f => !f.IsDefined(typeof(CompilerGeneratedAttribute), false) || f.Name.EndsWith("k__BackingField", StringComparison.Ordinal))
        .Where(IsMutableState)
        .Select(f => $"{type.FullName}.{f.Name}");

    // A generic class's static constructor runs for each construction: one the client makes as a base class,
    // else one over the constraints of its parameters.
    private static Type? Constructed(Type type, Type[] all)
    {
        if (!type.IsGenericTypeDefinition) return type;
        foreach (var candidate in all)
            for (var b = candidate.BaseType; b is not null; b = b.BaseType)
                if (b.IsGenericType && b.GetGenericTypeDefinition() == type && !b.ContainsGenericParameters) return b;
        try
        {
            return type.MakeGenericType([.. type.GetGenericArguments()
                .Select(p => p.GetGenericParameterConstraints().FirstOrDefault(c => c.IsClass) ?? typeof(object))]);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    [Fact]
    public void Every_class_with_process_state_registers_a_reset_that_forgets_each_field()
    {
        var all = ClientTypes().ToArray();
        var missing = new List<string>();
        foreach (var type in all)
        {
            var fields = StateFields(type).Where(f => !Kept.Contains(f)).ToList();
            if (fields.Count == 0) continue;
            if (Constructed(type, all) is { } run) RuntimeHelpers.RunClassConstructor(run.TypeHandle);
            var resets = ProcessState.ResetsOf(type);
            if (resets.Count == 0)
            {
                missing.AddRange(fields.Select(f => f + " (no reset registered)"));
                continue;
            }
            var touched = ResetReader.Touched(resets);
            missing.AddRange(fields.Where(f => !touched.Contains(f)).Select(f => f + " (left out of its class's reset)"));
        }

        Assert.True(missing.Count == 0, "Not forgotten by a reset:\n" + string.Join("\n", missing));
    }

    private static class Planted
    {
        private static int _count;
        private static readonly List<int> Seen = [];
        private static string Name { get; set; } = "";
        private static int _missed;

        static Planted() => ProcessState.Register(() =>
        {
            _count = 0;
            Seen.Clear();
            Name = "";
        });

        public static int Use() => _count + Seen.Count + Name.Length + _missed++;
    }

    [Fact]
    public void A_field_its_class_leaves_out_of_its_reset_is_found()
    {
        RuntimeHelpers.RunClassConstructor(typeof(Planted).TypeHandle);
        var touched = ResetReader.Touched(ProcessState.ResetsOf(typeof(Planted)));
        var left = StateFields(typeof(Planted)).Where(f => !touched.Contains(f)).ToList();
        Assert.Equal([$"{typeof(Planted).FullName}._missed"], left);
        Assert.True(Planted.Use() >= 0);
    }

    [Fact]
    public void Every_kept_field_still_exists_and_still_counts_as_state()
    {
        var fields = ClientTypes().SelectMany(StateFields).ToHashSet();
        Assert.All(Kept, kept => Assert.Contains(kept, fields));
    }

    private sealed class Sample
    {
        public const int Constant = 1;
        public static readonly int ReadOnlyNumber = 2;
        public static readonly string[] FixedTable = ["a"];
        public static readonly IReadOnlyList<int> ReadOnlyList = [1];
        public static int Counter;
        public static readonly Dictionary<int, string> Cache = [];
        public static readonly List<int> Seen = [];
        public static string Name { get; set; } = "";
        public static event Action? Changed;

        public static void Raise()
        {
            Counter++;
            Changed?.Invoke();
        }
    }

    [Theory]
    [InlineData(nameof(Sample.Constant), false)]
    [InlineData(nameof(Sample.ReadOnlyNumber), false)]
    [InlineData(nameof(Sample.FixedTable), false)]
    [InlineData(nameof(Sample.ReadOnlyList), false)]
    [InlineData(nameof(Sample.Counter), true)]
    [InlineData(nameof(Sample.Cache), true)]
    [InlineData(nameof(Sample.Seen), true)]
    [InlineData("<Name>k__BackingField", true)]
    [InlineData(nameof(Sample.Changed), true)]
    public void What_counts_as_process_state(string field, bool state) =>
        Assert.Equal(state, IsMutableState(typeof(Sample).GetField(field, Statics)!));
}
