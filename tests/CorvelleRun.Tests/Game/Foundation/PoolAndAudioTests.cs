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
        Node[] taken = [Take(), Take(), Take()];
        Assert.Equal(["Coin (1)", "Coin (2)", "Coin (3)"], taken.Select(copy => copy.Name));

        pool.Recycle(taken[2]);
        pool.Recycle(taken[0]);

        Assert.Equal([taken[2], taken[0]], [Take(), Take()]);
        Assert.True(taken[0] is { ActiveInHierarchy: true, Parent: null } && taken[0].Position == Vector3.One);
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
        Assert.All(audio.musicFader.sources.Append(audio.PlaySound2D(tune)), source => Assert.Equal(0, source!.Volume));
        SaveManager.Instance.SaveLocally(false);

        game.Restart().WaitFor("Consent");
        Assert.True(AudioManager.Instance is { musicOn: true, soundOn: true });
    }
}
