/*
 * Builds the sticker book once the assets are ready and keeps it in step with the saved stickers.
 * InitStickers makes a page for each episode, and for each slot a ready-made sticker stored under
 * parentForAllStickers with the sticker's id as its name. Pages and new arrivals both look
 * stickers up there by id. After that, each change to the sticker data refreshes the pages and
 * rebuilds the list of arrivals.
 */
namespace CorvelleRun.Game;

/// <summary>The sticker book: a page for each episode's picture, and the list of stickers that have come since the last look.</summary>
public sealed class EpisodeStickerMenu : Component
{
    static readonly Rect pictureRegion = new(0, 0, 512, 256);
    /// <summary>
    /// Multiplied by the screen's width over its height: a 1600 by 800 screen gives pictures of
    /// 1120 by 560.
    /// </summary>
    static readonly Vector2 pictureSizePerAspect = new(560, 280);

    [Wired] public ChestRewardMenu chestRewardMenu = null!;
    [Wired] public Sprite fromIAP = null!;

    /// <summary>Its parent is shown only while there are new stickers.</summary>
    [Wired] public Label labelAvailableStickersNewLayout = null!;

    [Wired] public Node panelPicturesParent = null!, parentForAllStickers = null!, parentForGiftRequests = null!;
    [Wired] public FriendGiftFrame templateFriendGiftFrame = null!;
    [Wired] public PicturesHolder templatePictureHolder = null!;

    /// <summary>One for each slot. The first child's image takes the whole picture, of which the template shows its piece.</summary>
    [Wired] public Node[] stickerTemplates = [];

    [Wired] public PageFlipper pageFlipper = null!;

    readonly List<PicturesHolder> pages = [];
    readonly List<FriendGiftFrame> frames = [];
    /// <summary>
    /// The very object subscribed to, so that OnDestroyed unsubscribes from it even if the save
    /// data has been replaced since.
    /// </summary>
    SaveData.StickerData? followed;
    AssetManager? awaitedAssets;

    public void OnClickOkSawNewStickers()
    {
        SaveManager.Data.stickerData.ClearNewStickers();
        SaveManager.Instance.SaveLocally(false);
        UpdateNewlyAvailableStickersUI();
        pageFlipper.Node.Active = true;
    }

    public void UpdateStickersUI()
    {
        foreach (var page in pages) page.Refresh(StickerWithId);
        UpdateNewlyAvailableStickersUI();
    }

    protected override void OnStart()
    {
        if (AssetManager.Instance.areAssetsReady)
        {
            InitStickers();
            return;
        }
        awaitedAssets = AssetManager.Instance;
        awaitedAssets.OnAssetsReady.Add(InitStickers);
    }

    protected override void OnDestroyed()
    {
        awaitedAssets?.OnAssetsReady.Remove(InitStickers);
        followed?.onStickersModified -= OnStickersModified;
    }

    void InitStickers()
    {
        // Building twice would double the pages, so the signal is dropped on the first call.
        awaitedAssets?.OnAssetsReady.Remove(InitStickers);
        foreach (var (index, episode) in LevelManager.Instance.episodes.Index()) AddPage(episode, index);
        // Only a template that lies in the scene is removed. It must outlast the loop above, which
        // copies it for each page.
        if (templatePictureHolder.Node.Scene is not null) templatePictureHolder.Node.DestroyNow();
        UpdateStickersUI();
        // Subscribed only after the build, so no change can trigger a refresh of unfinished pages.
        followed = SaveManager.Data.stickerData;
        followed.onStickersModified += OnStickersModified;
    }

    void OnStickersModified(string id, int count, string from) => UpdateStickersUI();

