/*
 * Plays sounds through the AudioManager, at once, on a signal, or whenever a node is shown;
 * AnnouncedBy does the last with a small component that waits and then calls Play.
 */
namespace CorvelleRun.Content;

/// <summary>Gives screens their sounds.</summary>
public static class Cues
{
    public static void Play(SoundClip clip, float pitch = 1) => AudioManager.Instance.PlaySound2D(clip.Reference(), pitch);

    public static void Sounding(this Signal signal, SoundClip clip) => signal.Bind(() => Play(clip));

    /// <summary>Plays a sound each time the node is shown, after some real seconds.</summary>
    public static Node AnnouncedBy(this Node node, SoundClip clip, float delay = 0, float pitch = 1) =>
        node.With(new Announcement { clip = clip, delay = delay, pitch = pitch });

    public static Node WhenShown(this Node node, Action handler)
    {
        node.Add<ActivationEvents>().onEnable.Bind(handler);
        return node;
    }

    sealed class Announcement : Component
    {
        [Wired] public SoundClip clip = null!;
        public float delay, pitch;

        /// <summary>
        /// Runs at each enabling, so a node that is hidden and shown again is announced again.
        /// </summary>
        protected override void OnEnabled() => StartRoutine(PlaySoon());

        IEnumerator<Wait> PlaySoon()
        {
            // Real seconds, so that a stopped game clock, as in a pause, does not hold the sound
            // back.
            yield return Wait.RealSeconds(delay);
            Play(clip, pitch);
        }
    }
}
