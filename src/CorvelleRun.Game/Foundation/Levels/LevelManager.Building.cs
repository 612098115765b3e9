/*
 * Turns the template's tree of named nodes into the finished catalogue when the singleton is
 * created. OnCreation gathers the episodes and endless levels, then BuildEpisode fills each
 * episode in order and links it to the one before. Install picks a node's mission class by the
 * name in its entry and adds it to the node, and Fill copies the entry's values. The villain
 * episodes come last and get levels only, without links, member twins or endless levels.
 */
using LevelData = CorvelleRun.Game.MissionData.EpisodeData.LevelData;

namespace CorvelleRun.Game;

// Builds the catalogue from the missions files. What they lack or misname is a ConfigurationException that says where.
public sealed partial class LevelManager
{
    /// <summary>
    /// Found by reflection under the plain class name, so a new concrete mission needs no
    /// registration. Two with the same name in different namespaces would make ToDictionary throw.
    /// </summary>
    static readonly Dictionary<string, Type> missionClasses = typeof(MissionHandler).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(MissionHandler))).ToDictionary(type => type.Name);

    /// <summary>Builds the catalogue now, so that a fault in the missions files shows at start-up.</summary>
    public static void EnsureBuilt() => _ = Instance;

    /// <summary>The mission class of this name, if there is one.</summary>
    public static Type? FindMissionClass(string? name) => missionClasses.GetValueOrDefault(name ?? "");

    protected override void OnCreation()
    {
        episodes = EpisodesUnder(parentForEpisodes);
        infiniteLevels = [.. parentForInfiniteLevels.FindAllBelow<MissionHandler>()];
        // Levels are numbered on through all episodes: if the first has 10, the second starts at
        // index 10. The villain episodes below each start again at 0.
        int levelCount = 0;
        for (int e = 0; e < episodes.Length; e++)
        {
            BuildEpisode(e, levelCount);
            levelCount += episodes[e].levels.Length;
        }

        morvaneDifficultyEpisodes = EpisodesUnder(parentForMorvaneEpisodes);
        foreach (var episode in morvaneDifficultyEpisodes)
            InstallLevels(episode, Entry(Constants.MorvaneMissionsConfig.episodes, episode.Node).levels, firstIndex: 0);
    }

    static EpisodeInfo[] EpisodesUnder(Node root) => [.. root.FindAllBelow<EpisodeInfo>()];

    static T Entry<T>(Dictionary<string, T> table, Node node) =>
        table.GetValueOrDefault(node.Name) ?? throw new ConfigurationException($"The missions file has no entry for {node.Path}.");

    /// <summary>
    /// Must run in ascending order of index, since it links to the last level of the episode
    /// before, which has to be installed by then.
    /// </summary>
    void BuildEpisode(int index, int firstLevelIndex)
    {
        var episode = episodes[index];
        var data = Entry(Constants.MissionsConfig.episodes, episode.Node);
        episode.starsNeededForCompletion = data.starsNeeded;
        InstallLevels(episode, data.levels, firstLevelIndex);

        var levels = episode.levels;
        // Member levels are paired by position, not by name: child k belongs to level k, so there
        // must be at least as many of these nodes as levels.
        var memberNodes = parentForVipLevels.Children[index].Children;
        for (int k = 0; k < levels.Length; k++)
        {
            if (k > 0)
            {
                levels[k].previousLevel = levels[k - 1];
                levels[k - 1].nextLevel = levels[k];
            }
            // The twin starts with index 0, and only an entry of type Vip gives it another. One
            // that stays at 0 is installed but not linked to its level.
            if (Install(memberNodes[k], data.vipLevels, levelIndex: 0) is { levelIndex: > 0 } twin) levels[k].vipMission = twin;
        }

        if (index > 0)
        {
            var previous = episode.previousEpisode = episodes[index - 1];
            previous.nextEpisode = episode;
            previous.levels[^1].nextLevel = levels[0];
        }

        // The endless level is already a component in the template, so it is filled here and not
        // installed.
        var endless = (InfiniteLevel)infiniteLevels[index];
        endless.levelIndex = index;
        endless.scoreMultiplier = data.scoreMultiplier;
        Fill(endless, data.infiniteLevel ?? throw new ConfigurationException($"{episode.Node.Path} has no endless level."));
    }

    /// <summary>
    /// Inactive nodes are left out before the numbering, so they leave no gap: with firstIndex 10
    /// and the middle of three nodes inactive, the others get 10 and 11.
    /// </summary>
    void InstallLevels(EpisodeInfo episode, Dictionary<string, LevelData> entries, int firstIndex) =>
        episode.levels = [.. episode.Node.Children.Where(node => node.Active).Select((node, k) => Install(node, entries, firstIndex + k))];

    MissionHandler Install(Node node, Dictionary<string, LevelData> entries, int levelIndex)
    {
        var data = Entry(entries, node);
        var missionClass = FindMissionClass(data.mission)
            ?? throw new ConfigurationException($"{node.Path}: \"{data.mission}\" is no mission.");
        var level = node.Add((MissionHandler)Activator.CreateInstance(missionClass)!);
        // Set before Fill, which replaces it for a member level.
        level.levelIndex = levelIndex;
        Fill(level, data);
        if (level is MissionWithSecondaryGoals stage) stage.secondaryGoals = data.secondaryGoals;
        return level;
    }

    void Fill(MissionHandler level, LevelData data)
    {
        try
        {
            FillMissionHandlerWithData(level, data);
        }
        catch (ConfigurationException exception)
        {
            // Adds the node's path to the message, as the parsing below knows only the bad value.
            throw new ConfigurationException($"{level.Node.Path}: {exception.Message}", exception);
        }
    }
}
