namespace CorvelleRun.Lab;

// Where on the track the run is.
public sealed partial class Play
{
    const float LongestWayToPiece = 240;

    public Track PieceUnderRunner => Runner.trackGenerator.layers[0].activeTracks[Runner.GetTrackThatYouAreOn()];

    /// <summary>How far the runner is into the piece underfoot.</summary>
    public float WayIntoPiece => Runner.Node.Position.Z - PieceUnderRunner.Node.Position.Z;

    /// <summary>
    /// Runs on until the runner is some way into a piece whose name begins like this, or with a negative way, short of it.
    /// </summary>
    public Play RunTo(string piece, float way = 0) => WaitUntil(
        () => Runner.trackGenerator.layers[0].activeTracks.Exists(laid => laid.Node.Name.StartsWith(piece, StringComparison.Ordinal)
            && Runner.Node.Position.Z - laid.Node.Position.Z - way is >= 0 and < Content.Scenery.Lane),
        LongestWayToPiece, $"{way} into {piece}");
}
