/*
 * Gathers Needs, each made of an asker, a path and the kind expected there, from four sources:
 * scripts with texts, configuration, levels and components. FindProblems joins them, and IsMet
 * loads each path to see whether it gives that kind. The sources are lazy, so nothing is loaded
 * until the result is enumerated. A path needed twice by the same asker gives equal lines, which
 * the survey reduces to one.
 */
using System.Text.RegularExpressions;

namespace CorvelleRun.Lab;

/// <summary>Resources that scripts, texts or the configuration ask for by path, and that are not there or of another kind.</summary>
public sealed partial class MissingResources : IContentCheck
{
    readonly record struct Need(string Asker, string Path, Type Kind);

    [GeneratedRegex("<sprite name=\"([^\"]*)\">")]
    private static partial Regex InlineSprite { get; }

    public IEnumerable<string> FindProblems(ContentSurvey content) =>
        from need in OfScripts(content).Concat(OfConfiguration(content)).Concat(OfLevels(content)).Concat(OfComponents(content))
        where !IsMet(need)
        select $"{need.Asker}: there is no {need.Kind.Name} at \"{need.Path}\"";

    /// <summary>
    /// The kind may be the resource itself or one of the components of a template:
    /// CharacterInformation at a hero's path is met by a Node that carries it. A null resource is
    /// an instance of nothing and so counts as missing.
    /// </summary>
    static bool IsMet(Need need)
    {
        try
        {
            object? resource = Resources.Load<object>(need.Path);
            return need.Kind.IsInstanceOfType(resource)
                || (resource is Node template && template.Components.Any(need.Kind.IsInstanceOfType));
        }
        catch (Exception)
        {
            // The survey reports what cannot be built, with the reason.
            return true;
        }
    }

    static IEnumerable<Need> OfScripts(ContentSurvey content)
    {
        // Only a class whose immediate base is TemplateSingleton<> passes this filter;
        // OperationalManager is appended by name. Each is then sought at a path equal to its class
        // name.
        var templated = typeof(Constants).Assembly.GetTypes()
            .Where(type => type.BaseType is { IsGenericType: true } kind && kind.GetGenericTypeDefinition() == typeof(TemplateSingleton<>));
        foreach (var manager in templated.Append(typeof(OperationalManager))) yield return new("managers", manager.Name, manager);
        foreach (var hero in content.Figures())
        {
            yield return new("roster", hero.ToString(), typeof(CharacterInformation));
            yield return new("roster", CharacterManager.AnimationControllerPath(hero), typeof(AnimationController));
        }
        // Group 1 is the name between the quotes, so <sprite name="X"> asks for InlineSprites/X.
        // The currencies are added so that each needs its sprite even if no text shows it.
        var inTexts = TextTable.Rows.SelectMany(row => row.Cells).SelectMany(text => InlineSprite.Matches(text));
        foreach (string name in inTexts.Select(match => match.Groups[1].Value).Concat(Enum.GetNames<Currency>()))
            yield return new("texts", $"InlineSprites/{name}", typeof(Sprite));
    }

    static IEnumerable<Need> OfConfiguration(ContentSurvey content)
    {
        foreach (var (file, config) in content.Configurations<GameConfig>(loader => loader.configFiles))
            foreach (var day in config.dailyRewardStreak) yield return new(file, day.rewardIcon, typeof(Sprite));
        foreach (var (file, shop) in content.Configurations<ShopData>(loader => loader.shopDataConfigs))
        {
            foreach (var offer in shop.iaps.Concat(shop.stickers).Concat(shop.corvelles))
                yield return new(file, $"IAPHandlers/{offer.itemID}", typeof(TransactionHandler));
            foreach (string id in shop.upgradeInfo.Keys) yield return new(file, $"UpgradeHandlers/{id}", typeof(TransactionHandler));
        }
    }

    static IEnumerable<Need> OfLevels(ContentSurvey content) =>
        from entry in content.Levels()
        from video in VideosOf(entry.Level)
        select new Need("levels", video, typeof(VideoClip));

    /// <summary>
    /// Mission names are compared exactly, and the character goes into the path as the level spells
    /// it. HexbindCivilian with Morvane, for example, needs Stage_2 and
    /// VideoTutorials/Morvane_Tut_Hexbind. A mission not listed needs no video.
    /// </summary>
    static string[] VideosOf(MissionData.EpisodeData.LevelData level) => level.mission switch
    {
        nameof(CollectRuinsparks) or nameof(CollectFortulets) => [$"VideoTutorials/{level.character}_Tut"],
        nameof(CollectButterflies) => [CutScene("1")],
        nameof(HexbindCivilian) => [CutScene("2"), $"VideoTutorials/{level.character}_Tut_Hexbind"],
        nameof(SurviveChasingBoss) => [CutScene("3")],
        nameof(SurviveEscapingBoss) => [CutScene("4"), CutScene("Final")],
        _ => [],
    };

    static string CutScene(string stage) => "MorvaneModeCutsceneVideos/Stage_" + stage;

    static IEnumerable<Need> OfComponents(ContentSurvey content)
    {
        foreach (var (place, sound) in content.All<SoundRefSingleClipResource>())
            yield return new(place, AssetManager.BigAssetsFolder + sound.clipPath, typeof(SoundClip));
        // A variant with its template already set loads nothing by path. For the others the
        // ResourceFolder part is cut out of loadPath, since Resources.Load is given the path
        // without it.
        foreach (var (place, variant) in content.All<DynamicSpawningObstacleInfo>().Where(entry => entry.Thing.template is null))
            yield return new(place, variant.loadPath.Replace(DynamicSpawningObstacleInfo.ResourceFolder, ""), typeof(Node));
        // Each AssetManager names its own archive, so every sticker is sought once per manager: 2
        // managers and 10 stickers make 20 needs.
        foreach (var (_, assets) in content.All<AssetManager>())
            foreach (var (place, sticker) in content.All<EpisodeInfo.StickerData.StickerPictureInfo>())
                yield return new(place, $"{AssetManager.ArchivesFolder}{assets.stickerArchive}/{sticker.picture.name}", typeof(Texture));
    }
}
