/*
 * Stages the villain's throw as one timed script. The constants set the moments in order: aim,
 * click, release and hit. Hexbind places villain and victim on the promenade and adds tracks that
 * find their nodes by name. A held imp and a flying imp take turns, so the throw needs no node to
 * change its parent. At the hit the victim reacts, the key appears and the hexbound property rises
 * from 0 to 1.
 */
using static CorvelleRun.Content.MeshKit;
using static CorvelleRun.Content.Palette;
using Characters = CorvelleRun.Game.MissionHandler.Characters;

namespace CorvelleRun.Content;

// The villain waits for the target to show, the player clicks, and the Hexling winds its victim up.
public static partial class TutorialFilms
{
    /// <summary>
    /// Later times build on earlier ones: release is 0.1 after the click, at 2.1, which leaves the
    /// imp 0.8 seconds to fly.
    /// </summary>
    const float HexbindSeconds = 5, AimAt = 0.8f, ClickAt = 2, ReleaseAt = ClickAt + 0.1f, HitAt = 2.9f, Lead = 11;
    /// <summary>
    /// Nodes and script tracks are joined by these names, so both must use the same constant.
    /// </summary>
    const string Victim = "Victim", HeldImp = "Held imp", FlyingImp = "Flying imp", Key = "Key";

    /// <summary>
    /// Lets a clip animate the material's hexbind value; the track below drives it as a share from
    /// 0 to 1.
    /// </summary>
    static readonly AnimatedProperty hexbound = AnimatedProperty.Of<Renderer>(
        renderer => renderer.SharedMaterial.GetFloat(MaterialKeys.Hexbind), (renderer, share) =>
            renderer.Material.SetFloat(MaterialKeys.Hexbind, share));

    static readonly Mesh target = Model("Target", kit =>
    {
        using (kit.Turned(90, 0, 0)) kit.Ring(default, 3.3f, 0.16f, Violet, 28);
        for (int i = 0; i < 4; i++)
            using (kit.Turned(0, 0, i * 90)) kit.Slab(MeshKit.Star(0, 3.3f, 0.8f, 0.32f, tips: 4), 0.5f, Gold, 0.06f);
    }, new(Outline: 1, Glow: 1));

    /// <summary>
    /// The tip is at the origin, so the arrow points exactly at the place it is put and shrinks
    /// towards its tip when scaled.
    /// </summary>
    static readonly Mesh pointer = Model("Pointer", kit => kit.Slab(
        [new(0, 0), new(0, -2.6f), new(0.62f, -2.05f), new(1.05f, -3), new(1.55f, -2.78f), new(1.12f, -1.85f),
            new(1.95f, -1.85f)], 0.3f, White, 0.05f),
        new(Outline: 3, Glow: 1));

    static Node Hexbind(AnimationClip script)
    {
        var camera = new Node("Camera").At(31, 8.5f, 10).Turned(7, -98, 0);
        // The flat target, pointer and so on take the camera's turn around y, so that they face
        // the viewer.
        float facing = camera.LocalEulerAngles.Y;
        Node villain = Runner(script, Star, Cast.Of(Characters.Morvane)), victim = Runner(script, Victim, Cast.Of(Characters.Tobrin));
        // The imp hangs from the hand and follows the villain's aim until the script hides it at
        // the release.
        villain.Descendant(Skeleton.RightHand)!.Holding(HeroProps.HeldHexling().Named(HeldImp));
        HeroProps.AddWindingKey(victim.Descendant(nameof(Bone.Chest))!).Node.Name = Key;

        // The flight ends at z 10.2, just short of the victim at 11. The click is given in the
        // camera's space, 20 in front of it, so the camera must be placed before this line.
        Vector3 back = new(0, 3.6f, Lead - 0.8f), click = camera.ToWorldPoint(new(0.2f, -3.6f, 20));
        var arc = Curve(new(1.5f, 6, 2), new(0, 13, Lead / 2), back);
        // The click sets the throw trigger and the held imp gives way to the flying one at 2.1.
        // InverseLerp turns the time into a share of the arc, so at 2.5 the imp is halfway.
        // Changing ReleaseAt or HitAt moves the swap, the flight and the hit together.
        script.Cue(AimAt, Star, HeroAnimation.Aiming).Show(HeldImp, AimAt, ReleaseAt)
            .Scale(target.Name, (AimAt, 0), (AimAt + 0.35f, 1, Ease.OutBack), (HitAt - 0.1f, 1), (HitAt, 0))
            .Rotation(target.Name, time => new(0, facing, time * 90))
            .Scale(pointer.Name, (AimAt + 0.4f, 0), (AimAt + 0.7f, 1, Ease.OutBack), (ClickAt - 0.1f, 1), (ClickAt, 0.7f),
                (ClickAt + 0.2f, 1), (HitAt, 1), (HitAt + 0.2f, 0))
            .Event(ClickAt, stage => stage.Descendant(Star)!.Require<Animator>().SetTrigger(HeroAnimation.ThrowTrigger))
            .Show(FlyingImp, ReleaseAt, HitAt).Position(FlyingImp, time => arc(Maths.InverseLerp(ReleaseAt, HitAt, time)))
            .Cue(HitAt, Victim, HeroMotions.Hit).Show(Key, HitAt).Track(Victim, hexbound, (HitAt, 0f), (HitAt + 0.6f, 1f));

        // The clouds and hoops are placed at the same points as the arc's end and the pointer, so
        // each effect goes off where its cause is seen.
        return Promenade.Build(script, camera).Holding(
            villain,
            victim.At(0, 0, Lead),
            Hexling.Build().Named(FlyingImp).Turned(0, 50, 0),
            Shown(target.Name, target).At(3, 4, Lead - 0.2f).Turned(0, facing, 0),
            Shown(pointer.Name, pointer).At(click).Turned(0, facing, 0),
            Effects.Emitters("", 1, Effects.Hoop(White, 6), Effects.Hoop(Gold, 4)).At(click).GoingOff(script, "Click", ClickAt),
            Effects.Emitters("", 1,
                Effects.Puffs(12, 3) with { Colors = [Violet, Tones.Violet.Light], Speed = (6, 14) }, Effects.Stars(8, Gold))
                .At(back).GoingOff(script, "Cloud", HitAt));
    }
}
