namespace CorvelleRun.Game;

/// <summary>A page of the sticker book.</summary>
public sealed class PicturesHolder : Component
{
    public const int SlotsPerPage = 3;

    [Wired] public LocalizedLabel labelTitle = null!;
    [Wired] public Label labelMultiplier = null!, labelAvailable = null!;
    [Wired] public DotsPageNumberer dotNumberer = null!;
    [Wired] public UiRect panelForPictures = null!;

    /// <summary>Holds the picture's image at or under its first child, and <see cref="StickerMasks"/>.</summary>
    [Wired] public Node templateImage = null!;

    public Node? easterDecoration;

    public void Refresh(Func<string, Node?> stickerWithId)
    {
        var slots = Node.FindAllBelow<StickerHolder>(includeInactive: true);
        foreach (var slot in slots) slot.Refresh(stickerWithId(slot.stickerID));
        labelAvailable.Text = $"{slots.Count(slot => slot.Copies > 0)}/{SlotsPerPage}";
    }
}

/// <summary>One slot of a picture: masked until its sticker is owned, and with a pile of the duplicates.</summary>
public sealed class StickerHolder : Component
{
    /// <summary>The button, and the label's parent, start hidden.</summary>
    [Wired] public Button buttonSendSticker = null!;

    [Wired] public Label labelCount = null!;
    [Wired] public Node duplicateHolder = null!;
    public Node? mask;
    public string stickerID = "";

    public int Copies => SaveManager.Data.stickerData.GetStickerCount(stickerID);

    public void Refresh(Node? sticker)
    {
        mask?.Active = Copies == 0;
        if (Copies > 0) labelCount.Text = $"{Copies - 1}";
        if (Copies <= 1) return;
        buttonSendSticker.Node.Active = true;
        labelCount.Node.Parent?.Active = true;
        if (duplicateHolder.Children.Count == 0) sticker?.Instantiate(duplicateHolder).At(Vector3.Zero).Turned(0, 0, 0);
    }
}

/// <summary>A picture's masks, by slot. The parent of each carries that slot's <see cref="StickerHolder"/>.</summary>
public sealed class StickerMasks : Component
{
    [Wired] public Node[] masks = [];
}

/// <summary>An entry of the list of new stickers.</summary>
public sealed class FriendGiftFrame : Component
{
    /// <summary>Shows where the sticker came from.</summary>
    [Wired] public Image imageFriend = null!;

    [Wired] public Node parentForSticker = null!;
}

public sealed class DotsPageNumberer : Component
{
    [Wired] public Image[] allDots = [];
    [Wired] public Sprite activeDot = null!;

    public void SetActiveDot(int dotNr) =>
        (allDots.ElementAtOrDefault(dotNr) ?? throw new InvalidOperationException($"{this} has no dot {dotNr}.")).Sprite = activeDot;
}

/// <summary>Opens the sticker screen on the new stickers if there are any, and otherwise on the book.</summary>
public sealed class StickerScreenSelector : Component
{
    [Wired] public Node newStickers = null!, stickerBook = null!;

    protected override void OnEnabled()
    {
        newStickers.Active = SaveManager.Data.stickerData.GetNewStickers().Count > 0;
        stickerBook.Active = !newStickers.Active;
    }
}

public sealed class PanelOpenStickers : Component
{
    public const string TappedTrigger = "Tapped";

    [Wired] public Animator aniController = null!;

    public void OnPressedSticker() => aniController.SetTrigger(TappedTrigger);
}
