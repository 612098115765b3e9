/*
 * Stores the runner's z on each physics step while recording and, after StartRewind, plays the
 * list back newest first, one entry per step, moving the node and the controller's playerX and
 * playerZ together. OnStart reads whether the level can be rewound and how much to keep, so
 * StartRecording and StartRewind do nothing until it has run. An empty list ends the replay.
 */
namespace CorvelleRun.Game;

/// <summary>Remembers where the runner was in the last seconds, and carries them back along that path after a crash.</summary>
public sealed class CharacterRewindManager : Component
{
    [Wired] public RewindDeathData rewindDeathData = null!;

    readonly List<float> recordedPositions = [];

    // The x of the first steps of a replay, which bring a runner who crashed between two lanes onto one.
    readonly Queue<float> adjustedXPositions = new(2);

    Controller charController = null!;
    Vector3 rewindPosition;
    int maxRecordedPositions;

    public bool ShouldRecord { get; private set; }
    public bool IsRecording { get; private set; }
    public bool IsRewinding { get; private set; }

    public void Init(Controller controller) => charController = controller;

    public void StartRecording() => IsRecording = ShouldRecord;

    public void StopRecording() => IsRecording = false;

    public void StartRewind()
    {
        if (!ShouldRecord) return;
        rewindPosition = charController.Node.Position;
        AdjustInitialXPositions();
        IsRecording = false;
        IsRewinding = true;
    }

    public int GetRewindPointsCount() => recordedPositions.Count;

    /// <summary>The z at a share of the way back: 0 is the crash and 1 is where the replay ends.</summary>
    public float GetRewindPoint(float share)
    {
        int count = recordedPositions.Count;
        // Share runs from the newest entry to the oldest: with 101 entries, 0 gives index 100,
        // 0.25 gives 75 and 1 gives 0. The list must not be empty.
        return recordedPositions[Maths.RoundToInt(count + (1 - count) * Maths.Clamp01(share)) - 1];
    }

    public void ApplyOffsetToRecordedPositions(float offset)
    {
        for (int i = 0; i < recordedPositions.Count; i++) recordedPositions[i] -= offset;
    }

    protected override void OnStart()
    {
        ShouldRecord = GameController.Instance.model.isRewindableLevel;
        maxRecordedPositions = Maths.RoundToInt(rewindDeathData.reverseDuration / Time.Step);
    }

    protected override void OnPhysicsStep()
    {
        if (IsRecording) StorePositions(charController.Node.Position.Z);
        else if (IsRewinding) Rewind();
    }

    void StorePositions(float currentZPos)
    {
        // The check comes before the add, so the list levels off at one entry above the maximum.
        if (recordedPositions.Count > maxRecordedPositions) recordedPositions.RemoveAt(0);
        recordedPositions.Add(currentZPos);
    }

    void AdjustInitialXPositions()
    {
        adjustedXPositions.Clear();
        float distance = MathF.Abs(rewindPosition.X), spacing = charController.trackSpacing;
        if (distance == 0 || distance == spacing) return;
        float outerLane = MathF.CopySign(spacing, rewindPosition.X);
        bool isNearerTheMiddle = distance < spacing / 2;
        // Two steps ease the runner onto the nearer lane. With a spacing of 2, a crash at -0.6
        // goes to -0.5 and then 0, and one at 1.4 to 1.5 and then 2; exactly halfway goes
        // outwards.
        adjustedXPositions.Enqueue(outerLane * (isNearerTheMiddle ? 0.25f : 0.75f));
        adjustedXPositions.Enqueue(isNearerTheMiddle ? 0 : outerLane);
    }

    void Rewind()
    {
        if (recordedPositions.Count == 0)
        {
            IsRecording = true;
            IsRewinding = false;
            charController.RewindComplete();
            return;
        }
        rewindPosition.Z = recordedPositions[^1];
        recordedPositions.RemoveAt(recordedPositions.Count - 1);
        if (adjustedXPositions.TryDequeue(out float x)) rewindPosition.X = x;
        // Y stays at the height of the crash, since only Z and the first X values are replaced.
        charController.Node.Position = rewindPosition;
        (charController.playerX, charController.playerZ) = (rewindPosition.X, rewindPosition.Z);
    }
}
