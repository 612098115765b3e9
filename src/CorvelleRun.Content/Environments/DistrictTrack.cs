/*
 * Chooses which pieces a run is laid from and wraps them in a track layer under a generator. Build
 * picks the plans by the kind of level, turns them into weighted entries, puts a plain opening
 * piece in front and adds a detour where the rules allow one. The level is read once at the start,
 * and the same paints are used for every piece.
 */
using Pair = CorvelleRun.Game.ObstacleFiles.MapChunkPair;

namespace CorvelleRun.Content;

/// <summary>Builds the generator of a district's track, with the pieces that suit the level about to be played.</summary>
static class DistrictTrack
{
    const string PassageMapPath = "Maps/Passages/Welcome";
    const int BlocksBehindStart = 10, StartBlocks = 2, PiecesPerStretch = 4, SpecialPieceEntries = 8;

    public static Node Build(District district, SceneryPaints paints)
    {
        var level = DistrictScene.Level;

        bool isDuel = TrackRules.IsDuel(level);
        // A duel keeps just the pieces that use the common maps, evens them out and gives them
        // duel maps. The star tunnel joins the draw outside duels alone.
        var plans =
            isDuel ? district.Pieces.Where(plan => plan.Maps == MapSet.Common).Select(plan => Even(plan) with { Maps = TrackRules.MapsForDuel(level!) })
            : district.HasPortals ? district.Pieces.Append(StarTunnel.Piece) : district.Pieces;
        var layer = new TrackLayer
        {
            trackRandType = TrackLayer.TrackRandomizationType.BySpawnChance,
            trackObjects = Entries(plans, district.Type),
        };

        var map = TutorialCourse.MapFor(level);
        // The opening is the district's first piece without maps of its own, long enough for the
        // tutorial's map if there is one.
        var start = Even(district.Pieces[0]) with { Maps = MapSet.None, BlocksBehind = BlocksBehindStart, BlockCount = BlocksFor(map) };
        layer.startTracksAndTheirMaps = [new(map, start.Build(district.Type, paints))];
        // A tutorial's opening piece can be long, so its length is added to the limit; otherwise
        // the track could reset too early.
        layer.resetAfterTrackSizeExceedsThis += map is null ? 0 : start.BlockCount * Scenery.Length;

        // The way in is built as the detour's environment and the way out as the district's own,
        // so the type changes back on leaving.
        if (district.Detour is { } detour && TrackRules.TakesDetours(level))
            layer.swapTracks = new()
            {
                isHybrid = true,
                swapTracksRate = PiecesPerStretch,
                supportsNonHero = !detour.IsForHeroesOnly,
                chunkIntro = [new Pair(Resources.Require<TextAsset>(PassageMapPath), detour.WayIn.Build(detour.Type, paints))],
                chunkOutro = [new Pair(Resources.Require<TextAsset>(PassageMapPath), detour.WayOut.Build(district.Type, paints))],
                chunks = Entries(detour.Pieces, detour.Type),
            };
        return new Node("Track").With(new TrackGenerator { layers = [layer] }).Holding(new Node("Way").With(layer, new ObstacleFiles()));

        // Pairs of piece and map are drawn evenly, so a piece with a few maps of its own is entered several times.
        List<TrackLayer.TrackObjects> Entries(IEnumerable<PiecePlan> pieces, EnvironmentType type) =>
        [
            .. pieces.SelectMany(plan => Enumerable.Repeat(new TrackLayer.TrackObjects { gameObjTrack = plan.Build(type, paints) },
                plan.Maps == MapSet.Common || isDuel ? 1 : SpecialPieceEntries)),
        ];
    }

    static PiecePlan Even(PiecePlan plan) =>
        plan with { FarSideOfGap = null, RunUp = 0, BlockCount = PiecePlan.UsualBlocks, FacesBackwards = DistrictScene.IsSeenFromAhead };

    /// <summary>
    /// Rounds up so that the map never outruns its piece: a map 2.3 blocks long gets 3.
    /// </summary>
    static int BlocksFor(TextAsset? map) => map is null ? StartBlocks
        : (int)Ceiling(Track.ParseMap(map.Text).columnCount * Scenery.Lane / Scenery.Length);
}
