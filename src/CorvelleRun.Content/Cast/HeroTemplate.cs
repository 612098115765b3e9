/*
 * Turns a cast member into node trees, one for the track and one for the menus. Build and ForMenu
 * both go through Assemble, which adds the CharacterInformation with its animation names, sounds
 * and bones and passes it out. Build then fills in the particles, props and menu copy on that same
 * object, so Assemble has to come first. The animation names come from HeroMotions, whose
 * controller must hold states under those names.
 */
using Characters = CorvelleRun.Game.MissionHandler.Characters;

namespace CorvelleRun.Content;

/// <summary>Wires a figure of the roster to the scripts.</summary>
static class HeroTemplate
{
    const float SecondsBetweenCheers = 2.5f;

    public static Node Build(CastMember member)
    {
        var hero = Assemble(member, member.Figure.Build(HeroMotions.Controller, isSparing: true), out var info);
        // The lookup is not checked, so a name has to be one of the figure's nodes.
        Node Part(string name) => hero.Descendant(name)!;
        var hand = Part(Skeleton.RightHand).Holding(HeroProps.Yoyo(member.Colour));

        // This is a second, separate figure with its own CharacterInformation. ForMenu calls
        // Assemble and not Build, so there is no recursion.
        info.customCharacterForUI = ForMenu(member);
        info.DustFootParticles = HeroProps.Dust("Foot dust").At(1.9f, 0.3f, 2);
        info.DustHandParticles = HeroProps.Sparks("Hand sparks").At(-1.8f, 0.3f, 0.5f);
        info.WallRunLeftParticles = HeroProps.Dust("Left wall dust").At(-5.6f, 1.2f, 0);
        info.WallRunRightParticles = HeroProps.Dust("Right wall dust").At(5.6f, 1.2f, 0);
        // The fields above merely refer to the emitters; hanging them on the hero makes them move
        // with it.
        hero.Holding(info.DustFootParticles, info.DustHandParticles, info.WallRunLeftParticles,
            info.WallRunRightParticles, HeroProps.Footfalls());

        // AddWindingKey needs the chest node, which Assemble has stored in spineBone.
        if (!member.IsHero) info.hexbindVfxRenderers = [hero.Require<JointedRenderer>(), HeroProps.AddWindingKey(info.spineBone)];
        // Other figures are complete at this point; what follows are props for Morvane alone.
        if (member.Character != Characters.Morvane) return hero;
        hand.Holding(new Node("Throw point").As(out info.hexlingProjectileSpawnPosition));
        hand.Holding(HeroProps.HeldHexling().As(out info.projectileInHandVfx));
        Part(Skeleton.LeftHand).Holding(HeroProps.CaneGlow().At(0, 0, 0.85f).As(out info.caneVfx));
        return hero.Holding(HeroProps.Conjuring().Inactive().As(out info.hexbindIntroVfx));
    }

    public static Node ForMenu(CastMember member)
    {
        var figure = Assemble(member, member.Figure.Build(MenuMotions.For(member.Stance)), out var info);
        figure.Require<Animator>().UsesRealTime = true;
        figure.LocalEulerAngles = info.rotationInUI;
        return figure.With(new CharacterAnimationsUI { delayUntilVictoryRestart = SecondsBetweenCheers });
    }

    /// <summary>
    /// Non-heroes get the first and last of the four jump sets and the first of the two slide sets,
    /// so the order of those arrays in HeroMotions matters here. Vaults, wall jumps and deaths are
    /// the same for both.
    /// </summary>
    static Node Assemble(CastMember member, Node figure, out CharacterInformation info)
    {
        var (voice, speaker) = (member.Voice, new Node("Sounds"));
        // Each call adds one more sound component to the same speaker node. A clip named twice
        // fills two entries: playerJump has three, two of them Sounds.Jump.
        SoundReference Sound(params SoundClip[] clips) => speaker.Add(new SoundRefMultipleClips { clips = clips });
        Vector3 facingTheViewer = new(0, 180, 0);

        // Everyday selves leave the flips and the belly slide to the heroes.
        info = figure.Add(new CharacterInformation
        {
            character = member.Character,
            isHero = member.IsHero,
            scaleInMainMenuLevelSelection = 1,
            scaleInPause = 1,
            rotationInUI = facingTheViewer,
            rotationInPause = facingTheViewer,
            StartAnimationDelay = HeroMotions.PushOffSeconds,
            DeathAnimations = HeroMotions.Deaths,
            SpeedVaultAnimations = HeroMotions.Vaults,
            JumpAnimations = member.IsHero ? HeroMotions.JumpSets : [HeroMotions.JumpSets[0], HeroMotions.JumpSets[^1]],
            WallrunJumpAnimations = HeroMotions.WallJumpSets,
            SlideAnimations = member.IsHero ? HeroMotions.SlideSets : HeroMotions.SlideSets[..1],
            spineBone = figure.Descendant(nameof(Bone.Chest))!,
            magnetTarget = new Node("Magnet target").At(0, 3.8f, 0),
            sounds = new()
            {
                playerJump = Sound(Sounds.Jump, Sounds.Jump, voice.Hup),
                playerDuck = Sound(Sounds.Slide, Sounds.Slide, voice.Duck),
                playerLand = Sound(Sounds.Land),
                playerLeft = Sound(Sounds.DodgeLeft),
                playerRight = Sound(Sounds.DodgeRight),
                playerFootStepsSound = Sound(Sounds.Footstep),
                playerStumble = Sound(Sounds.Stumble),
                playerOuches = Sound(voice.Oof, voice.Ouch),
                playerOuch4 = Sound(voice.Wail),
                playerDeath = Sound(Sounds.Crash),
                playerTransformation = Sound(Sounds.Transformation),
            },
        });
        return figure.Holding(speaker, info.magnetTarget);
    }
}
