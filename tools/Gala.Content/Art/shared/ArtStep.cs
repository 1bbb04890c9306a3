/*
 * Turns the gathered art data into a list of jobs, each with an output path, an input string and a
 * function that makes the bytes, and hands them to the output set. Run collects jobs from the
 * painters, some of which need table data and some none, and ClothJobs adds those that come from
 * clothing rows. Duplicate paths are then dropped, the rest are sorted, and the jobs are produced
 * in parallel. Collecting happens on one thread and in a fixed order, and that order decides which
 * of two jobs with the same path is kept.
 */
using Gala.Content.Art.Activity;
using Gala.Content.Art.Ball;
using Gala.Content.Art.Battle;
using Gala.Content.Art.Business;
using Gala.Content.Art.Championship;
using Gala.Content.Art.Codex;
using Gala.Content.Art.Data;
using Gala.Content.Art.Education;
using Gala.Content.Art.Guide;
using Gala.Content.Art.Hub;
using Gala.Content.Art.Lottery;
using Gala.Content.Art.Npc;
using Gala.Content.Art.Shop;
using Gala.Content.Art.Social;
using Gala.Content.Art.Story;
using Gala.Content.Art.Workshop;
using Gala.Content.Build;
using Gala.Content.Bundles;

namespace Gala.Content.Art.Shared;

