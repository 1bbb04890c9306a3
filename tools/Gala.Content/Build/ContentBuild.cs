using System.Diagnostics;
using System.Text;
using Gala.Content.Art.Shared;
using Gala.Content.Pools;
using Gala.Content.Sounds;
using Gala.Content.Tables;
using Gala.Content.Templates.Dressing;
using Gala.Content.Templates.Lottery;
using Gala.Content.Templates.Shared;
using Gala.Content.Trees;
using Gala.Content.Versions;

namespace Gala.Content.Build;

/// <summary>
/// One build of the shipped folder: tables, trees, pools, sounds, art and bundles, screen templates, the bundle list
/// and the build settings; then the template check and the contact sheet. Outputs whose inputs did not change
/// are kept as they are.
/// </summary>
public static class ContentBuild
{
    public static BuildResult Run(BuildOptions options)
    {
        var clock = Stopwatch.StartNew();
        var src = new ContentSources(options.ContentDir);
        var outputs = new OutputSet(options.OutDir, options.ResolvedStatePath, CodeVersion());

        TableStep.Run(src, outputs);
        var trees = TreeStep.Read(src);
        TreeStep.Run(trees, outputs);
        PoolStep.Run(src, outputs);
        Protocols.ProtocolStep.Run(src, outputs);
        SoundStep.Run(src, outputs);
        Movies.MovieStep.Run(outputs);
        var art = ArtSources.Read(src, trees);
        ArtStep.Run(art, outputs);
        TemplateStep.Run(outputs, Screens.All());
        ClipStep.Run(outputs, [.. TitleBanner.Clips(), .. LotteryScreens.Clips()]);
        outputs.Produce(ShippedPaths.Settings, Hash.Of("settings", src.Settings.Bytes), () => src.Settings.Bytes);

        // The list covers what an update may replace; it is written last so it sees every listed file.
        var listed = outputs.Listed().Where(f => ShippedPaths.IsListed(f.Path)).ToList();
        var list = VersionList.Write(listed);
        foreach (var path in new[] { ShippedPaths.BundleList, ShippedPaths.ShippedBundleList })
            outputs.Produce(path, Hash.Of("list", list), () => Encoding.UTF8.GetBytes(list));
        // What every shipped file must be, for the loaders to check before they trust one; last, so it sees them all.
        var shipped = VersionList.Write(outputs.Listed());
        outputs.Produce(ShippedPaths.ContentList, Hash.Of("shipped", shipped), () => Encoding.UTF8.GetBytes(shipped));

        if (options.ContactSheet is { } sheet)
            ContactSheet.Write(sheet, art, Hash.Of(CodeVersion(), art.Clothes.Select(c => (object?)c.Line).ToList(), art.Npcs.Select(n => (object?)(n.Id + "," + n.Pic)).ToList(),
                art.SuitParts.Select(p => (object?)string.Join(";", p)).ToList(), string.Join(";", art.BasicPieces)), outputs.Root);

        var removed = outputs.Finish();

        var layouts = LayoutScan.FromAssemblies(options.RequirementAssemblies).Concat(options.Layouts);
        var report = TemplateCheck.Run(outputs.Root, layouts);
        return new BuildResult(outputs.Written, outputs.Unchanged, removed, report.Faults, clock.Elapsed) { Warnings = report.Warnings };
    }

    private static string? _codeVersion;

    /// <summary>The builder's own code: a new builder may draw or pack differently, so it makes every output anew.</summary>
    public static string CodeVersion() => _codeVersion ??= Hash.Of(
        File.ReadAllBytes(typeof(ContentBuild).Assembly.Location),
        File.ReadAllBytes(typeof(Gala.Engine.Template).Assembly.Location));
}
