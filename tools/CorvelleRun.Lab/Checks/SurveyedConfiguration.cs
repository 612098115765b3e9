using Newtonsoft.Json;
using static CorvelleRun.Game.MissionHandler;

namespace CorvelleRun.Lab;

/// <summary>What the checks ask of the configuration files that the surveyed content ships.</summary>
static class SurveyedConfiguration
{
    extension(ContentSurvey content)
    {
        /// <summary>The files of one of the loader's lists, by name. One that cannot be read is left out.</summary>
        public IEnumerable<(string File, T Record)> Configurations<T>(Func<RemoteDataLoader, IEnumerable<TextAsset>> list)
            where T : class =>
            from loader in content.All<RemoteDataLoader>()
            from file in list(loader.Thing)
            let record = TryRead<T>(file)
            where record is not null
            select (file.Name, record);

        public IEnumerable<(string Place, MissionData.EpisodeData.LevelData Level)> Levels() =>
            from missions in content.Configurations<MissionData>(loader => loader.missionsConfigs.Concat(loader.morvaneMissionsConfigs))
            from episode in missions.Record.episodes
            from level in episode.Value.levels.Select(entry => (Name: entry.Key, Data: entry.Value))
                .Concat(episode.Value.vipLevels.Select(entry => ("member " + entry.Key, entry.Value)))
                .Concat(episode.Value.infiniteLevel is { } endless ? [("endless", endless)] : [])
            select ($"{missions.File}: {episode.Key}/{level.Item1}", level.Item2);

        /// <summary>The roster without its markers.</summary>
        public IEnumerable<Characters> Figures() =>
            Enum.GetValues<Characters>().Except([Characters.All, Characters.Civilian, Characters.Hero]);
    }

    public static T? TryRead<T>(TextAsset file) where T : class
    {
        try
        {
            return Constants.DeserializeConfig<T>(file.Text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
