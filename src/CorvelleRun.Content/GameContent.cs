/*
 * Gathers the game's content into one catalogue when the type is first used: Gather passes a
 * single new instance through the AddTo methods, which fill it in place.
 */
namespace CorvelleRun.Content;

/// <summary>The whole game as the engine's catalogue: every scene and every resource.</summary>
public static class GameContent
{
    /// <summary>
    /// Built once; an exception in Gather would resurface as a TypeInitializationException on each
    /// later use.
    /// </summary>
    public static Catalogue Catalogue { get; } = Gather();

    static Catalogue Gather()
    {
        var catalogue = new Catalogue();
        Sounds.AddTo(catalogue);
        Cast.AddTo(catalogue);
        TutorialFilms.AddTo(catalogue);
        VillainFilms.AddTo(catalogue);
        PublisherObjects.AddTo(catalogue);
        Icons.AddTo(catalogue);
        ShopOffers.AddTo(catalogue);
        StickerPictures.AddTo(catalogue);
        Pickups.AddTo(catalogue);
        ObstacleCatalogue.AddTo(catalogue);
        CollisionLayers.AddTo(catalogue);
        StartupScenes.AddTo(catalogue);
        catalogue.AddBaseScene("MainMenu", MenuScene.Build);
        LevelScene.AddTo(catalogue);
        DuelCastTemplates.AddTo(catalogue);
        Districts.AddTo(catalogue);
        return catalogue;
    }
}