/// <summary>Draws every picture the content asks for and packs them where the client looks for them.</summary>
internal static class ArtStep
{
    /// <summary>
    /// Returns only when each kept job has been handed to the output set and has finished, or
    /// throws. Nothing is returned: the results exist solely through the calls to outputs.
    /// </summary>
    public static void Run(ArtSources art, OutputSet outputs)
    {
        // Runs before any job is collected, so if the placement check throws, no picture has been
        // produced yet.
        ClothPlacement.Check(art.Clothes);
        // Position in this list is priority: when two jobs share a path, the one added earlier is
        // kept. Moving an AddRange line can therefore change which recipe draws a shared path.
        var jobs = new List<ArtJob>();
        jobs.AddRange(UiArt.Jobs());
        jobs.AddRange(ShopArt.Jobs());
        jobs.AddRange(DanceArt.Jobs());
        jobs.AddRange(DanceArt.SectionIcons(art.DanceSections));
        jobs.AddRange(CutsceneArt.Jobs());
        jobs.AddRange(BallScreenArt.Jobs());
        jobs.AddRange(InvitationArt.Jobs());
        jobs.AddRange(VenueArt.Jobs());
        jobs.AddRange(TaskArt.Jobs());
        jobs.AddRange(WorkshopArt.Jobs());
        jobs.AddRange(WorkshopArt.ShopFigures(art.ShopFigures));
        jobs.AddRange(AdventureArt.Jobs());
        jobs.AddRange(LobbyArt.Jobs());
        jobs.AddRange(QuestBookArt.Jobs());
        jobs.AddRange(LobbyBundleArt.Jobs());
        jobs.AddRange(PkEventArt.Jobs());
        jobs.AddRange(FestivalArt.Jobs());
        jobs.AddRange(ScratchCardArt.Jobs());
        jobs.AddRange(ScenarioArt.Jobs());
        jobs.AddRange(RetroArt.Jobs());
        jobs.AddRange(AdventureNpcArt.Jobs());
        jobs.AddRange(TeamArt.Jobs());
        jobs.AddRange(KaufhausArt.Jobs());
        jobs.AddRange(DesignHouseArt.Jobs());
        jobs.AddRange(PerfumeArt.Jobs());
        jobs.AddRange(FragranceArt.Jobs());
        jobs.AddRange(CustomMadeArt.Jobs());
        jobs.AddRange(CustomsSettlementArt.Jobs());
        jobs.AddRange(QuestTreeArt.Jobs());
        jobs.AddRange(ChampionshipArt.Jobs());
        jobs.AddRange(CircusArt.Jobs());
        jobs.AddRange(DebutArt.Jobs());
        jobs.AddRange(ChallengerArt.Jobs());
        jobs.AddRange(RivalChineseArt.Jobs());
        jobs.AddRange(CurrencyArt.Jobs(art.Currencies));
        jobs.AddRange(RewardArt.Jobs(art.TicketPictures, art.CurrencyRewardPictures));
        jobs.AddRange(LotteryArt.Jobs());
        jobs.AddRange(WheelArt.Jobs());
        jobs.AddRange(LotteryPoolArt.Jobs(art.ActivityPools));
        jobs.AddRange(GenArt.Jobs(art.GenPictures));
        jobs.AddRange(MonthCardArt.Jobs());
        jobs.AddRange(MallArt.Jobs());
        jobs.AddRange(OffersArt.Jobs());
        jobs.AddRange(GrowingArt.Jobs());
        jobs.AddRange(PosterArt.Jobs());
        jobs.AddRange(TokenBuyArt.Jobs());
        jobs.AddRange(ActiveCenterArt.Jobs(art.ActivityCards));
        jobs.AddRange(VipArt.Jobs());
        jobs.AddRange(PlayerWindowArt.Jobs());
        jobs.AddRange(PortraitArt.Jobs());
        jobs.AddRange(RepairArt.Jobs());
        jobs.AddRange(NpcLetterArt.Jobs());
        jobs.AddRange(MailArt.Jobs());
        jobs.AddRange(MatchArt.Jobs());
        jobs.AddRange(MatchSheetArt.Jobs());
        jobs.AddRange(EducationArt.Jobs());
        jobs.AddRange(NpcCardArt.Jobs());
        jobs.AddRange(GuideArt.Jobs());
        jobs.AddRange(CodexBookArt.Jobs());
        jobs.AddRange(DuelArt.Jobs());
        jobs.AddRange(DressChangeArt.Jobs());
        jobs.AddRange(HubGuideArt.Jobs());
        jobs.AddRange(EarlyGuideArt.Jobs());
        jobs.AddRange(SceneGuideArt.Jobs());
        jobs.AddRange(FirstDressingArt.Jobs());
        jobs.AddRange(WelfareArt.Jobs());
        jobs.AddRange(VeteranArt.Jobs());
        jobs.AddRange(PrologueArt.Jobs());
        jobs.AddRange(HeroineArt.Jobs(art));
        // ClothJobs is a lazy iterator, and AddRange runs it to its end here. Its partner stands
        // enter the list before the NPC stands below, so the partner job is kept where both give
        // the same path.
        jobs.AddRange(ClothJobs(art.Clothes));
        foreach (var (id, pic) in art.Npcs)
        {
            // An NPC gets a bundle under its picture name and, if that differs, another under its
            // id. Id "12" with picture "a" gives two jobs, "12" with picture "12" gives one, and
            // "12" with an empty picture gives just the one named by the id.
            if (pic.Length > 0) jobs.Add(NpcArt.StandBundle(pic, id));
            // Partner expressions are looked up in a bundle named by the NPC id.
            if (pic != id) jobs.Add(NpcArt.StandBundle(id, id));
        }
        // These names already hold the NPC pictures from the table as well as the stands named in
        // dialogue lines, since ArtSources merges both into one sorted set.
        jobs.AddRange(art.Stands.Select(NpcArt.StandSprite));
        jobs.AddRange(NpcArt.HeroinePictures());
        jobs.AddRange(art.Faces.Select(NpcArt.FaceSprite));
        // The shop street's shopkeepers are no NPCs of the tables, yet have a picture and a standing picture.
        foreach (string keeper in NpcArt.ShopKeepers.Except(art.Npcs.Select(n => n.Pic))) jobs.Add(NpcArt.StandBundle(keeper, keeper));
        // So is the prologue's guide, who greets the new player and asks her name.
        if (!art.Npcs.Any(n => n.Pic == NpcArt.PrologueGuide)) jobs.Add(NpcArt.StandBundle(NpcArt.PrologueGuide, NpcArt.PrologueGuide));
        // Shopkeepers are appended even when a table NPC has the same name; a repeated path would
        // be dropped by the grouping below.
        jobs.AddRange(NpcArt.Portraits(art.Npcs.Select(n => n.Id).Concat(NpcArt.ShopKeepers)));
        // A ball's room is its party's background, loaded as a material like the dialogue's backgrounds, also where no line names it.
        jobs.AddRange(BackArt.Materials(art.Backgrounds.Concat(art.PartyBackgrounds)
            .Concat(art.Clothes.Where(c => c.Kind == PartKinds.Background).SelectMany(c => c.Pictures().Select(p => p.Picture)))));
        // Party backgrounds are requested in two forms, as materials above and as sprites here, so
        // a new party row feeds both lists.
        jobs.AddRange(BackArt.Sprites(art.PartyBackgrounds));
        // Suits and SuitParts match by index: both hold one entry per row of the suit table, with
        // no row filtered out. Filtering one list alone would pair suits with the wrong parts.
        jobs.AddRange(ItemArt.Suits(art.Suits, art.SuitParts, art.Clothes, art.LayerOrders));
        jobs.AddRange(ItemArt.Materials(art.MaterialIcons));
        // The default loading picture is appended so that it is made even when the table does not
        // list it.
        jobs.AddRange(ItemArt.Loading(art.LoadingPictures.Append(ItemArt.DefaultLoading)));
        jobs.AddRange(ItemArt.StoryPictures(art.StoryPictures));
        jobs.AddRange(ItemArt.UiPictures(art.UiPictures));
        jobs.AddRange(MotionArt.Effects(art.Effects));
        jobs.AddRange(MotionArt.ClothEffects(art.ClothEffects));
        jobs.Add(MotionArt.Shaders());
        jobs.AddRange(RankSkinArt.Jobs(art.RankSkins));

        // The first recipe to claim a path wins, so a stand named by two tables is drawn once.
        var unique = jobs.GroupBy(j => j.Path).Select(g => g.First()).OrderBy(j => j.Path, StringComparer.Ordinal).ToList();
        try
        {
            // The Make functions run on several threads at once and in no set order, despite the
            // sorted list. A recipe must not change state it shares with another, nor rely on
            // another job's output being there.
            Parallel.ForEach(unique, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
                job => outputs.Produce(job.Path, job.Input, job.Make));
        }
        catch (AggregateException e) when (e.InnerExceptions.OfType<ContentError>().FirstOrDefault() is { } first)
        {
            // Parallel.ForEach wraps failures in an AggregateException. Throwing the first
            // ContentError alone gives the caller the plain content message; further errors from
            // the same run are dropped. When there is no ContentError among them, the filter does
            // not match and the AggregateException passes through unchanged.
            throw first;
        }
    }

