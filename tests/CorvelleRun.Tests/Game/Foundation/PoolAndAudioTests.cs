/*
 * Checks the object pool's order, timing and memory use, and what muting does to sound and to the
 * save. The pool tests take copies of one Coin node and send them back, at once or after a delay,
 * then look at which come back and when. The timing rests on the order within a frame, in which
 * frame hooks run before routines.
 */
namespace CorvelleRun.Tests;

public class PoolAndAudioTests
{
    [Fact]
    public void CopiesAreReusedInTheOrderInWhichTheyCameBack()
    {
        using var game = Play.Boot().WaitForTitle();
        var (pool, coin) = (Node.Spawn("Pool").Add<ObjectRecycler>(), new Node("Coin"));
        Node Take() => pool.InstantiateObject(coin, Vector3.One, Quaternion.Identity)!;
        pool.PreInstantiate(coin, 2);
        // Two copies are made in advance, so the third Take finds the pool empty and has to make
        // one.
        Node[] taken = [Take(), Take(), Take()];
        Assert.Equal(["Coin (1)", "Coin (2)", "Coin (3)"], taken.Select(copy => copy.Name));

        pool.Recycle(taken[2]);
        pool.Recycle(taken[0]);

        // The first to come back is the first to go out: copy 3 was returned before copy 1.
        Assert.Equal([taken[2], taken[0]], [Take(), Take()]);
        Assert.True(taken[0] is { ActiveInHierarchy: true, Parent: null } && taken[0].Position == Vector3.One);
    }

    [Fact]
    public void CopiesSentBackLaterComeBackWhenAWaitOfTheSameSecondsEndsAndCostNothing()
    {
        using var game = Play.Boot().WaitForRunStart();
        var (pool, coin) = (Node.Spawn("Pool").Add<ObjectRecycler>(), new Node("Coin"));
        Node[] taken = [.. Enumerable.Range(0, 4).Select(_ => pool.InstantiateObject(coin, Vector3.Zero, Quaternion.Identity)!)];
        float[] delays = [0.5f, 0.2f, 1 / 60f, 0.2f];
        Dictionary<Node, long> back = [];
        long? waited = null;
        var watcher = Node.Spawn("Watcher").Add(new Probe());
        watcher.Frame = () =>
        {
            // TryAdd keeps the first frame in which a copy was seen inactive; later frames do not
            // overwrite it.
            foreach (var copy in taken)
                if (!copy.Active) back.TryAdd(copy, Time.FrameCount);
        };
        watcher.StartRoutine(Waiting(delays[1], () => waited = Time.FrameCount));

        // Three delayed returns go first, so that one-off costs such as growing a list fall
        // outside the measurement. Only the fourth call is measured.
        for (int i = 0; i < 3; i++) pool.Recycle(taken[i], delays[i]);
        long before = GC.GetAllocatedBytesForCurrentThread();
        pool.Recycle(taken[3], delays[3]);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Long enough for the longest delay, 0.5 s, to end.
        game.WaitFrames(40);

        Assert.Equal(0, allocated);
        // The watcher sees in its frame hook what the frame before returned: routines come after the frame hooks.
        Assert.Equal([waited!.Value + 1, waited.Value + 1], new[] { back[taken[1]], back[taken[3]] });
        Assert.True(back[taken[2]] < back[taken[1]] && back[taken[1]] < back[taken[0]]);
        Assert.All(taken, copy => Assert.Equal("Coin's", copy.Parent?.Name));
    }

    static IEnumerator<Wait> Waiting(float seconds, Action then)
    {
        yield return Wait.Seconds(seconds);
        then();
    }

    [Fact]
    public void MutingSilencesEverythingButIsNeverStored()
    {
        using var game = Play.Boot(new Setup().AskingForConsent()).WaitFor("Consent");
        var (audio, tune) = (AudioManager.Instance, new SoundRefSingleClip { theClip = Music.Menu });
        audio.PlayMusic(tune);
        game.Wait(0.75f);
        Assert.Equal(0.15f, audio.musicFader.currentSource.Volume, tolerance: 0.01f);

        audio.MuteAudio();
        game.Wait(2);
        // The check takes in a sound begun after the muting, not just the sources that were
        // already playing.
        Assert.All(audio.musicFader.sources.Append(audio.PlaySound2D(tune)), source => Assert.Equal(0, source!.Volume));
        // Saving while muted gives the muted state its chance to be stored; the restart then shows
        // that it was not.
        SaveManager.Instance.SaveLocally(false);

        game.Restart().WaitFor("Consent");
        Assert.True(AudioManager.Instance is { musicOn: true, soundOn: true });
    }
}
