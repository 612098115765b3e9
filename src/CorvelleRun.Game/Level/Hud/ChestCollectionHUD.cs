/*
 * Fills a row of slots from the saved chests, slides the row in, holds it and slides it out again.
 * ShowChests does this in one pass and ends by popping the newest chest, the last in the saved
 * list. OnCreated has to run before it, since it records the scale that ShowChests restores and
 * Pop grows to, and parks the row at its hidden x.
 */
namespace CorvelleRun.Game;

/// <summary>The strip of chest slots that slides in to show a chest that was just picked up.</summary>
public sealed class ChestCollectionHUD : Component
{
    [Wired] public UiRect chestsHolder = null!;
    [Wired] public Image[] chests = [];
    [Wired] public Node[] backgrounds = [];
    [Wired] public Sprite normalChest = null!, specialChest = null!;
    public float xPositionOnShow, xPositionOnHide;
    public float showChestDuration = 2, transitionDuration = 0.3f, chestScaleDuration = 0.3f, chestScaleDelay = 0.1f;
    public Ease transitionEase, chestScaleEase;

    Vector3 targetScale;

    public void ShowChests()
    {
        var held = SaveManager.Data.chestData.availableChests;
        for (int i = 0; i < chests.Length; i++)
        {
            bool isHeld = i < held.Count;
            chests[i].Node.Active = isHeld;
            backgrounds[i].Active = !isHeld;
            chests[i].Node.LocalScale = targetScale;
            if (isHeld) chests[i].Sprite = held[i].GetChestType() == ChestType.Special ? specialChest : normalChest;
        }
        // Both slides write the holder's x, so one still running from an earlier call has to go
        // first.
        chestsHolder.Node.CancelTweens();
        Slide(xPositionOnHide, xPositionOnShow).Then(() => Slide(xPositionOnShow, xPositionOnHide).After(showChestDuration));

        // More chests can be held than there are slots; one that has no slot does not pop.
        if (held.Count >= 1 && held.Count <= chests.Length) Pop(chests[held.Count - 1].Node, backgrounds[held.Count - 1]);
    }

    protected override void OnCreated()
    {
        // The first slot's scale stands for every slot, so the array needs at least one entry.
        targetScale = chests[0].Node.LocalScale;
        PlaceHolder(xPositionOnHide);
    }

    void Pop(Node chest, Node background)
    {
        chest.LocalScale = Vector3.Zero;
        background.Active = true;
        // Growth waits for the slide to end: with the defaults, 0.3 + 0.1 = 0.4 seconds. The
        // empty-slot background stays behind the chest until it is full size.
        chest.TweenScale(targetScale, chestScaleDuration).After(transitionDuration + chestScaleDelay).Eased(chestScaleEase)
            .Then(() => background.Active = false);
    }

    Tween Slide(float from, float to) => chestsHolder.Node.TweenValue(from, to, transitionDuration, PlaceHolder).Eased(transitionEase);

    void PlaceHolder(float x) => chestsHolder.AnchoredPosition = chestsHolder.AnchoredPosition with { X = x };
}