    /// <summary>
    /// Pieces go to "AbundleCloth/ClothPart/{bundle}", icons to "AbundleIcon/{bundle}"; partners are stands,
    /// animated kinds are models, backgrounds are background materials (made with the others above).
    /// </summary>
    private static IEnumerable<ArtJob> ClothJobs(IReadOnlyList<ClothRow> rows)
    {
        // Rows without a bundle name get no piece or icon job. GroupBy keeps table order inside a
        // group, which matters below, where the first row to name a picture draws it.
        foreach (var group in rows.Where(r => r.Bundle.Length > 0).GroupBy(r => r.Bundle).OrderBy(g => g.Key, StringComparer.Ordinal))
        {
            var members = group.ToList();
            // The kinds left out here have no flat piece to pack, but their rows stay in members
            // and can still supply an icon.
            var pieces = members.Where(r => r.Kind is not (PartKinds.Background or PartKinds.Emotion) && !PartKinds.IsPartner(r.Kind) && !PartKinds.IsAnimated(r.Kind)).ToList();
            // The hash is given the label and the source line of each piece row, so editing,
            // adding or removing such a row changes the job's input. A change to the drawing code
            // alone does not alter these arguments.
            if (pieces.Count > 0)
                yield return new ArtJob(ShippedPaths.ClothPart + group.Key, Hash.Of("cloth", pieces.Select(r => (object?)r.Line).ToList()), () =>
                {
                    var entries = new List<BundleEntry>();
                    // Rows may share a picture, and the bundle must hold it once. If row A has p1
                    // and p2 and row B has p2 and p3, then p1 and p2 are drawn from A and only p3
                    // from B. Both collections are created inside the function, so parallel jobs
                    // do not share them.
                    var seen = new HashSet<string>(StringComparer.Ordinal);
                    foreach (var row in pieces)
                        foreach (var (pic, annex) in row.Pictures())
                            if (seen.Add(pic))
                                using (var bmp = ClothArt.Piece(row, pic, annex)) entries.AddRange(SplitAlphaEntries.Of(pic, bmp));
                    return BundleWriter.Write(entries);
                });
            // Taken from the whole group, so a bundle made up only of partners gives an icon job
            // and no piece job.
            var icons = members.Where(r => r.Icon.Length > 0).ToList();
            // A bundle with at least one body row hashes under a different label, so its input
            // differs from that of a plain icon bundle even for equal lines.
            if (icons.Count > 0)
                yield return new ArtJob(ShippedPaths.Icon + group.Key, Hash.Of(icons.Any(r => r.Kind == PartKinds.Body) ? "icon-deep-posture" : "icon", icons.Select(r => (object?)r.Line).ToList()), () =>
                {
                    var entries = new List<BundleEntry>();
                    var seen = new HashSet<string>(StringComparer.Ordinal);
                    foreach (var row in icons)
                        if (seen.Add(row.Icon))
                            using (var bmp = ClothArt.Icon(row)) entries.AddRange(SplitAlphaEntries.Of(row.Icon, bmp));
                    return BundleWriter.Write(entries);
                });
        }
        // This pass goes over the full row list again, so partners and animated rows count here
        // even when their bundle name is empty.
        foreach (var row in rows)
        {
            if (PartKinds.IsPartner(row.Kind))
                foreach (var (pic, _) in row.Pictures()) yield return NpcArt.StandBundle(pic, pic);
            // An animated row whose Master is not given yields no model.
            if (PartKinds.IsAnimated(row.Kind) && ClothRow.Given(row.Master)) yield return MotionArt.Model(row);
        }
    }
}
