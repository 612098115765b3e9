namespace CorvelleRun.Game;

/// <summary>A button that is a thing in the world. It ignores presses that land on a <see cref="UiClickDetector"/>'s controls.</summary>
public abstract class AbstractButton : Component
{
    /// <summary>The pixels that the pointer may travel between press and release.</summary>
    public float maxDistanceForClickDetection = 10;

    public float doubleTapDelay = 0.3f;
    public Camera? m_camera;
    public SoundReference? m_clipDoubleTap, m_clipOnBeginPress, m_clipOnEndPress;

    float lastTap;
    bool m_pressing, isPointerOverUi;
    long releasedOverUiInFrame = -1;
    SoundSource? m_playingAudioSource;

    public Signal onButtonBegin { get; } = new();
    public Signal onButtonDoubleTap { get; } = new();
    public Signal onButtonHold { get; } = new();
    public Signal onButtonRelease { get; } = new();

    // A control hears of a release first, and may be gone by the time this looks: a click within one frame still belongs to it.
    bool IsTapOverUiElement => isPointerOverUi || releasedOverUiInFrame == Time.FrameCount;

    /// <summary>Whether a press at a point of the screen would land on this.</summary>
    public abstract bool TouchInsideButtonBounds(Vector2 pointer);

    protected virtual void OnPressingChanged(bool isPressing) { }

    protected override void OnCreated()
    {
        lastTap = Time.RealNow;
        UiClickDetector.OnTapUiEnter.Add(OnTapUiEnter);
        UiClickDetector.OnTapUiExit.Add(OnTapUiExit);
    }

    protected override void OnDestroyed()
    {
        UiClickDetector.OnTapUiEnter.Remove(OnTapUiEnter);
        UiClickDetector.OnTapUiExit.Remove(OnTapUiExit);
    }

    protected override void OnDisabled() => SetPressing(false);

    protected override void OnFrame()
    {
        if (Input.PointerPressed && !IsTapOverUiElement && TouchInsideButtonBounds(Input.PointerPressedAt)) OnBeginPress();
        if (!m_pressing) return;
        if (!TouchInsideButtonBounds(Input.Pointer))
        {
            SetPressing(false);
        }
        else if (Input.PointerHeld)
        {
            if (!Input.PointerPressed) onButtonHold.Raise();
        }
        else
        {
            SetPressing(false);
            bool isClick = Vector2.Distance(Input.Pointer, Input.PointerPressedAt) < maxDistanceForClickDetection;
            if (isClick && !IsTapOverUiElement && Device.HasFocus) OnReleaseInBounds();
        }
    }

    void OnBeginPress()
    {
        if (Time.RealNow - lastTap <= doubleTapDelay)
        {
            onButtonDoubleTap.Raise();
            Play(m_clipDoubleTap);
        }
        else
        {
            lastTap = Time.RealNow;
        }
        onButtonBegin.Raise();
        SetPressing(true);
        m_playingAudioSource = Play(m_clipOnBeginPress);
    }

    void OnReleaseInBounds()
    {
        onButtonRelease.Raise();
        if (m_clipOnEndPress is null) return;
        if (m_playingAudioSource.Exists()) m_playingAudioSource.Stop();
        Play(m_clipOnEndPress);
    }

    void SetPressing(bool isPressing)
    {
        if (m_pressing != isPressing) OnPressingChanged(m_pressing = isPressing);
    }

    static SoundSource? Play(SoundReference? sound) => sound is null ? null : AudioManager.Instance.PlaySound2D(sound, 1);

    void OnTapUiEnter() => isPointerOverUi = true;

    void OnTapUiExit()
    {
        isPointerOverUi = false;
        if (Input.PointerReleased) releasedOverUiInFrame = Time.FrameCount;
    }
}

/// <summary>A button that is hit through its collider, and tinted while it is pressed.</summary>
public class Button3D : AbstractButton
{
    public float raycastMaxDistance = 600;
    public Color colorWhenPressing = new(1, 0, 1);

    /// <summary>Each is looked for on the button's own node when not set.</summary>
    public Collider? targetCollider;

    public Renderer? targetGraphic;

    Color originalColor = Color.White;

    protected virtual LayerMask HitLayers => LayerMask.All;

    public override bool TouchInsideButtonBounds(Vector2 pointer) => (m_camera ?? Camera.Main) is { IsRunning: true } camera
        && Physics.CastRay(camera.ScreenRay(pointer), out var hit, raycastMaxDistance, HitLayers) && hit.Collider == targetCollider;

    protected override void OnCreated()
    {
        base.OnCreated();
        targetCollider ??= Node.Require<Collider>();
        targetGraphic ??= Node.Get<Renderer>();
    }

    protected override void OnPressingChanged(bool isPressing)
    {
        if (targetGraphic?.SharedMaterial.Has(MaterialKeys.Color) != true) return;
        if (isPressing) originalColor = targetGraphic.Material.Color;
        targetGraphic.Material.Color = isPressing ? colorWhenPressing : originalColor;
    }
}

/// <summary>A button that only colliders of one layer can hide.</summary>
public sealed class Button3DWithLayer : Button3D
{
    public int layerToCollideWith;

    public Button3DWithLayer() => raycastMaxDistance = 200;

    protected override LayerMask HitLayers => LayerMask.Of(layerToCollideWith);
}
