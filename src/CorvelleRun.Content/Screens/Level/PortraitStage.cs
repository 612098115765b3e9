/*
 * Films the hero into a square texture with a camera of its own, 5000 units below the origin, and
 * Picture shows that texture as an ordinary UI image. The constructor gives the view the hero's
 * holder and the stage's root, which starts inactive.
 */
namespace CorvelleRun.Content;

/// <summary>The hero in person, filmed far below the track for the pause and end screens.</summary>
sealed class PortraitStage
{
    const int Pixels = 560;

    readonly RenderTexture film = new(Pixels, Pixels);

    public PortraitStage(GameView view) => Root = new Node("Portrait stage").At(0, -5000, 0).Holding(
        new Node("Camera").At(0, 5.9f, -22).Turned(3, 0, 0).With(new Camera
        {
            Target = film,
            FieldOfView = 25.5f,
            FarPlane = 60,
            Mask = LayerMask.Of(Layers.Interface3D),
            Clear = ClearMode.Color,
            Background = Color.Clear,
            SeesAtmosphere = false,
        }),
        new Node("Hero").As(out view.characters3DHolder)).As(out view.parentFor3DCharacters).Inactive();

    public Node Root { get; }

    /// <summary>
    /// A new image is made per call, but all share one texture, so two pictures of different sizes
    /// still show the same frame.
    /// </summary>
    public Node Picture(float size) => Ui.Box("Hero", size, size).With(new TextureImage { Texture = film });
}
