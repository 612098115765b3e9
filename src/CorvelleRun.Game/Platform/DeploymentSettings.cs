namespace CorvelleRun.Game;

/// <summary>What the scripts need to know of the deployment.</summary>
public class DeploymentSettings
{
    public const int DeveloperSequenceLength = 12;

    public string leaderboardId = "best-runs";

    /// <summary>Which weekly rewards the player gets.</summary>
    public SubscriptionType memberTrack;

    /// <summary>The id of the link tag that leads to <see cref="WebPage.Support"/>.</summary>
    public string supportLinkId = "id_support";

    /// <summary>The presses of the two hidden buttons, each 1 or 2, that switch developer mode.</summary>
    public int[] developerSequence = [1, 1, 2, 2, 1, 2, 1, 2, 2, 2, 1, 1];
}
