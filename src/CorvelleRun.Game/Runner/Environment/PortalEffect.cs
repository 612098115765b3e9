/*
 * Answers the player controller's collider entering a portal, and plays or pauses a tunnel's
 * particles. A transition portal fades the screen in through the shared fader; when that is done,
 * it raises OnFadeInComplete and fades out again.
 */
namespace CorvelleRun.Game;

/// <summary>What a portal does as the runner's body enters it: a burst of particles, or a fade of the screen and back.</summary>
public sealed class PortalEffect : Component
{
    public EffectType fxType;
    public ParticleEmitter? pfx;
    public float fadeInDuration = 1, fadeOutDuration = 1;
    public readonly Signal OnFadeInComplete = new();

    public enum EffectType { StartEffect, Transition }

    static Fader Fader => GameController.Instance.view.fader;

    protected override void OnEnabled()
    {
        // Quiets the burst until the player enters, again at each enabling.
        if (fxType == EffectType.StartEffect) pfx?.Stop();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag != Tags.PlayerController) return;
        if (fxType == EffectType.Transition) Fader.FadeIn(fadeInDuration, false, true, onFadeInComplete, false);
        else pfx?.Play();
    }

    void onFadeInComplete()
    {
        // Raised before the fade-out is started, so listeners do their work before the screen
        // begins to clear.
        OnFadeInComplete.Raise();
        Fader.FadeOut(fadeOutDuration, false, true, null, true);
    }
}

public sealed class PortalTunnelVfx : Component
{
    [Wired] public ParticleEmitter[] particles = [];

    protected override void OnEnabled() => Array.ForEach(particles, static emitter => emitter.Play());

    protected override void OnDisabled() => Array.ForEach(particles, static emitter => emitter.Pause());
}
