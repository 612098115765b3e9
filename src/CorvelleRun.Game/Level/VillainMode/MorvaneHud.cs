/*
 * Drives three separate pieces of the villain mode's screen. The health bar and the stage marker
 * each decide from the current level, as they are created, whether their node shows; the bar then
 * follows the model's health signal, while the marker is placed once and left. The cut-scene
 * player waits to be told: every PlayVideo call leads to at most one
 * EventHub.OnMorvaneModeVideoFinished, whether the clip ends, is skipped or cannot be loaded.
 */
namespace CorvelleRun.Game;

/// <summary>The villain's health in the final stage.</summary>
public sealed class MorvaneHealthBar : Component
{
    [Wired] public Slider healthSlider = null!;
    [Wired] public Label healthPointsText = null!;

    protected override void OnCreated() => Node.Active = PersistentData.CurrentLevel.IsMorvaneStage(MorvaneStages.Final);

    protected override void OnStart()
    {
        var model = GameController.Instance.model;
        healthSlider.Min = 0;
        healthSlider.Max = model.morvaneHealth;
        // Fills the bar by hand, since the signal subscribed to below only reports later changes.
        OnHealthChanged(model.morvaneHealth);
        model.controller.OnHealthChanged.Add(OnHealthChanged);
    }

    void OnHealthChanged(int currentHealth)
    {
        int health = Math.Max(currentHealth, 0);
        healthSlider.Value = health;
        healthPointsText.SetNumber(health);
    }
}

/// <summary>The marker that shows how far along the chain of stages this one is.</summary>
public sealed class MorvaneModeStageProgressHud : Component
{
    [Wired] public Node stageSlider = null!;

    /// <summary>The marker's local x at the last stage.</summary>
    public float endPosition;

    protected override void OnCreated()
    {
        var level = PersistentData.CurrentLevel;
        Node.Active = level.missionType == MissionType.Morvane;
        var start = stageSlider.LocalPosition;
        // The cast keeps the fraction: halfway to the final stage gives 0.5, which puts the marker
        // midway between its x in the scene and endPosition. The clamp stops it there for any
        // higher index.
        float share = Maths.Clamp01((float)level.levelIndex / MorvaneStages.Final);
        stageSlider.LocalPosition = new(Maths.Lerp(start.X, endPosition, share), start.Y, 0);
    }
}

/// <summary>Plays the cut-scenes between the stages. Its first child is their backdrop.</summary>
public sealed class VideosMorvaneMode : Component
{
    [Wired] public VideoPlayer myVideoPlayer = null!;

    /// <summary>
    /// Starts true so that a skip pressed before any video has been asked for does nothing.
    /// </summary>
    bool videoPlaybackFinished = true;

    public void PlayVideo(string stageSuffix)
    {
        videoPlaybackFinished = false;
        string path = $"MorvaneModeCutsceneVideos/Stage_{stageSuffix}";
        myVideoPlayer.Clip = Resources.Load<VideoClip>(path);
        if (myVideoPlayer.Clip is null)
        {
            Log.Error($"There is no cut-scene at \"{path}\".");
            // A missing clip counts as a finished one, so that whoever waits for the signal still
            // goes on.
            OnVideoPlaybackCompleted();
            return;
        }
        Node.Children[0].Active = myVideoPlayer.Node.Active = true;
        myVideoPlayer.Play();
    }

    public void OnButtonSkip() => OnVideoPlaybackCompleted();

    public void RemoveVideoTutorial() => Node.Children[0].Active = myVideoPlayer.Node.Active = false;

    protected override void OnCreated() => myVideoPlayer.Ended.Add(OnVideoPlaybackCompleted);

    void OnVideoPlaybackCompleted()
    {
        // A skip and the clip's own end can both arrive for one video, and only the first counts.
        // The flag is set before the signal is raised, so a listener may start the next video from
        // inside it.
        if (videoPlaybackFinished) return;
        videoPlaybackFinished = true;
        myVideoPlayer.Stop();
        EventHub.OnMorvaneModeVideoFinished.Raise();
    }
}
