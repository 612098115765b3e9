namespace CorvelleRun.Content;

/// <summary>Gives screens their sounds and keys.</summary>
public static class Cues
{
    public static void Play(SoundClip clip, float pitch = 1) => AudioManager.Instance.PlaySound2D(clip, pitch);

    public static void Sounding(this Signal signal, SoundClip clip) => signal.Bind(() => Play(clip));

    /// <summary>Plays a sound each time the node is shown, after some real seconds.</summary>
    public static Node AnnouncedBy(this Node node, SoundClip clip, float delay = 0, float pitch = 1) =>
        node.With(new Announcement { clip = clip, delay = delay, pitch = pitch });

    public static Node WhenShown(this Node node, Action handler)
    {
        node.Add<ActivationEvents>().onEnable.Bind(handler);
        return node;
    }

    /// <summary>Lets the Escape key press a button, unless one of some nodes is showing.</summary>
    public static Node OnEscape(this Node button, params Node[] unlessShowing) =>
        button.With(new ButtonListenToKey { blockPollingIfAnyObjectsAreActive = unlessShowing });

    /// <summary>Makes the node a branch that scripts switch without deactivating it. Its keys go on and off with it.</summary>
    public static Node Switchable(this Node node, out CanvasEnabler enabler, bool isOn)
    {
        var canvas = node.Get<Canvas>() ?? node.Add<Canvas>();
        Component[] keys = [.. node.FindAllBelow<ButtonListenToKey>(includeInactive: true)];
        foreach (var part in keys.Append(canvas)) part.Enabled = isOn;
        return node.With(new CanvasEnabler { canvas = canvas, behaviours = keys }, out enabler);
    }

    sealed class Announcement : Component
    {
        [Wired] public SoundClip clip = null!;
        public float delay, pitch;

        protected override void OnEnabled() => StartRoutine(PlaySoon());

        IEnumerator<Wait> PlaySoon()
        {
            yield return Wait.RealSeconds(delay);
            Play(clip, pitch);
        }
    }
}
