namespace CorvelleRun.Game;

// Where the runner comes back: at a respawn point, or by playing the death backwards.
public sealed partial class Controller
{
    /// <summary>The share of the fall at which it counts as played out; a rewind of it blends in from here.</summary>
    const float DeathAnimEnd = 0.99f;

    /// <summary>The share of the fall, played backwards, at which the runner turns to run back.</summary>
    const float DeathAnimStart = 0.1f;

    /// <summary>Seconds of the blend into the fall played backwards.</summary>
    const float RewindFade = 0.1f;

    /// <summary>After a rewind, a runner who is this near the middle is in the middle lane.</summary>
    const float MiddleLaneReach = 1;

    bool wasRewind;

    /// <summary>The marker of the obstacle that was hit last, until it has been used.</summary>
    public CustomRespawnPoint? lastDeathCustomRespawnPoint { get; private set; }

    public bool isRewinding { get; private set; }
    public bool isRewindingDeathAnim { get; private set; }

    List<Track> Pieces => trackGenerator.layers[0].activeTracks;

    /// <summary>The index, among the first layer's pieces, of the one under the runner.</summary>
    public int GetTrackThatYouAreOn()
    {
        int index = 0;
        while (index + 1 < Pieces.Count && Pieces[index + 1].Node.Position.Z <= Node.Position.Z) index++;
        return index;
    }

    public void RewindDeath()
    {
        isRewinding = isRewindingDeathAnim = true;
        if (playerAnimator is null) return;
        playerAnimator.SetFloat(HeroAnimation.PlaybackDirection, -rewindManager.rewindDeathData.deathAnimReverseSpeedMultiplier);
        if (playerAnimator.Current().NormalizedTime >= DeathAnimEnd) playerAnimator.CrossFade(lastDeathAnim, RewindFade, 0, DeathAnimEnd);
    }

    /// <summary>Starts the way back once the death has been played backwards, or at once if something else is playing.</summary>
    public void CheckDeathAnimRewind()
    {
        if (playerAnimator is null) return;
        if (playerAnimator.IsIn(lastDeathAnim) ? playerAnimator.Current().NormalizedTime > DeathAnimStart : playerAnimator.IsFading())
            return;
        isRewindingDeathAnim = false;
        playerAnimator.SetFloat(HeroAnimation.RunMultiplier, -runMultiplier * rewindManager.rewindDeathData.runAnimReverseSpeedMultiplier);
        playerAnimator.CrossFade(HeroAnimation.Run, RunFade);
        cameraController.Enabled = true;
        rewindManager.StartRewind();
    }

    public void RewindComplete()
    {
        wasRewind = true;
        isRewinding = false;
        int lane = MathF.Abs(playerX) < MiddleLaneReach ? 0 : Math.Sign(playerX);
        SettleInLane(lane, GetTrackX(lane));
        gameController.RevivePlayer(true);
    }

    void MovePlayerToCorrectLaneIfItIsTheCaseOtherwiseDontBotherAtAllReallyNoTroubleAtAll()
    {
        if (lastDeathCustomRespawnPoint is { } marker)
        {
            lastDeathCustomRespawnPoint = null;
            PlaceAt(marker.useTrackRespawnPoint ? Pieces[^1].revivePoint
                : marker.respawnPoint ?? throw new InvalidOperationException($"{marker} has no respawn point."));
        }
        else if (Pieces.Count > 0 && Pieces[GetTrackThatYouAreOn()].revivePointSpecial is { } special
            && Node.Position.Z >= special.Position.Z)
            PlaceAt(special);
    }

    void PlaceAt(Node point)
    {
        Node.Teleport(point.Position);
        playerZ = point.Position.Z;
        SettleInLane(Math.Sign(point.LocalPosition.X), point.LocalPosition.X);
    }
}
