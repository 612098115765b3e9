namespace CorvelleRun.Game;

/// <summary>A missions file. Episodes and levels are keyed by the names of their nodes in the <see cref="LevelManager"/>.</summary>
public sealed class MissionData
{
    public Dictionary<string, EpisodeData> episodes = [];

    public sealed class EpisodeData
    {
        public int scoreMultiplier;

        /// <summary>The total of stars that opens the next episode.</summary>
        public int starsNeeded;

        public Dictionary<string, LevelData> levels = [];
        public LevelData? infiniteLevel;
        public Dictionary<string, LevelData> vipLevels = [];

        public sealed class LevelData
        {
            public int[] goals = [];
            public string sceneToLoadName = "";

            /// <summary>The name of a class derived from <see cref="MissionHandler"/>.</summary>
            public string mission = "";

            public string cameraIntroInfo = "";
            public string cameraPresetInfo = "";
            public string character = "";
            public string narrativeSprite = "";
            public string progressIcon = "";
            public bool reverseCamera;
            public string bossName = "";
            public string bossStageType = "";
            public bool bossCanDie;
            public string missionType = "";
            public int vipLevelIndex;
            public int[] secondaryGoals = [];
        }
    }
}
