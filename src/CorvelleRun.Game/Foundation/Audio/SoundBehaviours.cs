namespace CorvelleRun.Game;

/// <summary>The tap sound of the control on its node.</summary>
public sealed class UIInteractablePointerUpTapSound : Component, IPointerUpListener
{
    [Wired] public SoundReference sound = null!;

    public void OnPointerUp(PointerEvent pointer) => HandlePointerUp();

    public void HandlePointerUp()
    {
        if (Node.Require<Control>().IsUsable) AudioManager.Instance.PlaySound2D(sound);
    }
}

/// <summary>Lets a source of its own play only while its node is shown and the player has the sound on.</summary>
public sealed class SoundFXChecker : Component
{
    [Wired] public SoundSource source = null!;

    protected override void OnEnabled()
    {
        if (source.Exists()) source.Enabled = AudioManager.Instance.soundOn;
    }

    protected override void OnDisabled()
    {
        if (source.Exists()) source.Enabled = false;
    }
}
