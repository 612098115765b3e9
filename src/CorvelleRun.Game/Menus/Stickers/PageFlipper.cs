namespace CorvelleRun.Game;

/// <summary>Turns the sticker book's pages: at once, or by swinging a picture of the screen about its edge.</summary>
public sealed class PageFlipper : Component
{
    const float Flat = 0.5f, EdgeOn = 90, DegreesPerScreenWidth = 180, ButtonZoneShare = 0.1f;
    const int StickersBeforeHintGoes = 3;

    [Wired] public Node stickerMessage = null!, buttonNextPage = null!, buttonPrevPage = null!;

    /// <summary>The leaves that swing when turning forward and back. They cover the screen and pivot on its left edge.</summary>
    [Wired] public TextureImage rawImageNext = null!, rawImagePrev = null!;

    [Wired] public SoundSource pageflip = null!;
    public bool useFlippingEffect;

    /// <summary>The share of the screen's width that a drag must exceed to turn the page.</summary>
    public float flipnessThreshold = 0.3f;

    public float timeToFlip = 0.5f;
    public Ease flipEase = Ease.OutCubic;

    /// <summary>Counts from 1.</summary>
    public int pageToAppearEasterDeco;

    public readonly List<Node> pages = [];

    // The turn under way: +1 forward, -1 back, 0 none.
    int turn;
    bool isDragging;
    RenderTexture? capture;

    /// <summary>The picture of the earlier page, asked for as the turn begins; the later page shows once it is taken.</summary>
    DrawRequest? grab;

    int leafPage;

    public int pageIndex { get; private set; }

    TextureImage Leaf => turn > 0 ? rawImageNext : rawImagePrev;
    float RestAngle => turn > 0 ? Flat : EdgeOn;

    public void SimulateFlipNext() => TurnByButton(+1);

    public void SimulateFlipPrev() => TurnByButton(-1);

    protected override void OnEnabled()
    {
        var save = SaveManager.Data;
        stickerMessage.Active = save.lastGivenSticker < StickersBeforeHintGoes && !save.stickerListReachedEnd;
        pageIndex = 0;
        EndTurn();
    }

    protected override void OnDisabled()
    {
        Node.CancelTweens();
        isDragging = false;
        capture = null;
        grab = null;
    }

    protected override void OnFrame()
    {
        RevealWhenGrabbed();
        if (!useFlippingEffect) return;
        isDragging |= Input.PointerPressed && turn == 0 && Input.PointerPressedAt.Y >= Device.ScreenHeight * ButtonZoneShare;
        if (!isDragging) return;

        float share = (Input.Pointer.X - Input.PointerPressedAt.X) / Device.ScreenWidth;
        int direction = CanTurn(-Math.Sign(share)) ? -Math.Sign(share) : 0;
        if (direction != turn) BeginTurn(direction);
        float angle = Math.Clamp(turn > 0 ? -share * DegreesPerScreenWidth : (1 - share) * EdgeOn, Flat, EdgeOn);
        if (turn != 0) Swing(angle);
        if (Input.PointerHeld) return;
        isDragging = false;
        if (turn != 0) Finish(angle, isTurned: MathF.Abs(share) > flipnessThreshold);
    }

    bool CanTurn(int direction) => direction != 0 && pageIndex + direction >= 0 && pageIndex + direction < pages.Count;

    void TurnByButton(int direction)
    {
        if (turn != 0 || !CanTurn(direction)) return;
        if (useFlippingEffect)
        {
            BeginTurn(direction);
            Finish(RestAngle, isTurned: true);
            return;
        }
        pageIndex += direction;
        PlayFlipSound();
        EndTurn();
    }

    // The leaf is always the earlier of the two pages, and the later one lies under it.
    void BeginTurn(int direction)
    {
        EndTurn();
        if (direction == 0) return;
        turn = direction;
        leafPage = Math.Min(pageIndex, pageIndex + direction);
        ShowPage(leafPage);
        if (capture is null || (capture.Width, capture.Height) != Device.Info.ScreenSize)
            capture = new(Device.ScreenWidth, Device.ScreenHeight);
        grab = Drawing.GrabScreenAfterFrame(capture);
        Swing(RestAngle);
    }

    /// <summary>The screen is taken as the frame that begins the turn leaves it, so the leaf and the later page come a frame after.</summary>
    void RevealWhenGrabbed()
    {
        if (grab is not { IsAnswered: true }) return;
        grab = null;
        Leaf.Texture = capture;
        ShowPage(leafPage + 1);
        Leaf.Node.Active = true;
    }

    void Finish(float fromAngle, bool isTurned)
    {
        if (isTurned)
        {
            pageIndex += turn;
            PlayFlipSound();
        }
        Node.TweenValue(fromAngle, isTurned ? Math.Max(EdgeOn - RestAngle, Flat) : RestAngle, timeToFlip, Swing).Eased(flipEase)
            .Then(EndTurn);
    }

    void EndTurn()
    {
        turn = 0;
        grab = null;
        rawImageNext.Node.Active = rawImagePrev.Node.Active = false;
        ShowPage(pageIndex);
        buttonPrevPage.Active = pageIndex > 0;
        buttonNextPage.Active = pageIndex != pages.Count - 1;
    }

    void Swing(float angle) => Leaf.Node.Turned(0, angle, 0);

    void ShowPage(int index)
    {
        for (int i = 0; i < pages.Count; i++) pages[i].Active = i == index;
    }

    void PlayFlipSound()
    {
        if (SaveManager.Data.isSoundOn) pageflip.Play();
    }
}
