/*
 * Draws attention to new heroes through three independent components: a blinking arrow, a light
 * and a word. Other code tells them when to start and stop, and each also tidies up when it is
 * disabled: the arrow gets its old look back, the light goes dark and the word destroys its node.
 */
namespace CorvelleRun.Game;

/// <summary>An arrow beside the hero row, which blinks while a new hero lies its way.</summary>
public sealed class CharacterScrollArrow : Component
{
    public const string BlinkState = "FreeTrial_Button";

    public int scrollingDirection;
    [Wired] public Image glow = null!;
    [Wired] public Animator animator = null!;

    (Vector3 Scale, Color Glow)? beforeBlinking;

    public void IndicateNewHeroScroll(int direction)
    {
        if (direction != scrollingDirection)
        {
            StopBlinking();
            return;
        }
        // A repeated call must not record a look that the blinking has already changed, as
        // StopBlinking would then restore the wrong one.
        if (beforeBlinking is not null) return;
        beforeBlinking = (Node.LocalScale, glow.Color);
        animator.Enabled = true;
        animator.Play(BlinkState, layer: 0, startAt: 0);
        glow.Alpha = 1;
    }

    protected override void OnDisabled() => StopBlinking();

    void StopBlinking()
    {
        animator.Enabled = false;
        if (beforeBlinking is { } before) (Node.LocalScale, glow.Color) = before;
        beforeBlinking = null;
    }
}

/// <summary>The light that falls on a new hero.</summary>
public sealed class CharacterSpotLight : Component
{
    [Wired] public Image spotLightImage = null!, circleImage = null!;
    public Ease ease;
    public float duration;

    bool isActive;

    public void Activate()
    {
        if (isActive) return;
        isActive = true;
        Node.CancelTweens();
        Node.TweenValue(0, 1, duration, SetAlpha).Eased(ease);
    }

    public void Deactivate(bool fade)
    {
        isActive = false;
        Node.CancelTweens();
        // Takes time in proportion to the light that is left: at alpha 0.4 with a duration of 0.5
        // seconds, the fade lasts 0.2.
        if (fade) Node.TweenValue(spotLightImage.Alpha, 0, spotLightImage.Alpha * duration, SetAlpha);
        else SetAlpha(0);
    }

    protected override void OnCreated()
    {
        // Activate may run before this, and a light already switched on must keep its fade.
        if (!isActive) SetAlpha(0);
    }

    protected override void OnDisabled() => Deactivate(fade: false);

    void SetAlpha(float alpha) => spotLightImage.Alpha = circleImage.Alpha = alpha;
}

/// <summary>A word that swells and fades over a new hero when they first come to the front.</summary>
public sealed class NewCharacterUiTextAnimation : Component
{
    const float FinalSwell = 1.2f;

    [Wired] public Label label = null!;
    public float scaleDuration, scaleTarget;

    public int indexOfNewCharacter { get; private set; }

    public void Initialize(int index, CharacterInformation hero)
    {
        indexOfNewCharacter = index;
        label.Alpha = 0;
        // For a hero turned about y, the word is turned half round and moved to the opposite z. A
        // second call would undo both, so initialize it once.
        if (hero.rotationInUI.Y == 0) return;
        Node.Rotate(new(0, 180, 0));
        Node.LocalPosition *= new Vector3(1, 1, -1);
    }

    public void SetSecondAnimState()
    {
        Node.CancelTweens();
        // Relative to the current scale: a scaleTarget of 1.5 ends at 1.5 × 1.2 = 1.8 times it.
        Node.TweenScale(Node.LocalScale * scaleTarget * FinalSwell, scaleDuration);
        Node.TweenValue(1, 0, scaleDuration, alpha => label.Alpha = alpha).Then(() => Node.Destroy());
    }

    protected override void OnDisabled() => Node.Destroy();
}