    void AddPage(EpisodeInfo episode, int index)
    {
        var page = templatePictureHolder.Instantiate(panelPicturesParent);
        pages.Add(page);
        pageFlipper.pages.Add(page.Node);
        page.dotNumberer.SetActiveDot(index);
        // The flipper's number counts from 1, the index from 0.
        page.easterDecoration?.Active = pageFlipper.pageToAppearEasterDeco == index + 1;
        page.panelForPictures.Size = pictureSizePerAspect * Device.ScreenWidth / Device.ScreenHeight;
        // A sticker's id is made from the episode's index, the picture's number and the slot, so
        // reordering episodes or pictures would point saved stickers at other places.
        foreach (var (number, picture) in episode.stickers.pictures.Index())
            AddPicture(page, picture.picture.name, picture.Slots, slot => SaveData.StickerId(index, number, slot));
        // Removed only now, since AddPicture copies it for each picture.
        page.templateImage.DestroyNow();
        page.labelMultiplier.Text = $"x{((InfiniteLevel)episode.infiniteLevel).scoreMultiplier}";
        page.labelTitle.textID = episode.StickerPictureTitleLK;
        // Matches the page flipper, which starts at page 0.
        page.Node.Active = index == 0;
    }

    void AddPicture(PicturesHolder page, string name, int slots, Func<int, string> idOfSlot)
    {
        Log.Info($"trying to retrieve asset from bundle: {AssetManager.Instance.stickerArchive}");
        var texture = AssetManager.Instance.RetrieveTexture(AssetManager.Instance.stickerArchive, name);
        // Clips the region to the texture: one of 256 by 256 gives a sprite of that size instead
        // of reaching past its edge.
        var sprite = new Sprite(texture, pictureRegion.Overlap(new(0, 0, texture.Width, texture.Height)));
        var picture = page.templateImage.Instantiate(page.panelForPictures.Node);
        var image = picture.Children[0].FindBelow<Image>(includeInactive: true);
        var masks = picture.FindBelow<StickerMasks>(includeInactive: true);
        if (image is null || masks is null) throw new InvalidOperationException($"{picture.Path} needs an image and sticker masks.");

        image.Sprite = sprite;
        picture.Active = masks.Node.Active = true;
        // The masks and stickerTemplates each need at least as many entries as the picture has
        // slots, or the indexing throws.
        for (int slot = 0; slot < slots; slot++)
        {
            var holder = masks.masks[slot].Parent!.Require<StickerHolder>();
            holder.mask = masks.masks[slot];
            holder.stickerID = idOfSlot(slot);
            // The name given here is the key by which StickerWithId finds the sticker later.
            stickerTemplates[slot].Instantiate(parentForAllStickers).Named(holder.stickerID).Children[0].Require<Image>().Sprite = sprite;
        }
    }

    Node? StickerWithId(string id) => parentForAllStickers.Child(id);

    void UpdateNewlyAvailableStickersUI()
    {
        var arrivals = SaveManager.Data.stickerData.GetNewStickers();
        labelAvailableStickersNewLayout.Text = $"{arrivals.Count}";
        labelAvailableStickersNewLayout.Node.Parent?.Active = arrivals.Count > 0;
        // The list is rebuilt from scratch on each refresh; frames left standing would show the
        // same arrivals twice.
        foreach (var stale in frames) stale.Node.DestroyNow();
        frames.Clear();
        foreach (var arrival in arrivals)
        {
            var frame = templateFriendGiftFrame.Instantiate(parentForGiftRequests);
            frames.Add(frame);
            frame.Node.Active = true;
            frame.imageFriend.Sprite = SourcePicture(arrival.sender);
            // An id without a sticker leaves its frame empty instead of failing.
            StickerWithId(arrival.stickerID)?.Instantiate(frame.parentForSticker).ResetLocalPose().Active = true;
        }
    }

    Sprite SourcePicture(string sender)
    {
        if (sender.Contains(BuyStickersForIngameCurrency.Source)) return fromIAP;
        // What remains after the prefix must name a chest type; other senders, including undefined
        // numbers, get the normal chest's picture.
        bool isKnown = Enum.TryParse(sender.Replace(ChestRewardMenu.StickerSourcePrefix, ""), out ChestType kind) && Enum.IsDefined(kind);
        return chestRewardMenu.GetSpriteForChest(isKnown ? kind : ChestType.Normal);
    }
}
