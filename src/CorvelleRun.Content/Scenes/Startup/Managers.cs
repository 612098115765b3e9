/*
 * Registers a factory for each long-lived manager, so that a manager is put together when its
 * resource name is asked for and not at registration. A factory returns a node with the manager on
 * it and, where the manager needs helpers, child nodes that hold them. Audio and Console also put
 * references to those helpers into the manager's fields, so the object in the field and the one in
 * the tree must be the same.
 */
using Characters = CorvelleRun.Game.MissionHandler.Characters;

namespace CorvelleRun.Content;

/// <summary>The templates from which the game's long-lived managers are made, each under the name of its class.</summary>
public static class Managers
{
    const float CellSize = 13;
    const int PooledSounds = 12;
    const string MenuMusicPath = "Music/Menu";

    /// <summary>
    /// Each read makes a new reference. Its path is the bare one, while AddTo registers the clip
    /// with BigAssetsFolder in front.
    /// </summary>
    public static SoundReference MenuMusic => new SoundRefSingleClipResource { clipPath = MenuMusicPath };

    public static void AddTo(Catalogue catalogue)
    {
        catalogue.AddResource(AssetManager.BigAssetsFolder + MenuMusicPath, () => Music.Menu);
        // Root, like the other method names here, is passed uncalled. Calling it would build the
        // node at once, before the resources it needs may be there.
        catalogue.AddResource(nameof(OperationalManager), Root);
        catalogue.AddResource(nameof(Constants), () => new Node("").With(Tuning()));
        catalogue.AddResource(nameof(PersistentData), () => new Node("").With(new PersistentData()));
        catalogue.AddResource(nameof(LevelManager), LevelCatalogue.Template);
        catalogue.AddResource(nameof(AudioManager), Audio);
        catalogue.AddResource(nameof(LoadingScreen), TitleScreens.Loading);
        catalogue.AddResource(nameof(GameConsole), Console);
    }

    static Node Root() => new Node("").With(new OperationalManager { logMode = LogModeType.Verbose })
        .Holding(new Node("Configuration").With(ConfigFiles.Loader()));

    /// <summary>
    /// The map icons follow the value order of Characters, with one for each member, so MapIcon
    /// must find a portrait for all of them. It swaps All, Hero and Civilian for a character of the
    /// cast and passes the rest through.
    /// </summary>
    static Constants Tuning() => new()
    {
        dontRecycle = false,
        obstacleGridCellSize = new(CellSize),
        characterIconsForMap = [.. Enum.GetValues<Characters>().Select(MapIcon)],
        defaultRunningDifficulty = new(new RunningDifficulty { Name = "Campaign" }),
        morvaneDifficulties = [VillainStage(55), VillainStage(52), VillainStage(55), VillainStage(58)],
        vipTiersTestParam = Experiments.VipTiers,
        vipSilverBundleRewards = MemberTracks.Silver(),
        vipGoldBundleRewards = MemberTracks.Gold(),
        bossLevelsConfig = new()
        {
            obstacleSlowingDownDuration = 0.4f,
            obstacleSlowDownPercentage = 0.3f,
            bossCatchUpFraction = 0.3f,
            durationBeforeSpeedStartsToReset = 1,
            maxSpeedResetDuration = 2,
            timeBetweenShots = 3,
            secondProjectileSequenceSpawnChance = 0.25f,
            secondProjectileSequenceSpawnMinDelay = 1,
            secondProjectileSequenceSpawnMaxDelay = 1.5f,
            numberOfProjectiles = 1,
            spawnChance = 1,
            delayBetweenProjectiles = 0.6f,
        },
    };

    // A marker shows the heroine, in the form that it asks for.
    static Sprite MapIcon(Characters character) => Cast.Of(character switch
    {
        Characters.All or Characters.Hero => Characters.Corvelle,
        Characters.Civilian => Characters.Tamsilde,
        _ => character,
    }).Portrait;

    /// <summary>
    /// Both speeds rise by 5 with each difficulty, and a run gains 10 from start to end.
    /// VillainStage(55) gives Easy 55 to 65, Medium 60 to 70 and Hard 65 to 75.
    /// </summary>
    static RunningDifficultySO VillainStage(float easyStartSpeed)
    {
        const float FasterEachDifficulty = 5, Gain = 10;
        return new([.. new[] { "Easy", "Medium", "Hard" }.Select((name, difficulty) => new RunningDifficulty
        {
            Name = name,
            MaxDifficultyFactor = 1,
            StartSpeed = easyStartSpeed + difficulty * FasterEachDifficulty,
            EndSpeed = easyStartSpeed + difficulty * FasterEachDifficulty + Gain,
            AccelerationTime = 60,
        })]);
    }

    static Node Audio()
    {
        // Exactly two: with a third, a fade that is interrupted would leave its source playing.
        SoundSource[] ring = [new(), new()];
        // The fader starts on the first source of the ring, which must be one of its own sources.
        var audio = new AudioManager
        {
            musicFader = new() { sources = ring, currentSource = ring[0] },
            objRecycler = new() { setParentToNull = false },
            templateAudioSource2D = new Node("Flat sound").With(new SoundSource()),
            templateAudioSource3D = new Node("Placed sound").With(new SoundSource { IsPlaced = true }),
        };
        // The count is given for each template by itself, so flat and placed sounds have 12 each
        // and do not share a pool.
        audio.objRecycler.SetTemplateAndPreinstCount(audio.templateAudioSource2D, PooledSounds);
        audio.objRecycler.SetTemplateAndPreinstCount(audio.templateAudioSource3D, PooledSounds);
        // The ring's two sources are mounted here, the same objects that the fader holds. The
        // sound templates stay outside this tree and are reached through the recycler and the
        // manager's fields.
        return new Node("").With(audio).Holding(
            new Node("Music").With(audio.musicFader).Holding(ring.Select(source => new Node("Source").With(source))),
            new Node("Sounds").With(audio.objRecycler));
    }

    static Node Console()
    {
        // Made before the canvas, since the Out calls write the label and the button into its
        // fields while the tree is built. It joins the canvas node last.
        var console = new GameConsole();
        // One order above the loading screen, so the log stays readable over it. The text sits at
        // the bottom and grows upwards, and the mask cuts off what rises past the panel's 560.
        return Ui.Canvas("", TitleScreens.LoadingOrder + 1,
            Ui.Cover(Palette.Scrim).High(560).Across(Align.Bottom).With(new Mask()).Holding(
                Ui.Paragraph("", Lettering.Smallest).Tinted(Color.White).Aligned(Align.BottomLeft).Across(Align.Bottom, 16, Ui.ScreenEdge)
                    .Out(out console.labelLogs),
                Ui.Button.Icon("Clear", Tones.Coral, Icons.Bin, null).Pin(Align.TopRight, -16, -16).Out(out console.buttonClear)))
            .With(console);
    }
}
