/*
 * Drags across a book of five pages, built by hand from bare layers, and checks which page is
 * showing after each drag. The pages are added before the book joins the scene.
 */
namespace CorvelleRun.Tests;

public class PageFlipperTests
{
    [Fact]
    public void TheCurlTurnsThroughAnyNumberOfPagesAndAClickOrShortDragTurnsNone()
    {
        using var game = Play.Boot(Saves.AtLevel(4)).WaitForMap();
        var book = new PageFlipper
        {
            useFlippingEffect = true, stickerMessage = new("Hint"), buttonNextPage = new("Next"), buttonPrevPage = new("Previous"),
            rawImageNext = new(), rawImagePrev = new(), pageflip = new(),
        };
        book.pages.AddRange(Enumerable.Range(0, 5).Select(page => Ui.Layer($"Page {page}").Blocking()));
        Scenes.Add(Ui.Canvas("Book", 999,
            [.. book.pages, Ui.Layer("Next").With(book.rawImageNext), Ui.Layer("Back").With(book.rawImagePrev)])
            .With(book, book.pageflip));
        // Returns the index of the page showing once the curl has ended, and fails unless exactly
        // one page is active.
        int DragBy(float pixels)
        {
            game.Drag(game.ScreenCentre, game.ScreenCentre + new Vector2(pixels, 0)).Wait(0.6f);
            return book.pages.IndexOf(Assert.Single(book.pages, page => page.Active));
        }

        // The drags run in order on one book: a click, a pull back on page 0 and a short drag of
        // 150 change nothing, four of 200 reach page 4, a fifth stays there, and the last returns
        // to 3.
        Assert.Equal([0, 0, 0, 1, 2, 3, 4, 4, 3], new float[] { 0, 200, -150, -200, -200, -200, -200, -200, 200 }.Select(DragBy));
    }
}
